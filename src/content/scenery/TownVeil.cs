namespace Velmora.Content.Scenery;

/// <summary>
/// Keeps the towns solid while the land is low, and lets them go over a moment of the climb, as the ground fades: a town
/// that fades with it would show its houses through one another, like glass. They come back the same way on the descent.
/// </summary>
public sealed class TownVeil : Component
{
    /// <summary>The shares of cruising height between which the towns go.</summary>
    private const float From = 0.65f;

    private const float To = 0.78f;

    public required CEnviromentManager Scenery;
    public required Material Material;

    protected override void OnFrame() =>
        Material.Color = Material.Color.WithAlpha(1f - Scalar.Fraction(From, To, Scenery.CurrentHeightProgress));
}
