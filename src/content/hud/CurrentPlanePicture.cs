namespace Velmora.Content.Hud;

/// <summary>Shows the picture of the plane that the fleet is flying, whenever its image is shown.</summary>
public sealed class CurrentPlanePicture : Component
{
    protected override void OnActivate()
    {
        if (CPlaneContainer.Instance?.CurrentPlane is { } plane)
        {
            Node.Get<Image>().Texture = plane.UnlockIcon ?? FlightCards.Plane(plane.GetRange());
        }
    }
}
