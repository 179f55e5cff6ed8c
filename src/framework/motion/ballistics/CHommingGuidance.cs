namespace Velmora.Motion;

/// <summary>Steers a flying body towards a target. When it has been off course for too long it gives up and falls.</summary>
public class CHommingGuidance : Component
{
    private const float AlignedAngleDeg = 1f;
    private const float FarDistance = 5f;
    private const float GraceSec = 0.5f;

    public Node? Target;
    public float RotationRateDegPerSec = 100f;

    /// <summary>Applies for good once the body has been aligned with a distant target.</summary>
    public float RotationRateWhenCloseToTargetDegPerSec = 10f;

    public float MaxSpeed;
    public Vector3 LaunchDirection;
    public float MaxLauncElevationAngleDeg;
    public float TargetMissSumOfErrorLimit = 2000f;

    /// <summary>The share of the error that one frame may correct.</summary>
    public float Kp = 0.5f;

    /// <summary>The body tumbles as it flies, instead of looking ahead.</summary>
    public bool ShouldUseUserAngularVel;

    public Vector3 AngularVelOfObjectDegPerSec;
    public float RightDeflectionMeter;
    public float CurrRightDeflection;
    public bool GuidanceEnabled = true;

    public Body? mRigidBody { get; private set; }
    public CTickTock Timer { get; private set; } = null!;
    public Vector3 Dir { get; private set; }
    public float TimeToReachSec { get; private set; }
    public float CurrRotationRateDeg { get; private set; }
    public float SumOfErrorDeg { get; private set; }
    public bool IsMissed { get; private set; }

    public bool GetIsMissed() => IsMissed;

    /// <summary>The launcher calls this once the body is in its place.</summary>
    public void Init()
    {
        mRigidBody = Node.Get<Body>();
        Dir = LaunchDirection.Normalized;
        CurrRotationRateDeg = RotationRateDegPerSec;
        Timer = new CTickTock();
        if (ShouldUseUserAngularVel)
        {
            Vector3 spin = AngularVelOfObjectDegPerSec * Scalar.ToRadians;
            (mRigidBody.MaxAngularSpeed, mRigidBody.AngularVelocity) = (spin.Length(), spin);
        }
    }

    protected override void OnFrame()
    {
        if (!GuidanceEnabled || mRigidBody is null || !Target.Exists())
        {
            return;
        }

        Vector3 toTarget = Target.Position - Node.Position;
        float error = Dir.AngleTo(toTarget);
        TimeToReachSec = toTarget.Length() / MaxSpeed;
        if (toTarget.Length() > FarDistance && error < AlignedAngleDeg)
        {
            CurrRotationRateDeg = RotationRateWhenCloseToTargetDegPerSec;
        }

        float turn = MathF.Min(error * Kp, CurrRotationRateDeg * Clock.Delta);
        Dir = (Quaternion.Identity.Approach(Quaternion.Between(Dir, toTarget), turn) * Dir).Normalized;
        mRigidBody.Velocity = Dir * MaxSpeed;
        if (!ShouldUseUserAngularVel)
        {
            Node.Forward = Dir;
        }

        bool pastGrace = Timer.Tock() > GraceSec;
        SumOfErrorDeg += pastGrace ? 2f * error : error;
        if (pastGrace && SumOfErrorDeg > TargetMissSumOfErrorLimit)
        {
            (IsMissed, GuidanceEnabled, mRigidBody.HasGravity) = (true, false, true);
        }
    }
}
