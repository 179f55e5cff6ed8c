namespace Velmora.Content.Scenes;

/// <summary>
/// What the views of the cabin follow: the player, held near the middle line of the cabin that she is in, so that a
/// narrow cabin stands whole in the middle of the screen and a wide one shows most of its width wherever she walks; in
/// the air also held short of the rear wall, so that the foot of the screen shows the cabin rather than the tail.
/// </summary>
internal sealed class CabinFraming : Component
{
    /// <summary>
    /// Metres that the player may stand from the view's middle line: the guide's words over her head then stay on the
    /// screen wherever she stands.
    /// </summary>
    private const float MostOffMiddle = 1.9f;

    /// <summary>
    /// In the air the outfit shop's is the only side button, and it is on the right: the view hangs this far right of the
    /// cabin's middle, so that the counters along the right wall stay clear of it.
    /// </summary>
    private const float ShopClearance = 0.2f;

    /// <summary>Metres from what the near view follows back to the floor at the foot of the screen, less a strip of tail.</summary>
    private const float RearReach = 5.4f;

    /// <summary>
    /// For each plane, the world x that the view keeps to, give or take its slack, and the least world z that it follows.
    /// </summary>
    private readonly (float Middle, float Slack, float NearestZ)[] _cabins = [.. CabinPlan.All.Select(plan => (
        CabinPlan.At(plan.CenterX, 0f).X + ShopClearance,
        Math.Max(0f, plan.Width / 2f - MostOffMiddle),
        CabinPlan.At(0f, plan.RearZ).Z + RearReach))];

    public required CArcadeIdlePlayerBase Player;

    protected override void OnLateFrame()
    {
        Vector3 at = Player.Node.Position;
        if (Player.GetIsInPlane() && CPlaneContainer.Instance?.CurrentPlane is { } plane)
        {
            // By the plane's type, not its place in the fleet, which a level of fewer planes may change.
            var cabin = _cabins[NumberOf(plane.GetPlaneType()) - 1];
            float x = Scalar.Clamp(at.X, cabin.Middle - cabin.Slack, cabin.Middle + cabin.Slack);

            // On the ground the side buttons stand across the foot of the screen: there the rear is better in the middle.
            bool inTheAir = CVirtualCamSwitcher.Instance?.CurrentCameraType == ECameraType.PlaneInsideZoomedCamera;
            at = new Vector3(x, at.Y, inTheAir ? Math.Max(at.Z, cabin.NearestZ) : at.Z);
        }

        Node.Position = at;
    }

    /// <summary>From 1; the first plane's for a type that is no plane's.</summary>
    private static int NumberOf(EEntityType type)
    {
        for (int i = 0; i < PlaneTypes.All.Count; i++)
        {
            if (PlaneTypes.All[i] == type)
            {
                return i + 1;
            }
        }

        return 1;
    }
}
