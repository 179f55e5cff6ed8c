/*
 * Steers a body by force and by angular velocity towards a commanded target velocity. Each physics
 * step records the incoming velocity, then updates the grounding pull, the force and the turn, in
 * that order, because each stage can read what an earlier one left: the force adds the grounding
 * command, and the turn faces the direction that the force stage eased. Callers set the target
 * velocity and the enable flags, and the step does the rest. A shock switches the flags off for a
 * time and a routine switches them on again.
 */
namespace Velmora.Motion;

public enum EForceControlMode
{
    ComputedControl,
}

/// <summary>Pushes a body towards a target velocity and turns it the way it is going, every physics step.</summary>
public class CRigidbodyController : Component
{
    /// <summary>The height above the dead zone at which grounding pulls with its full speed.</summary>
    private const float GroundingRangeMeter = 2f;

    /// <summary>
    /// Hides the component's own switch. While this is false the physics step still runs and
    /// records the velocity, but controls nothing. It starts out false, so a user has to turn it
    /// on.
    /// </summary>
    public new bool Enabled;
    public int GroundLayer;
    public EForceControlMode ForceControlMode;
    public required Body mMainRigidBody;
    public Vector3 TargetVelocity;
    public float MassScaler = 1f;

    /// <summary>The share of the error that is corrected in one step.</summary>
    public float SpeedLagPercent = 50f, RotationLagPecent = 50f;

    public bool GroundingEnabled;
    public float GroundingDeadZoneMeter = 2f;
    public float MaxGroundingSpeed = 5f;
    public float MaxGroundingRaycastDistance = 100f;
    public bool EnableForceControl = true;
    public bool EnableTorqueControl = true;
    public float NominalSpeed;

    /// <summary>The speed at which turning is slowed most.</summary>
    public float MaxSpeed;

    /// <summary>The rates, per second, at which the velocity target and the facing target follow the command.</summary>
    public float MaxAcceleration, TurnAngularAcceleration = 20f;

    /// <summary>The speed lost on a full reversal.</summary>
    public float SpeedDropPercentWhenTurn = 100f;

    public float TurnRateDropPercentWrtSpeed = 10f;
    public float GroundingForceMag = 100f;
    public float MaxForceMag;
    public Curve? ForceCurve;

    private Routine? _shock;

    public Vector3 CurrentTargetVelocity { get; private set; }
    public Vector3 CurrentTurnDirection { get; private set; }
    public CRampGeneric ForceRamp { get; } = new() { RampRate = 500f };
    public bool IsFirstTimeForceControl { get; private set; } = true;
    public bool IsFirstTimeTorqueControl { get; private set; } = true;
    public float CurrentSpeed { get; private set; }
    public float InitialNominalSpeed { get; private set; }
    public float InitialAcceleration { get; private set; }
    public Vector3 VelocityBeforePhysicsUpdate { get; private set; }
    public Vector3 GroundingVelocityCommand { get; private set; }
    public bool GroundingIsActive => GroundingVelocityCommand != Vector3.Zero;

    public void SetTargetVelocity(Vector3 velocity) => TargetVelocity = velocity;

    public Vector3 GetCurrentVelocity() => mMainRigidBody.Velocity;

    public Vector3 GetVelocityBeforePhysicsUpdate() => VelocityBeforePhysicsUpdate;

    public float GetInitialNominalSpeed() => InitialNominalSpeed;

    public float GetInitialAcceleration() => InitialAcceleration;

    public void SetEnableForceControl(bool enable) => EnableForceControl = enable;

    public bool GetEnableForceControl() => EnableForceControl;

    public void SetEnableTorqueControl(bool enable) => EnableTorqueControl = enable;

    public bool GetEnableTorqueControl() => EnableTorqueControl;

    /// <summary>
    /// Knocks the body away and leaves it free for the duration. Afterwards all control is on, whatever it was before.
    /// </summary>
    public void ApplyShockForce(Vector3 force, float durationSec)
    {
        // An earlier shock still waiting would otherwise turn control back on in the middle of
        // this one.
        _shock?.Stop();
        _shock = StartRoutine(ProcessShockForce(force, durationSec));
    }

