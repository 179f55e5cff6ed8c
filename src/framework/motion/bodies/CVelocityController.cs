/*
 * SetVelocity stores a request and wakes the component; the physics steps then apply the push and
 * put the component back to sleep. Without WaitControlTime a single push ends the work on the
 * following step, otherwise pushes repeat whenever the speed is off, until the time runs out.
 */
namespace Velmora.Motion;

/// <summary>Pushes a body to a velocity: once, or again and again until the control time is over.</summary>
public class CVelocityController : Component
{
    private const float SpeedTolerance = 0.05f;

    public new bool Enabled;
    public Vector3 TargetVelocity;
    public float ControlDurationSec;
    public bool WaitControlTime;

    public Body mRigidbody => field ??= Node.Get<Body>();
    public float ControlStartTime { get; private set; }
    public bool ReachedTargetSpeed { get; private set; } = true;

    public void SetVelocity(Vector3 targetVelocity, float controlTimeSec, bool waitControlTime)
    {
        (TargetVelocity, ControlDurationSec, WaitControlTime) = (targetVelocity, controlTimeSec, waitControlTime);
        (ControlStartTime, ReachedTargetSpeed) = (Clock.Now, false);
        // Both switches are needed: the base one lets the physics step run again after it was put
        // to sleep, and the hiding one lets it act.
        Enabled = base.Enabled = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!Enabled)
        {
            return;
        }

        float targetSpeed = TargetVelocity.Length();
        if ((ReachedTargetSpeed && !WaitControlTime) || Clock.Now - ControlStartTime > ControlDurationSec)
        {
            base.Enabled = false;
        }
        else if (!mRigidbody.IsKinematic && MathF.Abs(mRigidbody.Velocity.Length() - targetSpeed) > targetSpeed * SpeedTolerance)
        {
            mRigidbody.ApplyForce((TargetVelocity - mRigidbody.Velocity) * mRigidbody.Mass / Clock.PhysicsDelta);
            // Records that a push was given, not that the speed was measured.
            ReachedTargetSpeed = true;
        }
    }
}
