namespace Velmora.Crew;

// Steering, the poses that go with it, and what lies underfoot.
public abstract partial class CrewMember
{
    private const float FullPush = 0.01f;
    private const float TurningPush = 0.1f;
    private const float VacuumTurnRate = 10f;

    /// <summary>In m/s: how fast the gaits carry her over the floor at their own pace, the foot she stands on kept still.</summary>
    private const float GaitGroundSpeed = 3.85f;

    /// <summary>In m/s, over the floor: below the first she stands, above the second she walks again.</summary>
    private const float HeldBackBelow = 0.3f;
    private const float UnderWayAbove = 0.6f;

    /// <summary>Per second: how quickly the measured speed follows her steps, so that one short frame does not jerk the legs.</summary>
    private const float GroundSpeedFollowRate = 12f;

    /// <summary>In m/s: faster than anyone walks, so a move this quick was a teleport or a seat's.</summary>
    private const float NoStepAbove = 15f;
    private const float FloorRayStart = 0.5f;
    private const float FloorRayLength = 2f;

    public float MaxSpeedMeterPerSec = 5f;
    public float SpeedRampRate = 20f;
    public float StopAccel = 128f;
    public float MoveAccel = 32f;
    public bool ControlIsActive = true;

    private EArcadeIdleAnimatorParams _pose;
    private bool _standsInPlace;
    private Vector3 _lastPosition;

    /// <summary>The speed as upgraded, which stations may lower for a while.</summary>
    public float CachedMaxSpeedMeterPerSec { get; private set; }

    public CRampGeneric SpeedRamp { get; } = new();
    public Joystick mJoystick { get; private set; } = null!;
    public float LastHeadingDeg { get; private set; }
    public float JoystickSpeedCommand { get; private set; }
    public float CurrentJoystickSpeedCommand => JoystickSpeedCommand;
    public bool PlayerIsStopped { get; private set; }

    /// <summary>How fast her body really goes over the floor, in m/s: less than she is steered at when a wall or a crowd holds her back.</summary>
    public float GroundSpeed { get; private set; }

    /// <summary>Stands where she is, whatever her gait asks for.</summary>
    public bool IsHeldBack { get; private set; } = true;

    /// <summary>Where pushing the stick up leads.</summary>
    protected virtual Vector3 SteeringForward => Vector3.Forward;

    /// <summary>The speed that a push of the stick commands.</summary>
    protected abstract float SteeredSpeed { get; }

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

    /// <summary>Paces the gaits to the speed she really goes at, so that the feet neither slide nor race over the floor.</summary>
    public void SetAnimSpeed() => AnimatorController.SetSpeedMultiplier(GroundSpeed / GaitGroundSpeed);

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

    protected void Pose(EArcadeIdleAnimatorParams pose)
    {
        (_pose, _standsInPlace) = (pose, false);
        AnimatorController.EnableAnimation(pose, true);
    }

    /// <summary>Leaves the pose for an animation that is started by a trigger.</summary>
    protected void Perform(EArcadeIdleAnimatorParams trigger)
    {
        (_pose, _standsInPlace) = (trigger, false);
        AnimatorController.ResetAllParameters();
        AnimatorController.SetTrigger(trigger);
    }

    /// <summary>
    /// Once a frame, after her pose is chosen: paces her legs to how fast she really goes, and stands her in her gait's
    /// standing pose while something holds her back, so that she never runs on the spot against a wall or a passenger.
    /// </summary>
    protected void KeepGaitToGround()
    {
        float seconds = Clock.Delta;
        Vector3 position = Node.Position;
        float speed = seconds > 0f ? (position - _lastPosition).Flat.Length() / seconds : GroundSpeed;
        _lastPosition = position;
        GroundSpeed += (speed > NoStepAbove ? 0f : speed - GroundSpeed) * MathF.Min(1f, GroundSpeedFollowRate * seconds);
        IsHeldBack = GroundSpeed < (IsHeldBack ? UnderWayAbove : HeldBackBelow);
        SetAnimSpeed();

        EArcadeIdleAnimatorParams? standing = IsHeldBack ? StandingPoseOf(_pose) : null;
        if (standing is not null || _standsInPlace)
        {
            AnimatorController.EnableAnimation(standing ?? _pose, true);
            _standsInPlace = standing is not null;
        }
    }

    /// <summary>What is left of a velocity once those who stand in the way have had their room.</summary>
    protected virtual Vector3 KeepClearOfPeople(Vector3 velocity) => velocity;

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

    private static EArcadeIdleAnimatorParams? StandingPoseOf(EArcadeIdleAnimatorParams gait) => gait switch
    {
        // The vacuum cleaner's own flag keeps it in her hands while she stands.
        EArcadeIdleAnimatorParams.Walk or EArcadeIdleAnimatorParams.Vacuum => EArcadeIdleAnimatorParams.Idle,
        EArcadeIdleAnimatorParams.WalkWithStack => EArcadeIdleAnimatorParams.IdleWithStack,
        EArcadeIdleAnimatorParams.Driving => EArcadeIdleAnimatorParams.IdleDriving,
        _ => null,
    };

    private void Walk(Vector3 velocity)
    {
        GetAgent().Acceleration = MoveAccel;
        MotionController.SetVelocity(KeepClearOfPeople(velocity));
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
