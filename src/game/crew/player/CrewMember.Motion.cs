namespace Velmora.Crew;

// Steering, the poses that go with it, and what lies underfoot.
public abstract partial class CrewMember
{
    private const float FullPush = 0.01f;
    private const float TurningPush = 0.1f;
    private const float VacuumTurnRate = 10f;

    /// <summary>In m/s: how fast the gaits carry her over the floor at their own pace, the foot she stands on kept still.</summary>
    private const float GaitGroundSpeed = 3.85f;
    private const float FloorRayStart = 0.5f;
    private const float FloorRayLength = 2f;

    public float MaxSpeedMeterPerSec = 5f;
    public float SpeedRampRate = 20f;
    public float StopAccel = 128f;
    public float MoveAccel = 32f;
    public bool ControlIsActive = true;

    /// <summary>The speed as upgraded, which stations may lower for a while.</summary>
    public float CachedMaxSpeedMeterPerSec { get; private set; }

    public CRampGeneric SpeedRamp { get; } = new();
    public Joystick mJoystick { get; private set; } = null!;
    public float LastHeadingDeg { get; private set; }
    public float JoystickSpeedCommand { get; private set; }
    public float CurrentJoystickSpeedCommand => JoystickSpeedCommand;
    public bool PlayerIsStopped { get; private set; }

    /// <summary>Where pushing the stick up leads.</summary>
    protected virtual Vector3 SteeringForward => Vector3.Forward;

    /// <summary>The speed that a push of the stick commands.</summary>
    protected abstract float SteeredSpeed { get; }

    /// <summary>The speed at which she walks when she walks, in m/s.</summary>
    protected virtual float GaitSpeed => MaxSpeedMeterPerSec;

    public CNavmeshBasedMotionController GetMotionController() => MotionController;

    public NavAgent GetAgent() => MotionController.mNavMeshAgent;

    public bool GetIfPlayerIsStopped() => PlayerIsStopped;

    /// <summary>A negative speed restores the upgraded one.</summary>
    public void SetWalkingSpeed(float speed) => MaxSpeedMeterPerSec = speed < 0f ? CachedMaxSpeedMeterPerSec : speed;

    public void IdleAnim() => Pose(EArcadeIdleAnimatorParams.Idle);

    public void WalkAnim() => Pose(EArcadeIdleAnimatorParams.Walk);

    public void WalkWithStackAnim() => Pose(EArcadeIdleAnimatorParams.WalkWithStack);

    public void IdleWithStack() => Pose(EArcadeIdleAnimatorParams.IdleWithStack);

    public void VacuumAnim() => Pose(EArcadeIdleAnimatorParams.Vacuum);

    public void IdlePushAnim() => Pose(EArcadeIdleAnimatorParams.IdleDriving);

    public void PushAnim() => Pose(EArcadeIdleAnimatorParams.Driving);

    public void EnableIdleAnim() =>
        Pose(GetIfSomethingStacked() ? EArcadeIdleAnimatorParams.IdleWithStack : EArcadeIdleAnimatorParams.Idle);

    /// <summary>Paces the gaits to the speed, so that the feet neither slide nor race over the floor.</summary>
    public void SetAnimSpeed() => AnimatorController.SetSpeedMultiplier(GaitSpeed / GaitGroundSpeed);

    public void NavmeshMotionControl()
    {
        if (!ControlIsActive)
        {
            return;
        }

        Vector2 stick = mJoystick.Value;
        float push = stick.Length() > FullPush ? 1f : stick.Length();
        if (Pointer.Held && push > TurningPush)
        {
            LastHeadingDeg = 90f - MathF.Atan2(stick.Y, stick.X) * Scalar.ToDegrees;
        }

        JoystickSpeedCommand = MathF.Sqrt(push);
        SpeedRamp.SetTargetVal(JoystickSpeedCommand * MaxSpeedMeterPerSec);
        SpeedRamp.Update();
        PlayerIsStopped = !(JoystickSpeedCommand > 0f && Pointer.Held);
        if (PlayerIsStopped)
        {
            Brake();
        }
        else
        {
            Walk(Quaternion.Around(Vector3.Up, LastHeadingDeg) * SteeringForward * SteeredSpeed);
        }
    }

    protected void Pose(EArcadeIdleAnimatorParams pose) => AnimatorController.EnableAnimation(pose, true);

    /// <summary>Leaves the pose for an animation that is started by a trigger.</summary>
    protected void Perform(EArcadeIdleAnimatorParams trigger)
    {
        AnimatorController.ResetAllParameters();
        AnimatorController.SetTrigger(trigger);
    }

    protected void ResumeWalkingPose() => Pose(Pointer.Held ? EArcadeIdleAnimatorParams.Walk : EArcadeIdleAnimatorParams.Idle);

    protected void SetUpgradedSpeed(float speed)
    {
        MaxSpeedMeterPerSec = CachedMaxSpeedMeterPerSec = speed;
        SetAnimSpeed();
    }

    /// <summary>An untagged floor, or none, leaves the location as it was.</summary>
    protected void DetectFloor(bool knowsShop)
    {
        if (!PhysicsWorld.CastRay(new Ray(Node.Position + Vector3.Up * FloorRayStart, Vector3.Down), FloorRayLength, out RayHit hit))
        {
            return;
        }

        string floor = hit.Collider.Node.Tag;
        CurrentLocation = floor switch
        {
            CProductSpecificItemTags.Ground => ELocations.Ground,
            CProductSpecificItemTags.Plane => ELocations.InsidePlane,
            CProductSpecificItemTags.PlaneStair => ELocations.PlaneStair,
            CProductSpecificItemTags.Shop when knowsShop => ELocations.Shop,
            _ => CurrentLocation,
        };
        if (floor == CProductSpecificItemTags.PlaneStair && GetIsDriving())
        {
            Screen.ShowDynamicText("DROP CART", 1f);
        }
    }

    private void Walk(Vector3 velocity)
    {
        GetAgent().Acceleration = MoveAccel;
        MotionController.SetVelocity(velocity);
        if (GetIfPlayerIsVacuuming())
        {
            MotionController.SetUpdateRotationRate(VacuumTurnRate);
            VacuumAnim();
        }
        else
        {
            MotionController.SetUpdateRotationRate(MotionController.InitialUpdateRotationRate);
            PoseByLoad(EArcadeIdleAnimatorParams.WalkWithStack, EArcadeIdleAnimatorParams.Driving, EArcadeIdleAnimatorParams.Walk);
        }
    }

    private void Brake()
    {
        GetAgent().Acceleration = StopAccel;
        PoseByLoad(EArcadeIdleAnimatorParams.IdleWithStack, EArcadeIdleAnimatorParams.IdleDriving, EArcadeIdleAnimatorParams.Idle);
    }

    private void PoseByLoad(EArcadeIdleAnimatorParams carrying, EArcadeIdleAnimatorParams driving, EArcadeIdleAnimatorParams free)
    {
        if (GetIfSomethingStacked())
        {
            Pose(carrying);
            Tray.Active |= GetIsInPlane();
        }
        else if (GetIsDriving())
        {
            Pose(driving);
        }
        else
        {
            Pose(free);
            Tray.Active = false;
        }
    }
}
