namespace Velmora.Content.Hud;

/// <summary>
/// While the plane cruises, the side buttons stand smaller in the top row, between the settings and the money, over sky
/// and the nose rather than over the cabin's walls and window seats, which fill the screen's width in the wide planes.
/// The ones that show stand side by side from the settings on; they go back down the sides when the plane comes in to land.
/// </summary>
public sealed class AirborneLayout : Component
{
    private const float AirScale = 0.9f;
    private const float Pitch = 165f;

    /// <summary>The middle of the top row's first place, from the screen's top left corner; y is up.</summary>
    private static readonly Vector2 s_firstPlace = new(Ui.Margin + 222f, -Ui.Margin - 62f);

    private readonly List<Place> _buttons = [];
    private bool _aloft;

    /// <summary>
    /// Takes a button, where it stands now, into the top row, after those added before it. Buttons added with the same
    /// place show in turn, never together.
    /// </summary>
    public void Add(Node button, int place)
    {
        Widget widget = Widget.Of(button);
        _buttons.Add(new Place(widget, widget.Anchor, widget.AnchoredPosition, place));
    }

    protected override void OnFrame()
    {
        bool aloft = CTerminalBase.Instance?.TerminalState is ETerminalStates.PlaneIsFlying or ETerminalStates.PlaneIsAboutToLand;
        if (aloft)
        {
            LineUp();
        }
        else if (_aloft)
        {
            Restore();
        }

        _aloft = aloft;
    }

    /// <summary>Every frame, since a button may show or hide in the air.</summary>
    private void LineUp()
    {
        int shown = -1;
        int lastPlace = -1;
        foreach (Place place in _buttons)
        {
            if (place.Button.Node.Active && place.Number != lastPlace)
            {
                (shown, lastPlace) = (shown + 1, place.Number);
            }

            place.Button.Anchor = Alignment.TopLeft.Point;
            place.Button.AnchoredPosition = s_firstPlace + new Vector2(Math.Max(shown, 0) * Pitch, 0f);
            place.Button.Node.LocalScale = new Vector3(AirScale);
        }
    }

    private void Restore()
    {
        foreach (Place place in _buttons)
        {
            place.Button.Anchor = place.Anchor;
            place.Button.AnchoredPosition = place.Position;
            place.Button.Node.LocalScale = Vector3.One;
        }
    }

    private readonly record struct Place(Widget Button, Vector2 Anchor, Vector2 Position, int Number);
}
