/*
 * Puts the player into the fixed poses of stations, home, heart massage and truck, and brings him
 * out again. Station work and home furniture share a pattern: control is switched off, a state and
 * a pose are set, and RegainControl later returns him to idle and steering. Leaving furniture
 * gives control back only when the move to the exit has ended. The truck differs, as it switches
 * off the agent but leaves ControlIsActive alone.
 */
namespace Velmora.Crew;

// The poses that stations, the home and the in-flight events put him in.
public partial class CArcadeIdlePlayerBase
{
    private const float SettleSec = 0.2f;
    private const float LeaveFurnitureSec = 0.5f;

    /// <summary>The two paddles of the heart-massage machine.</summary>
    public Node? ElectroshockGun1;

    public Node? ElectroshockGun2;
    public bool EnterTruckEnabled;

    /// <summary>
    /// The latest move onto or off furniture, kept so that ExitHome and UpdatePosition can stop it.
    /// </summary>
    private Tween? _homeMove;

    /// <summary>Found at the start of play, or at the first use when the home's button is pressed before that.</summary>
    public CHomeManager Home { get => field.OrNull() ?? (field = CHomeManager.Instance); private set; }
    /// <summary>
    /// TransferToHome sets this. ExitHome leaves it as it is, so clearing it takes a call to
    /// SetIsInHome.
    /// </summary>
    public bool IsInHome { get; private set; }
    public EPlayerMode PlayerMode { get; private set; }
    public CResourceTruckEntityProcessor? CurrentTruck { get; private set; }

    public void CheckTickets() => StartWork(EArcadeIdlePlayerStates.CheckingTickets, EArcadeIdleAnimatorParams.TicketCheck);

    public void StopCheckingTickets() => StopWork(EArcadeIdleAnimatorParams.TicketCheck);

    public void StartGreetingPassengers() =>
        StartWork(EArcadeIdlePlayerStates.GreetingPassengers, EArcadeIdleAnimatorParams.Greeting);

    public void StopGreetingPassengers() => StopWork(EArcadeIdleAnimatorParams.Greeting);

    public void GiveInstructions() =>
        StartWork(EArcadeIdlePlayerStates.GivingFlightInstructions, EArcadeIdleAnimatorParams.GiveInstructions);

    public void StopGivingInstructions() => StopWork(EArcadeIdleAnimatorParams.GiveInstructions);

    public bool GetIsInHome() => IsInHome;

    public void SetIsInHome(bool isInHome) => IsInHome = isInHome;

    public void TransferToHome()
    {
        // Puts the vacuum away first; if he was vacuuming, this also makes him idle and announces
        // the drop.
        ActivateVacuuming(false);
        Home.EnterHome(this);
        IsInHome = true;
    }

    public void ExitHome()
    {
        // A move still running would go on carrying him, and one from LeaveFurniture would call
        // RegainControl a second time at its end.
        _homeMove?.Kill();
        EnableIdleAnim();
        RegainControl();
    }

    public void SitAtSittingRoom()
    {
        Node entry = Home.GetSittingRoomSitTransform().Entry;
        Settle(EArcadeIdlePlayerStates.HomeSitting, EArcadeIdleAnimatorParams.HomeSitting, entry.Position, entry.Forward);
    }

    public void SleepAtSleepingRoom()
    {
        Node entry = Home.GetSleepingRoomTransform().Entry;
        // The facing is the reverse of the entry's forward, unlike in the sitting room.
        Settle(EArcadeIdlePlayerStates.HomeSleeping, EArcadeIdleAnimatorParams.HomeSleeping, entry.Position, -entry.Forward);
    }

    public void Unsit() => LeaveFurniture(Home.GetSittingRoomSitTransform().Exit);

    public void Unsleep() => LeaveFurniture(Home.GetSleepingRoomTransform().Exit);

    /// <summary>
    /// Sets only the pose and the paddles and leaves PlayerState unchanged.
    /// </summary>
    public void StartUsingElectroShockMachine()
    {
        EnableControl(false);
        Pose(EArcadeIdleAnimatorParams.UsingElectroshockMachine);
        ShowPaddles(true);
    }

    public void GiveElectroShock() => AnimatorController.SetTrigger(EArcadeIdleAnimatorParams.GiveElectroshock);

    /// <summary>Control is the event's to give back.</summary>
    public void StopUsingElectroShockMachine() => ShowPaddles(false);

    public void EnterTruck(CResourceTruckEntityProcessor truck)
    {
        ObjectStack.Enabled = false;
        // Only the agent stops. With ControlIsActive still on, NavmeshMotionControl keeps reading
        // the stick and, once the state is DrivingTruck, picks the driving poses for him when he
        // carries nothing.
        MotionController.ActivateAgent(false);
        IdleAnim();
        truck.SetPlayerMovedAwayFromTruck(true);
        truck.EnterPlayer(this, null);
        CurrentTruck = truck;
        EHapticTypes.SoftImpact.Play();
        SetState(EArcadeIdlePlayerStates.DrivingTruck);
        CDataManager.Instance.AddTotalCartTakenCount();
    }

    public override void ExitTruck(CResourceTruckEntityProcessor truck)
    {
        // While this flag is off the call does nothing: he stays in the driving state and
        // CurrentTruck is kept.
        if (!EnterTruckEnabled)
        {
            return;
        }

        ObjectStack.Enabled = true;
        MotionController.ActivateAgent(true);
        EHapticTypes.SoftImpact.Play();
        (PlayerMode, CurrentTruck) = (EPlayerMode.Active, null);
        SetState(EArcadeIdlePlayerStates.Idle);
        CDataManager.Instance.AddTotalCartDroppedCount();
    }

    private void StartWork(EArcadeIdlePlayerStates state, EArcadeIdleAnimatorParams trigger)
    {
        EnableControl(false);
        SetState(state);
        Perform(trigger);
    }

    private void StopWork(EArcadeIdleAnimatorParams trigger)
    {
        // The start trigger is cleared before the walking pose is chosen, so that a start still
        // pending does not play after the work has ended.
        AnimatorController.ResetTrigger((int)trigger);
        ResumeWalkingPose();
        RegainControl();
    }

    /// <summary>
    /// The counterpart of EnableControl(false) in StartWork, Settle and PickUp. It sets no pose, so
    /// callers choose one themselves.
    /// </summary>
    private void RegainControl()
    {
        SetState(EArcadeIdlePlayerStates.Idle);
        EnableControl(true);
    }

    private void Settle(EArcadeIdlePlayerStates state, EArcadeIdleAnimatorParams pose, Vector3 position, Vector3 facing)
    {
        // Switches the agent off before the tween moves the node itself, so that the two do not
        // both drive its position.
        EnableControl(false);
        SetState(state);
        Pose(pose);
        _homeMove = Node.MoveTo(position, SettleSec);
        Node.RotateTo(Quaternion.Facing(facing), SettleSec);
    }

    private void LeaveFurniture(Node exit)
    {
        EnableIdleAnim();
        // The home state lasts through this half second; RegainControl ends it on arrival.
        _homeMove = Node.MoveTo(exit.Position, LeaveFurnitureSec).Then(RegainControl);
    }

    private void ShowPaddles(bool shown)
    {
        // A paddle that is not assigned is skipped.
        ElectroshockGun1?.Active = shown;
        ElectroshockGun2?.Active = shown;
    }
}
