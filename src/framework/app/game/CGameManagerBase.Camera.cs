/*
 * Gives the rest of the game access to the level's camera rig. SetVirtualCamCamera must run first:
 * it finds the camera, its follow body, its aim and its shaker, which the other methods then use.
 * Shakes pass through CameraShakeCustom, and timed moves of the follow offset run as a routine
 * over several frames.
 */
namespace Velmora.App;

// The level's virtual camera and its shakes.
public partial class CGameManagerBase
{
    /// <summary>
    /// Takes effect when SetVirtualCamCamera runs, so this and the two distances must be set before
    /// that call.
    /// </summary>
    public bool OverrideCameraFarNearPlaneDistance;
    public float NearClipDistanceMeter;
    public float FarClipDistanceMeter;

    public Camera Cam { get; private set; } = null!;
    public CCameraShaker? CameraShaker { get; protected set; }

    // These four are set when the level is loaded, before anything in the level begins.
    public CameraGroup VirtualCamCamera { get; private set; } = null!;
    public VirtualCamera VirtualCam { get; protected set; } = null!;
    public FollowBody mVirtualCamTransposer { get; protected set; } = null!;
    public CameraAim mVirtualCamComposer { get; protected set; } = null!;

    public CCameraShaker? GetCameraShaker() => CameraShaker;
    public VirtualCamera GetVirtualCam() => VirtualCam;
    public FollowBody GetVirtualCamTransposer() => mVirtualCamTransposer;
    public CameraAim GetVirtualCamComposer() => mVirtualCamComposer;
    public Vector3 GetVirtualCamFollowOffset() => mVirtualCamTransposer.Offset;
    public void SetVirtualCamFollowOffset(Vector3 offset) => mVirtualCamTransposer.Offset = offset;

    /// <summary>
    /// One node serves as both the position to follow and the point to look at; null clears both.
    /// </summary>
    public void SetCameraTarget(Node? target) => VirtualCam.Follow = VirtualCam.LookAt = target;

    /// <summary>The first virtual camera below the group becomes the level's.</summary>
    public void SetVirtualCamCamera(CameraGroup group)
    {
        VirtualCamCamera = group;
        VirtualCam = group.Node.GetBelow<VirtualCamera>();
        mVirtualCamTransposer = group.Node.GetBelow<FollowBody>();
        mVirtualCamComposer = group.Node.GetBelow<CameraAim>();
        // Searched from the node of the camera found above, so that lookup has to come first. A
        // camera without a shaker is allowed, and shakes then do nothing.
        CameraShaker = VirtualCam.Node.Find<CCameraShaker>();
        if (OverrideCameraFarNearPlaneDistance)
        {
            (VirtualCam.Near, VirtualCam.Far) = (NearClipDistanceMeter, FarClipDistanceMeter);
        }

        CCamRatioAdjuster.Instance?.AdjustCamRatio(VirtualCam);
    }

    public virtual void AdjustCam() { }

    public virtual void AdjustFog() { }

    public void AdjustVirtualCamFollowOffsetTimed(Vector3 targetOffset, float duration) =>
        StartRoutine(GlideFollowOffset(targetOffset, duration));

    public void CameraShakeCustom(float amplitude, float frequency, float duration) =>
        CameraShaker.OrNull()?.Shake(amplitude, frequency, duration);

    public void ShakeSmall() => CameraShakeCustom(0.5f, 20f, 0.05f);

    public void ShakeCameraWeak() => CameraShakeCustom(3f, 10f, 0.5f);

    public void ShakeCameraStrong() => CameraShakeCustom(10f, 15f, 0.5f);

    /// <summary>
    /// Amplitude climbs 0.5, 1, 2, 3, 10 from Level1 to Level5. Level1 lasts 0.05 seconds and the
    /// others 0.5. A value outside the five shakes nothing.
    /// </summary>
    public void CameraShakeWithProfile(ECameraShakeProfile profile)
    {
        switch (profile)
        {
            case ECameraShakeProfile.Level1:
                ShakeSmall();
                break;
            case ECameraShakeProfile.Level2:
                CameraShakeCustom(1f, 10f, 0.5f);
                break;
            case ECameraShakeProfile.Level3:
                CameraShakeCustom(2f, 10f, 0.5f);
                break;
            case ECameraShakeProfile.Level4:
                ShakeCameraWeak();
                break;
            case ECameraShakeProfile.Level5:
                ShakeCameraStrong();
                break;
        }
    }

    private IEnumerator<Wait> GlideFollowOffset(Vector3 target, float duration)
    {
        // Read once, so each step mixes from the same start and the glide is linear in time.
        Vector3 from = GetVirtualCamFollowOffset();
        // Starts at one frame's time, so the first step already moves. With a duration of 0.5 and
        // frames of 0.125 the fractions are 0.25, 0.5 and 0.75, and the target follows on the
        // fourth step. A duration of zero skips the loop and sets the target at once.
        for (float elapsed = Clock.Delta; elapsed < duration; elapsed += Clock.Delta)
        {
            SetVirtualCamFollowOffset(Vector3.Mix(from, target, elapsed / duration));
            yield return Wait.Frame;
        }

        // The loop stops short of fraction 1, so this lands the offset exactly on the target.
        SetVirtualCamFollowOffset(target);
    }
}
