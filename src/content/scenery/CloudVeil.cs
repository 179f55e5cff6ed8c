namespace Velmora.Content.Scenery;

/// <summary>
/// Fades a deck of clouds in when the deck is shown, and out while the plane makes its approach, so that it neither
/// appears nor vanishes at a stroke. The deck shares one material.
/// </summary>
public sealed class CloudVeil : Component
{
    public required Material Material;
    public float FadeSec = 2.5f;

    private static bool IsApproaching =>
        CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance is { } level
        && level.CurrentTerminal.TerminalState == ETerminalStates.PlaneIsAboutToLand;

    protected override void OnActivate() => Material.Color = Material.Color.WithAlpha(0f);

    protected override void OnFrame()
    {
        float alpha = Scalar.Approach(Material.Color.A, IsApproaching ? 0f : 1f, Clock.Delta / FadeSec);
        Material.Color = Material.Color.WithAlpha(alpha);
    }
}
