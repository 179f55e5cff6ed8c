/*
 * Turns sideways pointer travel into an azimuth and swings the follow offset by it. OnBegin takes
 * the follow body from the game manager and keeps its offset as the zero-degree pose. OnLateFrame
 * then works in a fixed order: a press sets the reference point, a hold feeds the ramp, the offset
 * is written, and a release stores the angle that the next drag starts from.
 */
namespace Velmora.Motion;

/// <summary>Swings the game manager's camera round its target by a sideways drag. Each drag goes on from the last.</summary>
public class CCameraOrbitController : Component
{
    /// <summary>
    /// Degrees per pixel: a drag of 300 pixels asks for 100 degrees.
    /// </summary>
    public float AzimuthAnglePix2Deg = 1f / 3f;

    public static CCameraOrbitController? Instance { get => field.OrNull(); private set; }

    public FollowBody VirtualCamTransposer { get; private set; } = null!;
    public CRampGeneric AzimuthRamp { get; private set; } = null!;
    public CTickTock InputControllerTimer { get; private set; } = null!;
    public Vector3 InitialFollowOffset { get; private set; }
    public Vector3 CurrentFollowOffset => VirtualCamTransposer.Offset;
    public float ElevationHeightMeter => InitialFollowOffset.Y;
    public Vector3 LookAt2CameraVec { get; private set; }
    public Vector2 OrbitMouseRef { get; private set; }
    public float AzimuthTargetAngleDeg { get; private set; }
    public float LastAzimuthDeg { get; private set; }
    public bool IsMoveable { get; private set; } = true;
    public bool IsMoving { get; private set; }

    /// <summary>
    /// Takes off or adds one turn at most before clamping: with limits of 0 and 90, 400 becomes 40.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Scalar.Clamp(angle < -360f ? angle + 360f : angle > 360f ? angle - 360f : angle, min, max);

    public void SetIsMoveable(bool val) => IsMoveable = val;

    protected override void OnCreate() => Instance = this;

    protected override void OnBegin()
    {
        CGameManagerBase game = CGameManagerBase.Instance;
        AzimuthRamp = new CRampGeneric { RampRate = 400f };
        InputControllerTimer = new CTickTock();
        VirtualCamTransposer = game.mVirtualCamTransposer;
        InitialFollowOffset = VirtualCamTransposer.Offset;
        LookAt2CameraVec = game.Cam.Node.Position - (game.VirtualCam.LookAt?.Position ?? default);
        Log.Info($"Initial followoffset: {InitialFollowOffset} LookAt2CameraVec: {LookAt2CameraVec}");
    }

    protected override void OnLateFrame()
    {
        if (Pointer.Pressed)
        {
            OrbitMouseRef = Pointer.Position;
        }

        // While IsMoveable is false the ramp is not updated, so the azimuth stays where it was.
        IsMoving = Pointer.Held && IsMoveable;
        if (IsMoving)
        {
            AzimuthRamp.SetTargetVal(LastAzimuthDeg + (Pointer.Position.X - OrbitMouseRef.X) * AzimuthAnglePix2Deg);
            AzimuthTargetAngleDeg = AzimuthRamp.Update();
        }

        // Turns the initial offset, not the current one, so rounding errors cannot build up. It is
        // written on every late frame, drag or no drag, and so replaces an offset that something
        // else set earlier in the frame.
        VirtualCamTransposer.Offset = Quaternion.FromAngles(0f, AzimuthTargetAngleDeg, 0f) * InitialFollowOffset;
        if (Pointer.Released)
        {
            // Keeps the value that the ramp has reached, not its target, so a drag released early
            // goes on from the angle on screen.
            LastAzimuthDeg = AzimuthRamp.GetCurrentVal();
        }
    }
}
