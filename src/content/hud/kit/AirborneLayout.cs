namespace Velmora.Content.Hud;

/// <summary>
/// While the plane cruises, and while the player is in its cabin at the stand, the side buttons stand smaller in the top
/// row, between the settings and the money, over sky and the nose rather than over the cabin's walls, window seats and
/// the pads along the walls, which fill the screen's width in the wide planes. The ones that show stand side by side from
/// the settings on, as far apart as the row allows; they go back down the sides when she leaves the plane. Their names
/// keep a size that reads in a small window: there each is as wide as its name, without the strip under it, for which the
/// row has no room. In the row a guiding hand points up at its button from below, over the cabin's nose, where from the
/// side it would lie across the next button or the money.
/// </summary>
public sealed class AirborneLayout : Component
{
    /// <summary>
    /// Three buttons, or four smaller, fit between the settings and the money; a fourth shows at the stand, where home joins
    /// the row. Four are no wider than their names, which alone fill most of the row: the rest of it parts them.
    /// </summary>
    private static readonly Row s_roomy = new(0.9f);
    private static readonly Row s_tight = new(0.66f);

    /// <summary>Pixels of the 1080 x 1920 screen: the names' size in the row, 14 pixels tall in a window 540 wide.</summary>
    private const float CaptionSize = 28f;

    /// <summary>
    /// Four names at 13 pixels, which still read in a small window, and spread over the whole row, stand 20 pixels apart;
    /// at 14, and no further apart than three, they stood 15 pixels apart and ran together into one line of words.
    /// </summary>
    private const float FourCaptionSize = 26f;

    /// <summary>Of a name's size: its outline, on both sides together.</summary>
    private const float OutlineShare = 0.24f;

    /// <summary>Screen pixels: from the gear and from the money to the nearest name, whose outline is already room.</summary>
    private const float EndGap = 4f;

    /// <summary>Screen pixels: the most room between two names, where the row has more than enough.</summary>
    private const float MostGap = 40f;

    /// <summary>The row's ends: the gear's right edge and the money's left one, less the room kept beside each.</summary>
    private const float RowLeft = Ui.Margin + TopBar.Height + EndGap;

    private const float RowRight = TopBar.MoneyLeft - EndGap;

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

    /// <summary>Between the buttons' names and the greeting over the city's name under them.</summary>
    private const float NameAir = 12f;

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
        Image plate = button.FindChild("Caption")!.Get<Image>()!;
        Label caption = plate.Node.GetBelow<Label>()!;
        var name = new Caption(plate, plate.Widget.Width, caption, caption.FontSize, caption.Widget.SizeDelta, Typeface.Width(caption.Text));
        _buttons.Add(new Place(widget, widget.Anchor, widget.AnchoredPosition, place, hand, hand?.AnchoredPosition ?? default, hand?.Node.LocalAngles.Z ?? 0f, name));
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

        float top = !aloft ? Ui.Margin
            : PointingHand() is { } row ? -RowY + (HandFoot * row.Scale)
            : Math.Max(TopBar.SecondRowTop, -RowY + (SideButtons.CaptionFoot * CurrentRow().Scale) + Notices.CityRibbonRise + NameAir);
        float pixels = Device.ScreenSize.Y / 1920f;
        City?.RestLower((top - Ui.Margin) * pixels, top > Ui.Margin ? -Notices.CityAside * pixels : 0f);

        _aloft = aloft;
    }

    /// <summary>Every frame, since a button may show or hide in the air.</summary>
    private void LineUp()
    {
        Row row = CurrentRow();
        float size = ShownPlaces() > 3 ? FourCaptionSize : CaptionSize;
        float taken = TakenWidth(row, size);
        if (taken > RowRight - RowLeft)
        {
            // Names that cannot all have their size share the row.
            size *= (RowRight - RowLeft) / taken;
            taken = TakenWidth(row, size);
        }

        int shownPlaces = ShownPlaces();
        // Four take the whole row between the gear and the money.
        float fill = shownPlaces > 1 ? (RowRight - RowLeft - taken) / (shownPlaces - 1) : MostGap;
        float gap = shownPlaces > 3 ? fill : MathF.Min(MostGap, fill);
        float left = RowLeft;
        float width = 0f;
        int lastPlace = -1;
        foreach (Place place in _buttons)
        {
            bool shown = place.Button.Node.Active;
            if (shown && place.Number != lastPlace)
            {
                (left, width, lastPlace) = (lastPlace < 0 ? left : left + width + gap, SlotWidth(place, row, size), place.Number);
            }

            // A hidden button waits after the shown ones, where the last to show appears.
            float middle = shown ? left + width / 2f : left + width + gap + SlotWidth(place, row, size) / 2f;
            place.Button.Anchor = Alignment.TopLeft.Point;
            place.Button.AnchoredPosition = new Vector2(middle, RowY);
            place.Button.Node.LocalScale = new Vector3(row.Scale);
            place.Hand?.AnchoredPosition = s_handTipBelow;
            place.Hand?.Node.LocalAngles = Vector3.Zero;
            place.Name.Plate.Enabled = false;
            place.Name.Plate.Widget.Width = SlotWidth(place, row, size) / row.Scale;
            place.Name.Label.FontSize = size / row.Scale;
            place.Name.Label.Widget.SizeDelta = Vector2.Zero;
        }
    }

    /// <summary>Screen pixels: a button's place in the row, as wide as the button or its name, whichever is wider.</summary>
    private static float SlotWidth(Place place, Row row, float size) =>
        MathF.Max(SideButtons.Size * row.Scale, place.Name.Ems * size + OutlineShare * size);

    /// <summary>Screen pixels: the places of the shown buttons, side by side.</summary>
    private float TakenWidth(Row row, float size)
    {
        float taken = 0f;
        int lastPlace = -1;
        foreach (Place place in _buttons)
        {
            if (place.Button.Node.Active && place.Number != lastPlace)
            {
                (taken, lastPlace) = (taken + SlotWidth(place, row, size), place.Number);
            }
        }

        return taken;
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
            place.Name.Plate.Enabled = true;
            place.Name.Plate.Widget.Width = place.Name.Width;
            place.Name.Label.FontSize = place.Name.Size;
            place.Name.Label.Widget.SizeDelta = place.Name.Box;
        }
    }

    /// <summary>A button's guiding hand, if it has one, with where its tip rests and how it turns down the sides.</summary>
    private readonly record struct Place(
        Widget Button, Vector2 Anchor, Vector2 Position, int Number, Widget? Hand, Vector2 HandTip, float HandTurn, Caption Name);

    /// <summary>A button's name and the strip under it, as they are down the sides; the name's width in ems.</summary>
    private readonly record struct Caption(Image Plate, float Width, Label Label, float Size, Vector2 Box, float Ems);

    /// <summary>The buttons' scale.</summary>
    private readonly record struct Row(float Scale);
}
