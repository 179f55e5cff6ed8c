namespace Velmora.Flight;

public enum EFightBetweenPassengerEventState
{
    WaitingPassengersAreReadyToFight,
    StartFighting,
    Fighting,
    WaitingToSitTheirSeats,
    EndFight,
}

/// <summary>Two passengers hit each other in turn, to cheers, until the player steps between them. It cannot be lost.</summary>
public class CFightBetweenPassengersEvent : CPlaneEventBase
{
    private const int Fighters = 2;
    private const float AreaOpensSec = 2f;
    private const float PrizeDelaySec = 2f;

    /// <summary>Seconds of the view's glide to the fighters and back, and of its look at the fight once it is called.</summary>
    private const float GlideSec = 0.5f;

    private const float CalledLookSec = 2.5f;

    /// <summary>The longest the view waits on fighters who are still on their way.</summary>
    private const float LongestWalkSec = 8f;

    /// <summary>Metres from the first fighter towards the second that the view leans, at most: any further, it would lose him.</summary>
    private const float LeanMetres = 2f;

    /// <summary>One spot for each fighter.</summary>
    public List<Node> FightLocations = [];

    public required CFightArea FightArea;
    public required Node Arrow;

    /// <summary>
    /// What the view follows from the fight's start, so that it shows the fight from its first frames: the fighters as they
    /// come up from wherever they were to their spots, which in a long cabin may be many rows back, and the arrow over the
    /// spots once they stand there.
    /// </summary>
    public required Node Approach;

    private Tween? _areaOpening;

    public List<CPassengerEntityProcessor> Passengers { get; } = [];
    public List<CFightBehaviour> FightingPassengers { get; } = [];
    public CFightBehaviour? CurrentAttacker { get; private set; }
    public EFightBetweenPassengerEventState FightBetweenPassengerEventState { get; private set; }

    public override void OnStarted()
    {
        base.OnStarted();
        Passengers.AddRange(CurrentPlane.GetRandomPassengers(Fighters));
        if (Passengers.Count < Fighters)
        {
            FightBetweenPassengerEventState = EFightBetweenPassengerEventState.EndFight;
            return;
        }

        for (int i = 0; i < Fighters; i++)
        {
            CFightBehaviour fighter = Passengers[i].FightBehaviour;
            FightingPassengers.Add(fighter);
            fighter.SetFightDestination(FightLocations[i]);
            fighter.SetMyTargetEnemy(Passengers[1 - i].FightBehaviour);

            // Already now: one who first has to come back from the bar is no spectator, and is waited for.
            fighter.SetIsStanding(true);
            Passengers[i].SetInPLaneEventMode(true);
        }

        FightBetweenPassengerEventState = EFightBetweenPassengerEventState.WaitingPassengersAreReadyToFight;
        EProductSpecificDataId.FightBetweenPassengerEventStarted.Count();
        FollowTheFighters();
        CCamLookManager.Instance.SetTarget(CGameManagerBase.Instance.VirtualCam, Approach, GlideSec, LongestWalkSec, GlideSec);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (FightBetweenPassengerEventState < EFightBetweenPassengerEventState.WaitingToSitTheirSeats)
        {
            FollowTheFighters();
        }

        StateMachine();
    }

    public override void OnComplete()
    {
        base.OnComplete();
        Passengers.Clear();
        FightingPassengers.Clear();
    }

    public override void EndTheEvent()
    {
        Passengers.ForEach(static passenger => passenger.EndFighting());
        BreakUp(EFightBetweenPassengerEventState.EndFight);
    }

    public void OnPlayerEnterTheArea()
    {
        EProductSpecificDataId.FightBetweenPassengerEventSucceded.Count();
        Passengers.ForEach(static passenger => passenger.Slap());
        EHapticTypes.SoftImpact.Play();
        BreakUp(EFightBetweenPassengerEventState.WaitingToSitTheirSeats);
        After(PrizeDelaySec, OfferPrize);
    }

    private void StateMachine()
    {
        switch (FightBetweenPassengerEventState)
        {
            case EFightBetweenPassengerEventState.WaitingPassengersAreReadyToFight when FightingPassengers[0].IsReadyToFight:
                DrawACrowd();
                break;
            case EFightBetweenPassengerEventState.StartFighting:
                ThrowFirstBlow();
                break;
            case EFightBetweenPassengerEventState.Fighting when CurrentAttacker is { IsAttacking: false }:
                GiveTurnTo(FightingPassengers[CurrentAttacker == FightingPassengers[0] ? 1 : 0]);
                break;
            case EFightBetweenPassengerEventState.WaitingToSitTheirSeats when !FightingPassengers.Exists(static f => f.IsStanding):
            case EFightBetweenPassengerEventState.EndFight:
                SetCompleteSignalReceived(true);
                break;
        }
    }

    private void DrawACrowd()
    {
        // The fight is often behind the player, off screen, as the bomb and the pilot may be: the view has followed the
        // fighters there since the start, and now stays on them a glance's length, from over the arrow, high enough that the
        // cockpit of a long cabin stays below the event's call. A view that could not follow them glances at them now.
        if (Watching() is { } look)
        {
            look.LookFor(CalledLookSec);
        }
        else
        {
            StopWatching();
            GlanceAt(Arrow);
        }

        Hud.ActivateFightHappeningUI(true);
        FightBetweenPassengerEventState = EFightBetweenPassengerEventState.StartFighting;
        CurrentPlane.StartPassengersCheering();
    }

    private void ThrowFirstBlow()
    {
        Arrow.Active = true;
        GiveTurnTo(FightingPassengers[0]);
        _areaOpening = After(AreaOpensSec, () => FightArea.Node.Active = true);
        FightBetweenPassengerEventState = EFightBetweenPassengerEventState.Fighting;
    }

    private void GiveTurnTo(CFightBehaviour fighter)
    {
        // Someone who is still walking over would throw punches down the aisle.
        if (fighter.IsReadyToFight)
        {
            CurrentAttacker = fighter;
            fighter.StartAttacking();
        }
    }

    /// <summary>Over the first fighter, leaning towards the second, as the arrow stands over the middle of their spots.</summary>
    private void FollowTheFighters()
    {
        Vector3 first = FightingPassengers[0].Node.Position;
        Vector3 lean = (FightingPassengers[1].Node.Position - first).Flat / 2f;
        Vector3 seen = first + (lean.Length() > LeanMetres ? lean.Normalized * LeanMetres : lean);
        Vector3 spots = (FightLocations[0].Position + FightLocations[1].Position) / 2f;
        Approach.Position = Arrow.Position + (seen - spots).Flat;
    }

    /// <summary>The view's look at the fighters while it is on its way to them or on them.</summary>
    private CCamLookerJob? Watching() =>
        CCamLookManager.Instance.CurrentRequest is { Job: { LookState: <= CCamLookerJob.ELookState.Looking } job } request
        && request.Target == Approach ? job : null;

    private void StopWatching()
    {
        Watching()?.LookFor(0f);
        // One still waiting behind another look is not wanted any more.
        CCamLookManager.Instance.RequestList.RemoveAll(request => request.Target == Approach && request.Job is null);
    }

    private void BreakUp(EFightBetweenPassengerEventState next)
    {
        StopWatching();
        _areaOpening?.Kill();
        FightArea.Node.Active = Arrow.Active = false;
        Hud.ActivateFightHappeningUI(false);
        FightBetweenPassengerEventState = next;
        CurrentPlane.StopPassengersCheering();
    }
}
