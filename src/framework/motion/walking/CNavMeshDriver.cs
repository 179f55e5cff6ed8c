namespace Velmora.Motion;

public enum EMotionMode
{
    Velocity,

    /// <summary>The agent finds its own way, at its own speed, to a point just ahead.</summary>
    DestinationBased,
}

/// <summary>
/// Drives a character over the navigation mesh by the joystick. It brakes while the camera is looking elsewhere.
/// </summary>
public class CNavMeshDriver : CJoystickDriverBase
{
    private const float LookAheadMeter = 0.6f;
    private const float LookAheadThreshold = 0.1f;
    private const float LineReturnMeter = 5f;

    /// <summary>Switching it off ends all commands at once, without braking.</summary>
    public new bool Enabled = true;

    /// <summary>The agent's acceleration while driving and while braking, in m/s².</summary>
    public float MoveAcc = 32f, StopAcc = 64f;

    public bool UseMainCameraForward;
    public EMotionMode MotionMode;

    /// <summary>Raised on every step of driving, and of standing.</summary>
    public Action<CNavMeshDriver>? OnDrivingCallback, OnStopedCallback;

    /// <summary>Keeps the character on the line z = <see cref="TwoDZPos"/>.</summary>
    public bool TwoDMode;

    public float TwoDZPos;
    public Vector3 Destination;

    /// <summary>Added to the point ahead in destination mode.</summary>
    public Vector3 Warp;

    public CNavmeshBasedMotionController MotionController => field ??= Node.Get<CNavmeshBasedMotionController>();
    public Vector3 LastCommandedMoveDirection { get; private set; }

    private NavAgent Agent => MotionController.GetNavMeshAgent();

    public override void OnUpdate()
    {
        if (!Enabled)
        {
            return;
        }

        Vector3 forward = UseMainCameraForward && Camera.Main is { } camera ? camera.Node.Forward : Vector3.Forward;
        if (ReadStick(forward, out Vector3 direction, out float speed) && !CCamLookManager.Instance.HasLookTask())
        {
            Drive(direction, speed);
        }
        else
        {
            Brake();
        }
    }

    public void SetMotionMode(EMotionMode mode)
    {
        if (mode != MotionMode)
        {
            Agent.ClearPath();
        }

        MotionMode = mode;
    }

    public EMotionMode GetMotionMode() => MotionMode;

    public void SetEnabled(bool enabled) => Enabled = enabled;

    public bool GetEnabled() => Enabled;

    public void SetUseMainCameraForward(bool use) => UseMainCameraForward = use;

    public bool GetUseMainCameraForward() => UseMainCameraForward;

    public Vector3 GetLastCommandedMoveDirection() => LastCommandedMoveDirection;

    /// <summary>Only remembers the point.</summary>
    public void SetDestination(Vector3 destination) => Destination = destination;

    /// <summary>Changes the mode and keeps the agent's path.</summary>
    public void SetDestination(EMotionMode mode) => MotionMode = mode;

    public Vector3 GetDestination() => Destination;

    protected override void OnBegin()
    {
        base.OnBegin();
        Agent.StaysUpright = true;
    }

    private void Drive(Vector3 direction, float speed)
    {
        Agent.Acceleration = MoveAcc;
        if (TwoDMode)
        {
            direction = new Vector3(direction.X, 0f, (TwoDZPos - Node.Position.Z) / LineReturnMeter).Normalized;
        }

        LastCommandedMoveDirection = direction * speed;
        if (MotionMode == EMotionMode.Velocity)
        {
            MotionController.SetVelocity(LastCommandedMoveDirection);
        }
        else
        {
            MotionController.SetDestination(Node.Position + direction * LookAheadMeter + Warp, LookAheadThreshold);
        }

        OnDrivingCallback?.Invoke(this);
    }

    private void Brake()
    {
        Agent.Acceleration = StopAcc;
        OnStopedCallback?.Invoke(this);
        LastCommandedMoveDirection = Vector3.Zero;
        if (MotionMode == EMotionMode.DestinationBased)
        {
            Agent.ClearPath();
        }
    }
}
