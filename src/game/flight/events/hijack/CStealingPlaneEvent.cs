/*
 * Plays out a hijacking aboard the plane. A random passenger is sent to the cockpit and, on
 * arrival, is replaced by a pooled pirate and pilot; the gun drops a few seconds later and the
 * plane starts to sink. StateMachine drives the steps that depend on updates, delayed callbacks
 * move the state on between them, and signals from the two possible victims decide the result.
 * Whichever comes first, a hit on either man or the end of the sinking, settles the event through
 * IsDecided.
 */
namespace Velmora.Flight;

public enum EStealingPlaneStates
{
    WaitingPassengerToArriveCockpitLocation,
    PassengerArrivedCockpitLocation,
    PirateMovingToLocation,
    WaitingPlayerToTakeAction,
    PilotDied,
    PirateDied,
}

/// <summary>A passenger turns pirate and takes the pilot hostage; the plane sinks until the player stuns one of the two.</summary>
public class CStealingPlaneEvent : CPlaneEventBase
{
    private const float DisguiseSec = 2f;
    /// <summary>
    /// Counted from the moment the pirate sets off. At one second per way point, he has three
    /// points' worth of walking before the gun appears.
    /// </summary>
    private const float GunDropSec = 3f;
    private const float StunSec = 2f;
    private const float ClearAwaySec = 3f;

    /// <summary>Where the pirate and the pilot appear.</summary>
    public required Node PilotLocation;

    public required Node PassengerReachLocation;

    /// <summary>One second apart.</summary>
    public List<Node> PirateWayPoints = [];

    public required Node GunDropLocation;
    public required Node TaserGunTemplate;
    public required Node CameraLookTransform;

    /// <summary>Counted from the gun's drop.</summary>
    public float DurationToCrash = 10f;

    public EStealingPlaneStates StealingPlaneState { get; private set; }
    public CPassengerEntityProcessor? Passenger { get; private set; }

    // Made when the passenger has reached the cockpit.
    public CPilotEntityProcessor Pilot { get; private set; } = null!;
    public CPirate Pirate { get; private set; } = null!;

    /// <summary>When the plane began to sink; -1 before.</summary>
    public float RefTime { get; private set; } = -1f;

    /// <summary>
    /// Also set when the pilot is shot, so it means that the event is lost, not only that the plane
    /// has come down.
    /// </summary>
    public bool IsCrashed { get; private set; }
    public Routine? ShakingCameraRoutine { get; private set; }

    protected override ReadOnlySpan<int> Subjects =>
    [
        CProductSpecificGameSubjects.OnPilotShooted,
        CProductSpecificGameSubjects.OnPirateShooted,
        CProductSpecificGameSubjects.OnPassengerArrivedPilotLocation,
    ];

    /// <summary>
    /// Stops the sinking and makes later hits count for nothing, so a win cannot turn into a loss
    /// or the other way round.
    /// </summary>
    private bool IsDecided => IsCrashed || CompleteSignalReceived;

