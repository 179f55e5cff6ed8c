/*
 * Runs a revival minigame aboard the plane. OnStarted brings in a pilot who walks to the place of
 * his collapse; once he is down, StateMachine lets CallForHelp set up the shock machine, and the
 * player's step onto it arrives as a signal that starts the revival. From then on Fade takes away
 * time and health on every update, while each stop of the needle goes through Shock. _outcome is
 * the latch: once it leaves Open, neither updates nor signals change the game any more. OnComplete
 * tidies the scene, and PackUp removes the machine two seconds later.
 */
namespace Velmora.Flight;

public enum EHeartMassageEventStates
{
    PilotIsGoingToTheFallLocation,
    PilotReachTheFallLocation,
    WaitingPlayerToCome,
    PlayerTryingToRevivePilot,
}

/// <summary>The pilot staggers out and collapses; well-timed shocks from the machine beside him fill his health.</summary>
public class CHeartMassageEvent : CPlaneEventBase
{
    /// <summary>
    /// Per second at the machine, so a pause of 2 s between two shocks costs 0.1 of the health bar.
    /// </summary>
    private const float HealthDecayPerSec = 0.05f;
    private const float GlanceDelaySec = 0.3f;
    /// <summary>
    /// Longer than the 0.4 s between a needle stop and the machine's discharge, so the last shock
    /// still plays before PackUp destroys the machine.
    /// </summary>
    private const float PackUpSec = 2f;

    /// <summary>Where the pilot appears, and where he runs back to.</summary>
    public required Node PilotFirstLocation;

    public required Node PilotFallLocation;

    /// <summary>Where the player is put to work the machine.</summary>
    public required Node PlayerLocation;

    public required Node HeartMassageEquipmentLocation;
    public required Node HeartMassageEquipmentTemplate;

    /// <summary>Active while the pilot lies on the floor, until the player is at the machine.</summary>
    public required Node PlayerFallArea;

    public required Node CameraLookTransform;
    public required Node Arrow;

    /// <summary>Counted from the event's start, but felt only by a player who is at the machine.</summary>
    public float DurationToPilotDie = 10f;

    private float _startTime = -1f;
    private Outcome _outcome;

    private enum Outcome
    {
        Open,
        Revived,
        Dead,
        /// <summary>
        /// Completes the event as Revived does, but PackUp offers no prize for it.
        /// </summary>
        Abandoned,
    }

    public CPilotEntityProcessor? Pilot { get; private set; }
    public CHeartMassageEquipment? HeartMassageEquipment { get; private set; }
    public float ProgressOfPilotHealth { get; private set; }
    /// <summary>
    /// Keeps its last value after the event is over, because PackUp still has to know whether the
    /// player had reached the machine. OnStarted sets it back.
    /// </summary>
    public EHeartMassageEventStates HeartMassageEventState { get; private set; }

    private static CHeartMassageUI HeartMassageUI => Hud.HeartMassageUI;

    protected override ReadOnlySpan<int> Subjects =>
    [
        CProductSpecificGameSubjects.OnPlayerStartUsingHeartAttackMachine,
        CGameSubjects.OnTachoSelected,
        CProductSpecificGameSubjects.OnElectroshockGivenToPilot,
    ];

    private bool PlayerIsAtTheMachine => HeartMassageEventState == EHeartMassageEventStates.PlayerTryingToRevivePilot;

    public override void OnStarted()
    {
        base.OnStarted();
        EProductSpecificDataId.HeartMassageEventStarted.Count();
        Pilot = CRuntimeUtil.Clone(
            Templates.Pilot, CObjectPoolingSystem.Instance, true, PilotFirstLocation.Position, PilotFirstLocation.Rotation)
            .Get<CPilotEntityProcessor>();
        Pilot.SetCockpitLocation(PilotFirstLocation);
        Pilot.SetHeartAttackLocation(PilotFallLocation);
        Pilot.SetState(EPilotStates.InitToWalkHeartAttakcLocation);
        (ProgressOfPilotHealth, _outcome, _startTime) = (0f, Outcome.Open, Clock.Now);
        HeartMassageEventState = EHeartMassageEventStates.PilotIsGoingToTheFallLocation;
        After(GlanceDelaySec, () => GlanceAt(CameraLookTransform));
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (_outcome == Outcome.Open)
        {
            StateMachine();
        }
    }

    public override void OnComplete()
    {
        base.OnComplete();
        HeartMassageUI.Node.Active = PlayerFallArea.Active = false;
        // The machine is made only when the pilot collapses, so there is none if the event ends
        // while he is still walking.
        HeartMassageEquipment?.PutAwayLeads(true);
        Pilot?.OnRevived();
        Pilot = null;
        After(PackUpSec, PackUp);
    }

    /// <summary>The plane needs its pilot for the landing: he comes round by himself, and there is no prize.</summary>
    public override void EndTheEvent()
    {
        // Once the outcome is settled this does nothing, so a revival already won keeps its prize.
        if (GetIsJobUpdating() && _outcome == Outcome.Open)
        {
            _outcome = Outcome.Abandoned;
            Arrow.Active = false;
            HideBanner();
            SetCompleteSignalReceived(true);
        }
    }

