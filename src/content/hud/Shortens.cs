namespace Velmora.Content.Hud;

/// <summary>
/// Takes a length off a widget's foot while a part of it is hidden, keeping its top where it is, so that a button that
/// has done its work leaves no hole at the foot of its card. The widget is anchored at its parent's top.
/// </summary>
internal sealed class Shortens : Component
{
    public required Widget Self;

    /// <summary>The part whose room is given up while it is hidden.</summary>
    public required Node Part;

    /// <summary>In the screen's pixels.</summary>
    public required float By;

    private float _full;
    private float _top;

    protected override void OnCreate() => (_full, _top) = (Self.Height, Self.AnchoredPosition.Y + Self.Height / 2f);

    protected override void OnLateFrame()
    {
        float height = Part.Active ? _full : _full - By;
        if (height != Self.Height)
        {
            Self.Height = height;
            Self.AnchoredPosition = Self.AnchoredPosition with { Y = _top - height / 2f };
        }
    }
}
