namespace Velmora.Content.Hud;

/// <summary>
/// Keeps a widget a gap under the lowest of the shown widgets above it, so that it follows a part that shows only at
/// times instead of leaving a hole for it. All of them are anchored at their parent's top.
/// </summary>
internal sealed class HangsUnder : Component
{
    public required Widget Self;

    public required Widget[] Above;

    /// <summary>In the screen's pixels.</summary>
    public float Gap = 30f;

    /// <summary>At once as it shows, so that it is never seen where it was first put.</summary>
    protected override void OnActivate() => Hang();

    protected override void OnLateFrame() => Hang();

    private void Hang()
    {
        float lowest = 0f;
        foreach (Widget above in Above)
        {
            if (above.Node.Active)
            {
                lowest = MathF.Max(lowest, -above.AnchoredPosition.Y + above.Height / 2f);
            }
        }

        float y = -(lowest + Gap + Self.Height / 2f);
        if (y != Self.AnchoredPosition.Y)
        {
            Self.AnchoredPosition = Self.AnchoredPosition with { Y = y };
        }
    }
}