    public void CreateHeartMassageEquipment()
    {
        HeartMassageEquipment = CRuntimeUtil.CloneFromPool(HeartMassageEquipmentTemplate, true).Get<CHeartMassageEquipment>();
        HeartMassageEquipment.Node.SnapTo(HeartMassageEquipmentLocation);
        HeartMassageEquipment.SetPatient(Pilot);
        // Only gives the camera its target. StartReviving switches to it when the player steps on
        // the machine.
        CVirtualCamSwitcher.Instance.SetCameraTarget(ECameraType.HeartMassageCamera, HeartMassageEquipment.CameraLookTarget);
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        // The machine's discharge comes 0.4 s after the stop that caused it. When that stop has
        // revived the pilot, the late signal ends here and the meter is not started again.
        if (_outcome != Outcome.Open)
        {
            return;
        }

        switch (args)
        {
            case { Key: CProductSpecificGameSubjects.OnPlayerStartUsingHeartAttackMachine }:
                StartReviving();
                break;
            // Matched by type, because the rating travels in the argument. The machine hears the
            // same signal and answers with OnElectroshockGivenToPilot, which starts the meter for
            // the next try.
            case CTachometerObserverArg stop:
                Shock(stop.TachometerRating);
                break;
            case { Key: CProductSpecificGameSubjects.OnElectroshockGivenToPilot }:
                HeartMassageUI.StartTachometer();
                break;
        }
    }

    private void StateMachine()
    {
        switch (HeartMassageEventState)
        {
            // A missing pilot compares as unequal, so the event simply keeps waiting.
            // WaitingPlayerToCome has no case here, since a signal ends it and not the clock.
            case EHeartMassageEventStates.PilotIsGoingToTheFallLocation when Pilot?.PilotState == EPilotStates.InHeartAttack:
                CallForHelp();
                break;
            case EHeartMassageEventStates.PlayerTryingToRevivePilot:
                Fade();
                break;
        }
    }

    private void CallForHelp()
    {
        HeartMassageEventState = EHeartMassageEventStates.WaitingPlayerToCome;
        CreateHeartMassageEquipment();
        PlayerFallArea.Active = Arrow.Active = true;
        ShowBanner("REVIVE PILOT");
    }

    private void StartReviving()
    {
        Player.EnableIdleAnim();
        Player.UpdatePosition(PlayerLocation.Position);
        Player.Node.Rotation = PlayerLocation.Rotation;
        CVirtualCamSwitcher.Instance.ChangeCamera(ECameraType.HeartMassageCamera);
        HeartMassageUI.Node.Active = true;
        HeartMassageUI.ActivateElectroshockUIs(true);
        // Starts the first round of the meter; the later ones are started by the discharge signal
        // in UpdateObserver.
        HeartMassageUI.StartTachometer();
        HeartMassageEventState = EHeartMassageEventStates.PlayerTryingToRevivePilot;
        PlayerFallArea.Active = Arrow.Active = false;
        HideBanner();
    }

    private void Fade()
    {
        // Time spent on the way counts too. With the default 10 s, a player who arrives 4 s after
        // the start finds the bar at 0.6, and one who arrives after 10 s loses on the first
        // update.
        float spent = (Clock.Now - _startTime) / DurationToPilotDie;
        HeartMassageUI.SetPilotDeathProgress(1f - spent);
        if (spent >= 1f)
        {
            _outcome = Outcome.Dead;
            Lose("PILOT IS DEAD");
            HeartMassageUI.Node.Active = false;
            EProductSpecificDataId.HeartMassageEventFailed.Count();
        }

        ChangeHealth(-HealthDecayPerSec * Clock.Delta);
    }

    private void Shock(float rating)
    {
        ChangeHealth(rating);
        (rating > 0f ? EHapticTypes.SoftImpact : EHapticTypes.RigidImpact).Play();
        // The bar is clamped to 1, so a shock that overshoots lands exactly on this limit.
        if (ProgressOfPilotHealth >= 1f)
        {
            _outcome = Outcome.Revived;
            EProductSpecificDataId.HeartMassageEventSuccesed.Count();
            SetCompleteSignalReceived(true);
        }
    }

    private void ChangeHealth(float change)
    {
        // Held between 0 and 1: at 0.9 a rating of 0.3 gives 1, and decay on an empty bar leaves
        // it at 0, so poor play builds up no debt.
        ProgressOfPilotHealth = Scalar.Saturate(ProgressOfPilotHealth + change);
        HeartMassageUI.SetPilotHealth(ProgressOfPilotHealth);
    }

    private void PackUp()
    {
        HeartMassageUI.Node.Active = false;
        if (HeartMassageEquipment is { } machine)
        {
            CRuntimeUtil.DestroyRepoolable(machine.Node);
            HeartMassageEquipment = null;
        }

        // Someone who never came may be strapped into the seat by now.
        if (PlayerIsAtTheMachine)
        {
            ShowCabin();
            Player.EnableControl(true);
        }

        if (_outcome == Outcome.Revived)
        {
            OfferPrize();
        }
    }
}
