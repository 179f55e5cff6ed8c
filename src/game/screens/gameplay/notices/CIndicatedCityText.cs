namespace Velmora.Screens;

/// <summary>The city's name. On arrival it bursts out in the middle of the screen, then retires to its place.</summary>
public class CIndicatedCityText : Component
{
    private const float EntryDrop = 0.45f * Device.ScreenHeight;
    /// <summary>Of the size it rests at, in the top row.</summary>
    private const float EntryScale = 2.5f;
    private const float EntrySec = 0.6f;
    private const float HoldSec = 2f;
    private const float ReturnSec = 0.4f;
    private const float ShrinkSec = 0.2f;

    /// <summary>From one resting place to another, as the top row fills or a hand there comes and goes.</summary>
    private const float SettleSec = 0.35f;

    public required Label CityText;
    public required Label GoodByeWelcomeText;
    public required TweenPlayer Effect;

    /// <summary>Pixels from where it was laid out to the screen's middle, where it bursts out.</summary>
    public float ToMiddle;

    public Vector3 FirstPosition { get; private set; }

    /// <summary>Where it was laid out to rest; <see cref="FirstPosition"/> may stand lower, while the top row is taken.</summary>
    private Vector3 _laidOut;
    public Vector3 FirstScale { get; private set; }
    public bool FirstEnable { get; private set; } = true;

    /// <summary>From its burst until it is back: a new resting place is taken only once it has retired.</summary>
    private bool _bursting;

    private Tween? _settling;

    private bool _measured;

    public void SetCityText(string city) => CityText.Text = city;

    public void ActivateGoodbyeWelcomeText(bool active) => GoodByeWelcomeText.Node.Active = active;

    public void SetAsGoodBye(bool goodbye)
    {
        GoodByeWelcomeText.Text = goodbye ? "Goodbye" : "Welcome to";
        if (goodbye)
        {
            Effect.Restart();
        }
    }

    /// <summary>
    /// Rests this far under where it was laid out, and this far to the right, in pixels; a name already resting glides there.
    /// </summary>
    public void RestLower(float drop, float aside = 0f)
    {
        if (!_measured)
        {
            // Where the screen's layout has put it, before anything has moved it.
            (_laidOut, FirstPosition, _measured) = (Node.Position, Node.Position, true);
        }

        Vector3 rest = _laidOut + (Vector3.Down * drop) + (Vector3.Right * aside);
        if (rest == FirstPosition)
        {
            return;
        }

        FirstPosition = rest;
        if (!_bursting)
        {
            Settle();
        }
    }

    /// <summary>
    /// On its first showing, which for a name authored hidden comes late: by then the top row may long have taken it lower,
    /// and where it stands is no longer where it was laid out.
    /// </summary>
    protected override void OnCreate()
    {
        FirstScale = Node.LocalScale;
        if (!_measured)
        {
            (_laidOut, FirstPosition) = (Node.Position, Node.Position);
        }
    }

    protected override void OnActivate()
    {
        if (FirstEnable)
        {
            FirstEnable = false;
            return;
        }

        Node.KillTweens();
        _bursting = true;
        Node.Position = new Vector3(_laidOut.X + ToMiddle, FirstPosition.Y - EntryDrop, FirstPosition.Z);
        Node.ScaleTo(FirstScale * EntryScale, EntrySec).From(Vector3.Zero).Eased(Ease.InOutElastic);
        Tween.After(HoldSec, Retire).OwnedBy(Node);
    }

    private void Retire()
    {
        Node.MoveTo(FirstPosition, ReturnSec).Then(Retired);
        Node.ScaleTo(FirstScale, ShrinkSec).Eased(Ease.InBack);
    }

    /// <summary>Its resting place may have changed on the way.</summary>
    private void Retired()
    {
        _bursting = false;
        if (Node.Position != FirstPosition)
        {
            Settle();
        }
    }

    /// <summary>In real time, like the buttons that it makes way for.</summary>
    private void Settle()
    {
        _settling?.Kill();
        _settling = Node.MoveTo(FirstPosition, SettleSec).Eased(Ease.InOutSine).InRealTime();
    }
}