    public override void OnStarted()
    {
        base.OnStarted();
        StealingPlaneState = EStealingPlaneStates.WaitingPassengerToArriveCockpitLocation;
        // With nobody aboard to turn pirate, the event completes at once, before the environment
        // is changed or a start is counted.
        if (CurrentPlane.GetRandomPassengers(1) is not [var passenger])
        {
            SetCompleteSignalReceived(true);
            return;
        }

        CEnviromentManager.Instance.SetEnviromentToDropPlanemode(true);
        Passenger = passenger;
        passenger.SetInPLaneEventMode(true);
        passenger.TransformAPirate(PassengerReachLocation);
        EProductSpecificDataId.StealingPlaneEventStarted.Count();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsDecided)
        {
            StateMachine();
        }
    }

    public override void Reset()
    {
        base.Reset();
        (IsCrashed, RefTime) = (false, -1f);
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        switch (args.Key)
        {
            // Disguise clears Passenger, so a repeated arrival signal does not start a second
            // hijacking.
            case CProductSpecificGameSubjects.OnPassengerArrivedPilotLocation when Passenger is { } passenger:
                Disguise(passenger);
                break;
            case CProductSpecificGameSubjects.OnPirateShooted when !IsDecided:
                Win();
                break;
            case CProductSpecificGameSubjects.OnPilotShooted when !IsDecided:
                LoseThePilot();
                break;
        }
    }

    public void CreatePilot()
    {
        Pilot = CRuntimeUtil.CloneFromPool(Templates.Pilot, true).Get<CPilotEntityProcessor>();
        Pilot.Node.SnapTo(PilotLocation);
        Pilot.SetState(EPilotStates.InitGettingHostaged);
    }

    public void CreatePirate()
    {
        Pirate = CRuntimeUtil.CloneFromPool(Templates.Pirate, true).Get<CPirate>();
        Pirate.Node.SnapTo(PilotLocation);
        Pirate.SetWayPoints(PirateWayPoints);
        Pirate.GetHostage();
    }

    /// <summary>
    /// Reads the aiming points of both characters, so CreatePilot and CreatePirate must have run.
    /// The pirate is passed first, and the sight therefore sweeps to him first.
    /// </summary>
    public void CreateGun() =>
        CRuntimeUtil.Clone(TaserGunTemplate, CObjectPoolingSystem.Instance, true, GunDropLocation.Position, Quaternion.Identity)
            .Get<CTaserGun>().SetAimLocations(Pirate.GunTargetLocation, Pilot.TargetLocation);

    /// <summary>Buzzes until <see cref="StopShakingCameara"/>.</summary>
    public void ShakeCameraRoutine()
    {
        // The field holds only the latest routine. An earlier endless one has to be stopped here,
        // or nothing could reach it any more.
        StopShakingCameara();
        ShakingCameraRoutine = StartRoutine(Rumble.For(float.PositiveInfinity, longestGapSec: 0.2f));
    }

    public void StopShakingCameara() => ShakingCameraRoutine?.Stop();

    private void StateMachine()
    {
        switch (StealingPlaneState)
        {
            case EStealingPlaneStates.PassengerArrivedCockpitLocation:
                TakeHostage();
                break;
            case EStealingPlaneStates.WaitingPlayerToTakeAction:
                Sink();
                break;
        }
    }

    private void Disguise(CPassengerEntityProcessor passenger)
    {
        Passenger = null;
        CurrentPlane.RemovePassenger(passenger);
        // Until this runs the state is still the waiting one, for which StateMachine does nothing.
        After(DisguiseSec, () => StealingPlaneState = EStealingPlaneStates.PassengerArrivedCockpitLocation);
    }

    private void TakeHostage()
    {
        CreatePilot();
        CreatePirate();
        // Must come before StartMoving, which animates the pilot's walk only if the pirate already
        // has his hostage.
        Pirate.TakeHostagePilot(Pilot);
        Pirate.StartMoving();
        GlanceAt(CameraLookTransform);
        // Leaves the state that called this method, so the next update does not create a second
        // pair.
        StealingPlaneState = EStealingPlaneStates.PirateMovingToLocation;
        After(GunDropSec, () =>
        {
            StealingPlaneState = EStealingPlaneStates.WaitingPlayerToTakeAction;
            ShowBanner("SAVE PILOT");
            CreateGun();
        });
    }

    private void Sink()
    {
        // Set on the first update after the gun's drop, so the sinking begins at progress 0. The
        // negative value marks a clock not yet started, and Reset restores it for the next run.
        if (RefTime < 0f)
        {
            RefTime = Clock.Now;
        }

        // With the default 10 s, the plane is at 0.4 of its fall 4 s after the drop and crashes at
        // 1.
        float progress = (Clock.Now - RefTime) / DurationToCrash;
        CEnviromentManager.Instance.DecreaseHeight(progress);
        if (progress >= 1f)
        {
            IsCrashed = true;
            Lose();
        }
    }

    private void Win()
    {
        CEnviromentManager.Instance.ReturnBackToNormalFlyHeight();
        // Settles the event before the delays below, so the plane cannot crash while the pirate is
        // still shaking.
        SetCompleteSignalReceived(true);
        EProductSpecificDataId.StealingPlaneEventSuccesed.Count();
        After(StunSec, static () =>
        {
            ShowCabin();
            Player.EndShooting();
        });
        // Both delays run from the hit: the view returns to the cabin after 2 s, and the two men
        // vanish a second later, when the prize is offered.
        After(ClearAwaySec, () =>
        {
            CRuntimeUtil.DestroyRepoolable(Pilot.Node);
            CRuntimeUtil.DestroyRepoolable(Pirate.Node);
            OfferPrize();
        });
    }

    private void LoseThePilot()
    {
        // Set at once although the message waits for StunSec; in between, the sinking stands still
        // and another hit is ignored.
        IsCrashed = true;
        EProductSpecificDataId.StealingPlaneEventFailed.Count();
        After(StunSec, static () => Lose("YOU SHOOT THE PILOT"));
    }
}
