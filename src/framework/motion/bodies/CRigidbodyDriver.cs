namespace Velmora.Motion;

/// <summary>Drives a rigid body by the joystick; stick up is world forward.</summary>
public class CRigidbodyDriver : CJoystickDriverBase
{
    /// <summary>Raised on every step of driving, and of standing.</summary>
    public Action<CRigidbodyDriver>? OnDrivingCallback, OnStopedCallback;

    public CRigidbodyController RigidbodyDriver => field ??= Node.Get<CRigidbodyController>();

    public override void OnUpdate()
    {
        bool steering = ReadStick(Vector3.Forward, out Vector3 direction, out float speed);
        RigidbodyDriver.SetTargetVelocity(steering ? direction * speed : Vector3.Zero);
        (steering ? OnDrivingCallback : OnStopedCallback)?.Invoke(this);
    }
}
