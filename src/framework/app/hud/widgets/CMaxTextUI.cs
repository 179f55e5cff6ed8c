/*
 * Places the label, at once or by a limited step per call, and hides it by two independent
 * switches, enabled and alpha, so it is seen only with both on.
 */
namespace Velmora.App;

/// <summary>The "MAX" label over a full carried stack.</summary>
public class CMaxTextUI : Component
{
    private const float FollowPixelsPerSec = 1000f;

    public required Label MaxText;

    public ClipPlayer? mAnimation { get; private set; }

    /// <summary>
    /// The step is 1000 pixels a second times the frame's duration: 20 pixels for a frame of 0.02
    /// s.
    /// </summary>
    public void SetTargetScreenPosLerp(Vector3 screenPosition) =>
        Node.Position = Node.Position.Approach(screenPosition, FollowPixelsPerSec * Clock.Delta);

    public void SetTargetScreenPosImmediate(Vector3 screenPosition) => Node.Position = screenPosition;

    public void SetTextVisibilityActive(bool visible) => MaxText.Enabled = visible;

    public void SetMaxTextUIAsTransparent() => MaxText.Alpha = 0f;

    public void SetMaxTextUIAsOpaque() => MaxText.Alpha = 1f;

    protected override void OnCreate() => mAnimation = Node.Find<ClipPlayer>();

    protected override void OnActivate() => mAnimation?.Play();
}
