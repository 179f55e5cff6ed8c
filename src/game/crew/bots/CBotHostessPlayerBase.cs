/*
 * Runs the hostess as a state machine that OnFrame advances by one step a frame. From Idle she
 * goes through Sit to Sitting, waits there until the plane flies, serves in DeliverFoodLoop, and
 * on the landing warning walks back until SitDown makes her Sitting again. Driving, vacuuming and
 * checking tickets are entered by calls from elsewhere, and ending them sets Idle, which leads
 * back to the seat. EnableWork switches her stack and her agent together, so it has to be on
 * before she walks or carries.
 */
namespace Velmora.Crew;

/// <summary>
/// Sit is the passing step in which OnFrame seats her, and Sitting the state she then stays in.
/// Likewise DeliverFood starts the round and DeliverFoodLoop lasts as long as it runs.
/// </summary>
public enum EBotHostessPlayerStates
{
    Idle = 0,
    Sit = 1,
    Standup = 2,
    DeliverFood = 3,
    DeliverFoodLoop = 4,
    LandingStarted = 5,
    ReachSeat = 6,
    Seated = 7,
    DrivingTruck = 8,
    Vacuuming = 9,
    Sitting = 10,
    CheckingTickets = 11,
}

public enum EBotSitDirection
{
    Right = 0,
    Left = 1,
    Forward = 2,
    Backward = 3,
}

public class CBotHostessUnlockedArgs : CObserverArgs
{
    public required CBotHostessPlayerBase BotHostess;
}

/// <summary>A hired hostess. She sits while the plane is on the ground, and serves the cabin by herself in the air.</summary>
public partial class CBotHostessPlayerBase : CrewMember, ISleepableBot, ISolidPerson
{
    private const float SeatMargin = 0.1f;
    private const float TurnToSitSec = 0.5f;
    private const float FallSec = 5f;
    private const float UnloadingSpeedShare = 0.25f;

    public required Node SeatTransform;
    public EBotSitDirection BotSitDirection = EBotSitDirection.Left;
    public CVacuum? Vacuum;

    public EBotHostessPlayerStates PlayerState { get; private set; }

    /// <summary>Yaw in degrees.</summary>
    public float SittingAngle { get; private set; }

    /// <summary>
    /// Read in OnBegin and left alone by speed upgrades; the slow pace while unloading is a share
    /// of it, so 4 gives 1.
    /// </summary>
    public float InitialSpeed { get; private set; }

    protected override float SteeredSpeed => SpeedRamp.CurrentVal;

    private static CPlane Plane => CPlaneContainer.Instance.CurrentPlane;

    /// <summary>On her feet while the turbulence shakes the cabin, as the player is; unlike her, she is never thrown down.</summary>
    private bool IsThrownAbout => PlayerState != EBotHostessPlayerStates.Sitting
        && Plane.PlaneEventContainer.CurrentPlaneEvent is CTurbulanceBehaviour { TurbulanceState: ETurbulanceStates.Happening };

    /// <summary>In her seat from the turbulence warning to the end of the shaking.</summary>
    private bool IsBracing => PlayerState == EBotHostessPlayerStates.Sitting
        && Plane.PlaneEventContainer.CurrentPlaneEvent is CTurbulanceBehaviour
        {
            TurbulanceState: ETurbulanceStates.Preparation or ETurbulanceStates.Happening,
        };

    public Vector3 Feet => Node.Position;

    /// <summary>
    /// Seated, she does not count as an obstacle, even though she stays in SolidPeople.
    /// </summary>
    public bool StandsInTheWay => Node.ActiveInHierarchy && !GetIfPlayerIsSitting();

    public EBotHostessPlayerStates GetBotHostessState() => PlayerState;

    public void SetState(EBotHostessPlayerStates state) => PlayerState = state;

    public override bool GetIsDriving() => PlayerState == EBotHostessPlayerStates.DrivingTruck;

    public override bool GetIfPlayerIsVacuuming() => PlayerState == EBotHostessPlayerStates.Vacuuming;

    public override bool GetIfPlayerIsSitting() => PlayerState == EBotHostessPlayerStates.Sitting;

    public Node GetTransform() => Node;

    public void SetAvailabAreasInPlane(List<Node> availableAreas) => AvailablePointsInPlane = availableAreas;

    public void OnFoodTaken() => Tray.Active = true;

    /// <summary>
    /// SitDown turns her by the stored angle, so a change of BotSitDirection has no effect until
    /// this runs again. Forward falls to the default of 0.
    /// </summary>
    public void CalculateSitAngle() => SittingAngle = BotSitDirection switch
    {
        EBotSitDirection.Right => 90f,
        EBotSitDirection.Left => -90f,
        EBotSitDirection.Backward => 180f,
        _ => 0f,
    };

    public void PublishBotUnlocked() =>
        CSOA.Publish(CProductSpecificGameSubjects.OnBotHostessUnlocked, new CBotHostessUnlockedArgs { BotHostess = this });

