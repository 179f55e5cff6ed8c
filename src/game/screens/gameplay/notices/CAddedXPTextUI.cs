/*
 * Floats a number upwards and hands its node back through CRuntimeUtil when the rise is over. The
 * caller places the node, sets the text and then calls StartMoving, which runs Rise. The label's
 * own colours are recorded in OnCreate, and Tint mixes from them, so that activation and repooling
 * can both undo the last rise's tint.
 */
namespace Velmora.Screens;

/// <summary>A number of experience points that rises, changes colour at the top and returns to the pool.</summary>
public class CAddedXPTextUI : Component, IObjectPoolable
{
    private const float RiseSec = 0.7f;
    private const float RiseHeight = 0.08f * Device.ScreenHeight;
    private const float TintFrom = 0.8f;

    public Color LerpedColor;
    public Color LerpedOutlineColor;
    public Curve MovementRoutine = Curve.Linear((0f, 0f), (1f, 1f));

    public Label mText { get; private set; } = null!;
    public Color FirstColor { get; private set; }
    public Color FirstOutlineColor { get; private set; }

    public void SetText(int xp) => mText.Text = xp.InDigits();

    public void StartMoving() => StartRoutine(Rise());

    public virtual void OnRepooled(Node obj) => Tint(0f);

    protected override void OnCreate()
    {
        mText = Node.GetBelow<Label>();
        (FirstColor, FirstOutlineColor) = (mText.Color, mText.OutlineColor);
    }

    protected override void OnActivate() => Tint(0f);

    private void Tint(float share)
    {
        // Mixes from the recorded colour and not from the present one, so repeated calls do not
        // add up and a share of 0 restores the label.
        mText.Color = Color.Mix(FirstColor, LerpedColor, share);
        mText.OutlineColor = Color.Mix(FirstOutlineColor, LerpedOutlineColor, share);
    }

    private IEnumerator<Wait> Rise()
    {
        // Taken once, as the rise starts; the path is measured from here.
        Vector3 start = Node.Position;
        yield return Phase.Over(RiseSec, progress =>
        {
            Node.Position = Vector3.Mix(start, start + Vector3.Up * RiseHeight, MovementRoutine.Evaluate(progress));
            // The tint belongs to the last fifth of the rise, from about 0.56 to 0.7 seconds.
            Tint(Scalar.Fraction(TintFrom, 1f, progress));
        });
        CRuntimeUtil.DestroyRepoolable(Node);
    }
}
