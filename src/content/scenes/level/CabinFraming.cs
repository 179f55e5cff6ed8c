namespace Velmora.Content.Scenes;

/// <summary>
/// What the views of the cabin follow: the player, held near the middle line of the cabin that she is in, so that a
/// narrow cabin stands whole in the middle of the screen, and a wide one too, seen from further back; and held short of
/// the rear wall, so that the foot of the screen shows the cabin rather than the tail.
/// </summary>
internal sealed class CabinFraming : Component
{
    /// <summary>
    /// Metres that the player may stand from the view's middle line: the guide's words over her head then stay on the
    /// screen wherever she stands.
    /// </summary>
    private const float MostOffMiddle = 1.9f;

    /// <summary>
    /// Metres from what the near view follows back to the floor at the foot of the screen, less a strip of tail; a view
    /// that hangs further back sees further, in proportion.
    /// </summary>
    private const float RearReach = 5.4f;

    /// <summary>
    /// How much further back the near view hangs over a wide cabin: far enough that the cabin stands whole, window seats
    /// and all, and the view then keeps to its middle.
    /// </summary>
    internal const float WideReach = 1.25f;

    /// <summary>
    /// For each plane, the world x that the view keeps to, give or take its slack, the world z of its rear wall, and how
    /// far back the near view hangs, as a share of its usual distance.
    /// </summary>
    private readonly (float Middle, float Slack, float RearZ, float Reach)[] _cabins = [.. CabinPlan.All.Select(plan => (
        CabinPlan.At(plan.CenterX, 0f).X,
        plan.IsWide ? 0f : Math.Max(0f, plan.Width / 2f - MostOffMiddle),
        CabinPlan.At(0f, plan.RearZ).Z,
        plan.IsWide ? WideReach : 1f))];

    private Vector3 _nearOffset;

    /// <summary>How much further back than the near view the normal view hangs, which watches the cabin at the stand.</summary>
    private float _normalReach = 1f;

    public required CArcadeIdlePlayerBase Player;

    /// <summary>The cabin's near view, whose distance depends on the cabin's width.</summary>
    public FollowBody? NearView;

    /// <summary>The normal view, which follows the same node.</summary>
    public FollowBody? NormalView;

    protected override void OnBegin()
    {
        _nearOffset = NearView?.Offset ?? Vector3.Zero;
        if (NormalView is not null && _nearOffset.Length() > 0f)
        {
            _normalReach = NormalView.Offset.Length() / _nearOffset.Length();
        }
    }

    protected override void OnLateFrame()
    {
        Vector3 at = Player.Node.Position;
        if (Player.GetIsInPlane() && CPlaneContainer.Instance?.CurrentPlane is { } plane)
        {
            // By the plane's type, not its place in the fleet, which a level of fewer planes may change.
            var cabin = _cabins[NumberOf(plane.GetPlaneType()) - 1];
            float x = Scalar.Clamp(at.X, cabin.Middle - cabin.Slack, cabin.Middle + cabin.Slack);

            bool near = CVirtualCamSwitcher.Instance?.CurrentCameraType == ECameraType.PlaneInsideZoomedCamera;
            float nearestZ = cabin.RearZ + RearReach * (near ? cabin.Reach : _normalReach);
            at = new Vector3(x, at.Y, Math.Max(at.Z, nearestZ));
            NearView?.Offset = _nearOffset * cabin.Reach;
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