    /// <summary>
    /// Returns at once; the motion controller calls SitDownDelegate on arrival and hands it this
    /// hostess as its argument.
    /// </summary>
    public void GotoSeat()
    {
        WalkAnim();
        MotionController.SetDestination(SeatTransform.Position, SeatMargin, SitDownDelegate, this);
    }

    /// <summary>
    /// Reached from the Sit step and from the end of GotoSeat. Setting the position outright closes
    /// the gap that SeatMargin leaves, and the new state stops OnFrame from sending her to the seat
    /// again.
    /// </summary>
    public void SitDown(Vector3 sitPos)
    {
        ObjectStack.RemoveAndDestroyAllStack();
        EnableWork(false);
        ControlIsActive = false;
        Pose(EArcadeIdleAnimatorParams.Sitting);
        Node.Position = sitPos;
        PlayerState = EBotHostessPlayerStates.Sitting;
        Tray.Active = false;
        Node.RotateTo(new Vector3(0f, SittingAngle, 0f), TurnToSitSec);
    }

    /// <summary>
    /// Idle does not keep her standing: the next frame makes it Sit and the one after seats her,
    /// unless the caller sets another state first.
    /// </summary>
    public void StandUp()
    {
        EnableWork(true);
        ControlIsActive = true;
        AnimatorController.EnableAnimation(EArcadeIdleAnimatorParams.Sitting, false);
        PlayerState = EBotHostessPlayerStates.Idle;
    }

    public void Fall() => FallFor(FallSec, () =>
    {
        // If she is still vacuuming by then, the vacuum, its pose and the progress bar are
        // switched on again.
        if (GetIfPlayerIsVacuuming())
        {
            ActivateVacuuming(true);
        }

        ControlIsActive = true;
    });

    public void CheckTickets()
    {
        Perform(EArcadeIdleAnimatorParams.TicketCheck);
        PlayerState = EBotHostessPlayerStates.CheckingTickets;
    }

    public void StopCheckingTickets()
    {
        ResumeWalkingPose();
        PlayerState = EBotHostessPlayerStates.Idle;
    }

    public void EnterTruck(CResourceTruckEntityProcessor truck)
    {
        EnableWork(false);
        IdleAnim();
        truck.SetPlayerMovedAwayFromTruck(true);
        truck.EnterPlayer(this, null);
        PlayerState = EBotHostessPlayerStates.DrivingTruck;
    }

    public void ExitTruck()
    {
        EnableWork(true);
        PlayerState = EBotHostessPlayerStates.Idle;
    }

    public override void ExitTruck(CResourceTruckEntityProcessor truck) => ExitTruck();

    /// <summary>
    /// Starting also empties her stack of consumables and hides the tray. Stopping sets Idle, from
    /// which OnFrame takes her to her seat, and announces that the vacuum was dropped. Without a
    /// Vacuum the rest still happens.
    /// </summary>
    public void ActivateVacuuming(bool on)
    {
        // The cleaning bar is shared with the player, so it is not hers to hide unless she showed it.
        if (!on && !GetIfPlayerIsVacuuming())
        {
            return;
        }

        Vacuum?.Node.Active = on;
        Screen.ActivatePlaneCleanProgressUI(on);
        if (on)
        {
            PlayerState = EBotHostessPlayerStates.Vacuuming;
            VacuumAnim();
            RemoveAllStack();
        }
        else
        {
            PlayerState = EBotHostessPlayerStates.Idle;
            IdleAnim();
            GameSignals.Announce(CProductSpecificGameSubjects.OnVacuumDropped);
        }
    }

    /// <summary>
    /// Destroys the load only if it holds something consumable, unlike SitDown, which destroys
    /// whatever she carries. The tray is hidden either way.
    /// </summary>
    public void RemoveAllStack()
    {
        if (ObjectStack.IfStackHasConsumableProduct())
        {
            ObjectStack.RemoveAndDestroyAllStack();
        }

        Tray.Active = false;
    }

    /// <summary>She leaves angry passengers to the player.</summary>
    public void OnPassengerTriggerEnter(Node other)
    {
        if (other.Find<CPassengerEntityProcessor>() is { IsAngry: false } passenger && TakeOrderOf(passenger) is { } item)
        {
            // The order is delivered when the item arrives, not when it leaves her. The hand's
            // position is read once, at the start of the move.
            item.Node.MoveTo(passenger.GetHandTransform().Position, HandOverSec).Then(() => Deliver(item, passenger));
        }
    }

    public void OnObjectUnloadStarted(CStackabeObjectBase item) => MotionController.SetSpeed(InitialSpeed * UnloadingSpeedShare);

    /// <summary>
    /// Goes back to the cached maximum and not to InitialSpeed, which upgrades do not touch.
    /// </summary>
    public void OnObjectUnloadEnded(CStackabeObjectBase item) => MotionController.SetSpeed(CachedMaxSpeedMeterPerSec);

