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

    /// <summary>One spot for each fighter.</summary>
    public List<Node> FightLocations = [];

    public required CFightArea FightArea;
    public required Node Arrow;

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
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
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
        // The fight is often behind the player, off screen, as the bomb and the pilot may be: the camera shows it too, from
        // over its arrow, high enough that the cockpit of a long cabin stays below the event's call.
        GlanceAt(Arrow);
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

    private void BreakUp(EFightBetweenPassengerEventState next)
    {
        _areaOpening?.Kill();
        FightArea.Node.Active = Arrow.Active = false;
        Hud.ActivateFightHappeningUI(false);
        FightBetweenPassengerEventState = next;
        CurrentPlane.StopPassengersCheering();
    }
}
