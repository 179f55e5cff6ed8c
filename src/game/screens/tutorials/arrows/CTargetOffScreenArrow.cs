/*
 * Shows the arrow a moment after activation and turns it by where the indicator's node stands on
 * the screen, as a fraction of the screen size.
 */
namespace Velmora.Screens;

/// <summary>Turns an edge indicator's arrow towards the edge that it is pinned to.</summary>
public class CTargetOffScreenArrow : Component
{
    /// <summary>The indicator glides to its place first.</summary>
    private const float ShowDelaySec = 0.4f;

    public required Node Arrow;
    public Vector3 RightDegree = new(0f, 0f, -90f);
    public Vector3 UpDegree;
    public Vector3 LeftDegree = new(0f, 0f, -270f);
    public Vector3 DownDegree = new(0f, 0f, 180f);

    public float FirsEnableRefTime { get; private set; }

    protected override void OnActivate() => FirsEnableRefTime = Clock.Now;

    protected override void OnDeactivate() => Arrow.Active = false;

    protected override void OnFrame()
    {
        if (Clock.Now - FirsEnableRefTime > ShowDelaySec)
        {
            (Arrow.Active, FirsEnableRefTime) = (true, float.MaxValue);
        }

        // The sides are tested before top and bottom: (0.95, 0.8) turns right, not up. In the
        // middle of the screen the last angle is kept.
        Vector3? angles = (Node.Position.XY / Device.ScreenSize) switch
        {
            { X: > 0.9f } => RightDegree,
            { X: < 0.1f } => LeftDegree,
            { Y: > 0.7f } => UpDegree,
            { Y: < 0.3f } => DownDegree,
            _ => null,
        };
        if (angles is { } turned)
        {
            Arrow.LocalAngles = turned;
        }
    }
}
