namespace Velmora.Content.Hud;

/// <summary>
/// While the plane cruises, and while the player is in its cabin at the stand, the side buttons stand smaller in the top
/// row, between the settings and the money, over sky and the nose rather than over the cabin's walls, window seats and
/// the pads along the walls, which fill the screen's width in the wide planes. The ones that show stand side by side from
/// the settings on; they go back down the sides when she leaves the plane. In the row a guiding hand points up at its
/// button from below, over the cabin's nose, where from the side it would lie across the next button or the money.
/// </summary>
public sealed class AirborneLayout : Component
{
    /// <summary>
    /// Three buttons, or four a little smaller and closer, fit between the settings and the money; a fourth shows at
    /// the stand, where home joins the row.
    /// </summary>
    private static readonly Row s_roomy = new(0.9f, 165f, Ui.Margin + 222f);
    private static readonly Row s_tight = new(0.72f, 134f, Ui.Margin + 192f);

    /// <summary>
    /// From a button's middle, the tip of its hand in the row: just under the caption, so that the hand covers nothing of
    /// the button, its name included.
    /// </summary>
    private static readonly Vector2 s_handTipBelow = new(0f, -SideButtons.Size * 0.53f);

    /// <summary>The height of the top row's middle, from the screen's top; y is up.</summary>
    private const float RowY = -Ui.Margin - 62f;

    /// <summary>
    /// From a button's middle, at its full size, to the foot of its hand pointing up from under it, with room for the
    /// hand's tap.
    /// </summary>
    private const float HandFoot = (SideButtons.Size * 0.53f) + Ui.HandSize + 20f;

    /// <summary>
    /// The city's name rests in the top row; while the buttons stand there it rests in the row under it, and while a hand
    /// points up at one of them, under the hand.
    /// </summary>
    public CIndicatedCityText? City;

    private readonly List<Place> _buttons = [];
    private bool _aloft;

    /// <summary>
    /// Takes a button, where it stands now, into the top row, after those added before it. Buttons added with the same
    /// place show in turn, never together.
    /// </summary>
    public void Add(Node button, int place)
    {
        Widget widget = Widget.Of(button);
        Widget? hand = button.FindChild("Hand") is { } found ? Widget.Of(found) : null;
        _buttons.Add(new Place(widget, widget.Anchor, widget.AnchoredPosition, place, hand, hand?.AnchoredPosition ?? default, hand?.Node.LocalAngles.Z ?? 0f));
    }

    protected override void OnFrame()
    {
        // In the cabin at the stand too: the walls of a wide cabin, and the pads along them, fill the screen's sides there.
        bool aloft = CTerminalBase.Instance?.TerminalState is ETerminalStates.PlaneIsFlying or ETerminalStates.PlaneIsAboutToLand
            || CArcadeIdlePlayerBase.Instance?.GetIsInPlane() == true;
        if (aloft)
        {
            LineUp();
        }
        else if (_aloft)
        {
            Restore();
        }

        float top = !aloft ? Ui.Margin : PointingHand() is { } row ? -RowY + (HandFoot * row.Scale) : TopBar.SecondRowTop;
        City?.RestLower((top - Ui.Margin) * Device.ScreenSize.Y / 1920f);

        _aloft = aloft;
    }

    /// <summary>Every frame, since a button may show or hide in the air.</summary>
    private void LineUp()
    {
        Row row = CurrentRow();
        int shown = -1;
        int lastPlace = -1;
        foreach (Place place in _buttons)
        {
            if (place.Button.Node.Active && place.Number != lastPlace)
            {
                (shown, lastPlace) = (shown + 1, place.Number);
            }

            place.Button.Anchor = Alignment.TopLeft.Point;
            // A hidden button waits after the shown ones, where the last to show appears.
            int at = place.Button.Node.Active ? shown : shown + 1;
            place.Button.AnchoredPosition = new Vector2(row.FirstX + Math.Max(at, 0) * row.Pitch, RowY);
            place.Button.Node.LocalScale = new Vector3(row.Scale);
            place.Hand?.AnchoredPosition = s_handTipBelow;
            place.Hand?.Node.LocalAngles = Vector3.Zero;
        }
    }

    /// <summary>The row, while a hand points up at one of its buttons.</summary>
    private Row? PointingHand()
    {
        foreach (Place place in _buttons)
        {
            if (place.Button.Node.ActiveInHierarchy && place.Hand?.Node.ActiveInHierarchy == true)
            {
                return CurrentRow();
            }
        }

        return null;
    }

    private Row CurrentRow() => ShownPlaces() > 3 ? s_tight : s_roomy;

    private int ShownPlaces()
    {
        int count = 0;
        int lastPlace = -1;
        foreach (Place place in _buttons)
        {
            if (place.Button.Node.Active && place.Number != lastPlace)
            {
                (count, lastPlace) = (count + 1, place.Number);
            }
        }

        return count;
    }

    private void Restore()
    {
        foreach (Place place in _buttons)
        {
            place.Button.Anchor = place.Anchor;
            place.Button.AnchoredPosition = place.Position;
            place.Button.Node.LocalScale = Vector3.One;
            place.Hand?.AnchoredPosition = place.HandTip;
            place.Hand?.Node.LocalAngles = new Vector3(0f, 0f, place.HandTurn);
        }
    }

    /// <summary>A button's guiding hand, if it has one, with where its tip rests and how it turns down the sides.</summary>
    private readonly record struct Place(Widget Button, Vector2 Anchor, Vector2 Position, int Number, Widget? Hand, Vector2 HandTip, float HandTurn);

    /// <summary>The buttons' scale, the distance between their middles and the first one's middle from the left.</summary>
    private readonly record struct Row(float Scale, float Pitch, float FirstX);
}
