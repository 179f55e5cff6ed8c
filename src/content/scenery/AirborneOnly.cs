namespace Velmora.Content.Scenery;

/// <summary>Shows a part of the sky only while the land is off the ground; at the stand it would lie unseen under it.</summary>
public sealed class AirborneOnly : Component
{
    public required CEnviromentManager Scenery;
    public required Node Shown;

    protected override void OnFrame() => Shown.Active = Scenery.CurrentHeightProgress > 0f;
}