    public void UpdateForce()
    {
        Body body = mMainRigidBody;
        // With the default 10 percent the factor falls from 1 at rest to 0.95 at half of MaxSpeed
        // and 0.9 at MaxSpeed.
        float turnRate = 1f - TurnRateDropPercentWrtSpeed / 100f * Scalar.Fraction(0f, MaxSpeed, body.Velocity.Length());
        CurrentTurnDirection =
            Vector3.Mix(CurrentTurnDirection, TargetVelocity, turnRate * Clock.Delta * TurnAngularAcceleration);

        // Maps the dot product from -1..1 to 0..1. For a turn at right angles it is 0.5, so a drop
        // of 40 percent leaves a speed share of 0.8.
        float alignment = (1f + Vector3.Dot(CurrentTargetVelocity.Normalized, TargetVelocity.Normalized)) * 0.5f;
        float speedShare = Scalar.Lerp(1f - SpeedDropPercentWhenTurn / 100f, 1f, alignment);
        Vector3 wanted = Vector3.Mix(CurrentTargetVelocity, TargetVelocity, Clock.Delta * MaxAcceleration);
        // Only the direction is kept from the mix; the length comes from the command and the speed
        // share. The next step mixes onward from this value, so a sharp turn slows the body from
        // then on.
        CurrentTargetVelocity = wanted.Normalized * TargetVelocity.Length() * speedShare;

        Vector3 change = (wanted - body.Velocity) * (SpeedLagPercent / 100f) + GroundingVelocityCommand;
        // Mass times velocity change over one physics step is the force that makes that change in
        // a single step. At 50 percent, a body moving at 2 that should move at 4 is pushed to 3,
        // grounding aside.
        body.ApplyForce(change * body.Mass / Clock.PhysicsDelta);
        // Limits the whole velocity, its vertical part included, to the eased target speed, at
        // once and without the lag share.
        body.Velocity = body.Velocity.LimitedTo(wanted.Length());
    }

    /// <summary>
    /// Remembers the configured values, so that they can still be read after the public fields have
    /// been changed.
    /// </summary>
    protected override void OnCreate() => (InitialNominalSpeed, InitialAcceleration) = (NominalSpeed, MaxAcceleration);

    protected override void OnPhysicsStep()
    {
        // Taken before the enabled check and before any control, so it stays current even during a
        // shock.
        VelocityBeforePhysicsUpdate = mMainRigidBody.Velocity;
        if (!Enabled)
        {
            return;
        }

        if (GroundingEnabled)
        {
            UpdateGrounding();
        }

        if (EnableForceControl)
        {
            UpdateForce();
        }
        else
        {
            IsFirstTimeForceControl = true;
        }

        if (EnableTorqueControl)
        {
            UpdateTorque();
        }
        else
        {
            IsFirstTimeTorqueControl = true;
        }

        CurrentSpeed = mMainRigidBody.Velocity.Length();
    }

    /// <summary>With no ground in reach the pull keeps its last value.</summary>
    private void UpdateGrounding()
    {
        Vector3 origin = mMainRigidBody.Node.Position;
        if (CRuntimeUtil.Raycast(origin, Vector3.Down, GroundLayer, MaxGroundingRaycastDistance, out RayHit hit))
        {
            // With the default dead zone of 2, a hit at distance 3 gives half the pull, 2.5
            // downwards at the default top speed. Up to 2 there is none, and from 4 on it is full.
            float pull = Scalar.Saturate((hit.Distance - GroundingDeadZoneMeter) / GroundingRangeMeter);
            GroundingVelocityCommand = Vector3.Down * pull * MaxGroundingSpeed;
        }
    }

    private void UpdateTorque()
    {
        Quaternion target = Quaternion.Facing(CurrentTurnDirection);
        Quaternion rotation = mMainRigidBody.Node.Rotation;
        Quaternion error = target * rotation.Inverted;
        // A quaternion and its negative are the same rotation, but a negative W describes the long
        // way round. Flipping the axis then keeps the turn under 180 degrees.
        Vector3 shortWayAxis = new Vector3(error.X, error.Y, error.Z).Normalized * MathF.CopySign(1f, error.W);
        float radians = rotation.AngleTo(target) * Scalar.ToRadians;
        // Replaces the body's spin instead of adding to it. An error of 20 degrees at 50 percent
        // gives the speed that covers 10 degrees in one time step.
        mMainRigidBody.AngularVelocity = shortWayAxis * (radians / Clock.Delta * RotationLagPecent / 100f);
        IsFirstTimeTorqueControl &= shortWayAxis == Vector3.Zero;
    }

    private IEnumerator<Wait> ProcessShockForce(Vector3 force, float durationSec)
    {
        mMainRigidBody.ApplyImpulse(force);
        // All three go off because an active step would pull the velocity back to the target and
        // cap it, which would undo the knock.
        Enabled = EnableForceControl = EnableTorqueControl = false;
        yield return Wait.Seconds(durationSec);
        Enabled = EnableForceControl = EnableTorqueControl = true;
    }
}
