namespace Velmora.Content.Characters;

/// <summary>
/// A passenger's life from the hall to the exit, once per time out of the pool. The guards abort the waits that do not
/// notice an event or the landing themselves, and the event branch polls, since event mode begins a few frames before
/// the enemy, the pirate or the turbulence is known.
/// </summary>
public sealed class PassengerTree : BehaviourTree<CPassengerEntityProcessor>
{
    public static PassengerTree Shared { get; } = new();

    protected override Branch Build()
    {
        Branch backToSeat = Sequence(Do(p => p.InitDestionationBackToSeat()), Do(p => p.GoToYourSeat()), Do(p => p.SitBackToPlaneSeat()));
        return Sequence(Ground(), Flight(backToSeat), Leave(backToSeat));
    }

    private Branch Ground() => Sequence(
        Try(While(p => p.GetIsInTheTicketBuyQueue(), Sequence(Do(p => p.GoingToTheQueue()), Do(p => p.WaitingInTicketQueue())))),
        Try(Sequence(Do(p => p.SetQueueExitDestination()), Do(p => p.GoingToQueueExitDestination()))),
        Try(While(p => p.GetIsInTicketCheckQueue(), Sequence(Do(p => p.GoingToTheQueue()), Do(p => p.WaitingInTicketQueue())))),
        Do(p => p.InitDestination()),
        Do(p => p.GoToYourSeat()),
        Do(p => p.SitTheSeat()),
        Try(Do(p => p.WaitingPlaneToTakeOff())));

    private Branch Flight(Branch backToSeat) => Try(While(p => p.IsFlying(), Loop(Sequence(
        Try(While(p => p.GetPlaneInsideActivitiesIsActive(), Loop(Sequence(
            Do(p => p.WaitingToBeReadyDoingActivitiesInPlane()),
            Try(Alternative(Sick(), Bar(backToSeat), Toilet(backToSeat), Meal(), Angry())),
            Do(p => p.FinishTheActivityInPlane()))))),
        backToSeat,
        Try(While(p => p.GetPlaneEventIsActive(), Loop(Alternative(
            Sequence(Do(p => p.InitTurbulance()), Do(p => p.InTurbulance())),
            Fight(backToSeat),
            Sequence(Do(p => p.InitToGoHostagePilot()), Do(p => p.GoingToTakeHostagePilot())),
            Do(p => p.PLaneEventLastNode())))))))));

    private Branch Sick() => Sequence(
        Do(p => p.CheckGetSick()), Do(p => p.RequestMedicine()), Do(p => p.RequestingMedicine()), Do(p => p.UsingMedicine()));

    private Branch Bar(Branch backToSeat) => Sequence(
        Do(p => p.CheckBarSeatAvailable()), Do(p => p.InitDestinationToBar()), Do(p => p.MoveToBarSeat()),
        Do(p => p.SitToBarSeat()), Do(p => p.InitOrder()), Do(p => p.WaitForOrder()), Do(p => p.DrinkOrder()),
        backToSeat, Do(p => p.SetBarOrderTime()));

    private Branch Toilet(Branch backToSeat) => Sequence(
        Do(p => p.CheckIfYouNeedToPoop()), Do(p => p.InitDestinationToToiletQueue()), Do(p => p.MoveToToiletQueue()),
        Do(p => p.EnterQueue()), Do(p => p.WaitForEndOfQueueOperation()), backToSeat);

    private Branch Meal() => Sequence(
        Do(p => p.SetRequestingProduct()), Do(p => p.RequestSomethink()), Do(p => p.ConsumingProduct()));

    private Branch Angry() => Sequence(Do(p => p.GetIsAngry()), Do(p => p.WaitingToCalmDown()));

    /// <summary>The frame's wait lets both fighters see each other ready before the first slap.</summary>
    private Branch Fight(Branch backToSeat) => Sequence(
        Do(p => p.InitToGoFight()), Do(p => p.GoingToTheFightDestination()), Do(p => p.WaitingEnemy()),
        WaitOneFrame(), Do(p => p.Fighting()), backToSeat, Do(p => p.FightingCompleted()));

    /// <summary>Back in the seat first: the landing's state would let the walk to the seat pass at once.</summary>
    private Branch Leave(Branch backToSeat) => Sequence(
        Do(p => p.GetReadyToLand()), backToSeat, Do(p => p.LandingBehaviour()),
        Do(p => p.WaitingToGoOutFromPlane()), Do(p => p.GoingOutFromThePlane()));
}