    /// <summary>
    /// Must run once for each hostess, since the tasks are appended to the job's list: a second run
    /// would make a round of 16 stops out of 8.
    /// </summary>
    public override void InitOnce()
    {
        base.InitOnce();
        SetupDeliverTravelLoop();
    }

    /// <summary>
    /// Speed is taken only from a CBotSpecificUpgradableObject, because it comes from that class's
    /// secondary parameters. The stack size is cut to a whole number, so 7.9 gives 7.
    /// </summary>
    public override void OnUpgradableUpgraded(CUpgradableObjectBase upgradable)
    {
        switch ((EUpgradeItemType)upgradable.ItemType)
        {
            case EUpgradeItemType.BotSpeedLevelUp when upgradable is CBotSpecificUpgradableObject speed:
                MotionController.SetSpeed(speed.GetBotSpeedValue());
                SetUpgradedSpeed(speed.GetBotSpeedValue());
                break;
            case EUpgradeItemType.BotStackLevelUp:
                ObjectStack.MaxStackCount = (int)upgradable.GetValue();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without a parent the seat keeps its place in the world when its former parent moves.
        // GotoSeat and WaitForCruise rely on that fixed spot.
        SeatTransform.SetParent(null);
        CalculateSitAngle();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        PlayerState = EBotHostessPlayerStates.Idle;
        // A routine left over from before would keep CheckForSleepState from starting the next
        // wake-up.
        BotWaker = null;
        SolidPeople.Add(this);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        SolidPeople.Remove(this);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        InitialSpeed = MotionController.GetSpeed();
        ActivateVacuuming(false);
        ObjectStack.AddOnUnloadStartedCallback(OnObjectUnloadStarted);
        ObjectStack.AddOnUnloadEndedCallback(OnObjectUnloadEnded);
        // Announced last, when her speed is recorded and her unloading callbacks are in place.
        PublishBotUnlocked();
    }

    /// <summary>
    /// One transition a frame: starting from Idle in flight, she turns to Sit, is seated, finds the
    /// plane flying, and begins her round on the fourth frame.
    /// </summary>
    protected override void OnFrame()
    {
        switch (PlayerState)
        {
            case EBotHostessPlayerStates.Idle:
                SetAnimSpeed();
                PlayerState = EBotHostessPlayerStates.Sit;
                break;
            case EBotHostessPlayerStates.Sit:
                SitDown(SeatTransform.Position);
                break;
            case EBotHostessPlayerStates.Sitting:
                WaitForCruise();
                break;
            case EBotHostessPlayerStates.DeliverFood:
                StartDeliverFood();
                PlayerState = EBotHostessPlayerStates.DeliverFoodLoop;
                break;
            case EBotHostessPlayerStates.DeliverFoodLoop when Plane.GetIsLandingWaring():
                PlayerState = EBotHostessPlayerStates.LandingStarted;
                break;
            // Repeats each frame until SitDown changes the state, so the walk to the seat is
            // ordered afresh while it lasts.
            case EBotHostessPlayerStates.LandingStarted:
                ReturnToSeat();
                break;
        }

        // Comes after the switch because it reads PlayerState to tell whether she is walking a
        // path.
        GiveWay();
        DetectFloor(knowsShop: false);
        KeepGaitToGround();
        AnimatorController.SetStaggering(IsThrownAbout);
        AnimatorController.SetBraced(IsBracing);
    }

    protected override void OnVolumeEnter(Collider other)
    {
        base.OnVolumeEnter(other);
        // A passenger without a stackable object gets through, as null is not false; one is turned
        // away only when its object says that it cannot be stacked.
        if (other.Node.Tag == CProductSpecificItemTags.Passenger
            && other.Node.Find<CStackabeObjectBase>()?.GetIsStackable(ObjectStack) != false)
        {
            OnPassengerTriggerEnter(other.Node);
        }
    }

    private static void SitDownDelegate(object? args)
    {
        var bot = (CBotHostessPlayerBase)args!;
        bot.SitDown(bot.SeatTransform.Position);
    }

    private void EnableWork(bool enabled)
    {
        ObjectStack.Enabled = enabled;
        MotionController.ActivateAgent(enabled);
    }

    private void WaitForCruise()
    {
        Node.Position = SeatTransform.Position;
        if (Plane.GetIsFlying())
        {
            // Her working time starts in the air, so waiting on the ground does not bring the nap
            // nearer.
            WorkStartRefTimeSec = Clock.Now;
            PlayerState = EBotHostessPlayerStates.DeliverFood;
        }
    }

    private void ReturnToSeat()
    {
        // The job stops first, or its next update could replace the walk to the seat with a walk
        // to its own stop. Clearing the sleep also tells a pending BotWakeUpCr not to bring the
        // tray back.
        TravelTasksJob.IsEnabled = false;
        ResetSleepParameters();
        GotoSeat();
    }
}
