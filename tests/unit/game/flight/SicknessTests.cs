/*
 * Follows one sick passenger through a whole flight on the first plane, from the request for a bag
 * to the refill after landing. The player keeps away until the vomiting is counted, then fetches a
 * bag and brings it to the seat, which must still earn money. The same pad is visited in the air
 * and on the ground, so the two visits show when the counter hands out and when it refills.
 */
namespace Velmora.Tests.GameTests;

/// <summary>Sickness on the first plane: the paper bag, the vomiting, and the bags' counter.</summary>
public class SicknessTests : FlightTest
{
    private static CSupplyGenerator Bags => Plane.GetSupplyContainerManager().GetPaperBagSupplyGenerator()!;

    [Fact]
    public void ASickPassengerWhoIsNotServedVomitsStillTakesTheBagAndPaysAndTheBagsAreRefilledOnlyOnTheGround()
    {
        Launch([.. GameScenes.All], WholeGuide);
        CFlightContainer.Instance.VomitEnabledFlightCount = 0;
        Fly();
        Assert.True(Bags.OutputMarker!.Node.ActiveInHierarchy, "The bags cannot be taken in flight.");
        CPassengerEntityProcessor sick = Plane.PassengersContainer.Passengers[0];
        CMoneyStack pile = sick.MySeatInThePlane!.MoneyStack;
        // Counted before the sickness begins, so that payment shows as a rise above this number
        // and not merely as money lying there.
        int notes = pile.GetMoneyCount();

        sick.EnableForceToVomit();
        RunUntil(() => sick.GetRequestedConsumableProduct() == EStackableObjectType.PaperBag && sick.SickIcon.Node.ActiveInHierarchy, 5f);
        // The player has not gone for a bag yet, so the wait can run out; two seconds are allowed
        // beyond the plane's own duration.
        RunUntil(() => Plane.PassengersContainer.TotalVomittedPassengers == 1, Plane.GetVomitDuration() + 2f);

        Player.UpdatePosition(Bags.OwnerEntity.GetOutputMarker(0)!.Node.Position);
        RunUntil(() => Player.GetIfStackHasThisType(EStackableObjectType.PaperBag), 5f);
        Player.UpdatePosition(sick.MySeatInThePlane.DestinationPoint.Position);
        RunUntil(() => pile.GetMoneyCount() > notes, 5f);
        Assert.False(sick.SickIcon.Node.ActiveInHierarchy);
        Assert.DoesNotContain(sick.SickIcon.Icons, icon => icon.ActiveInHierarchy);

        RunUntil(() => Plane.PlaneState == EPlaneStates.WaitingToCleanUp, 120f);
        Player.UpdatePosition(Bags.OwnerEntity.GetOutputMarker(0)!.Node.Position);
        // Standing on the pad must fill the stock without giving the player a bag. The check after
        // it also fails if he still carries one from the flight.
        RunUntil(() => Bags.GetIfCapacityIsFull(), 5f);
        Assert.False(Player.GetIfStackHasThisType(EStackableObjectType.PaperBag), "Bags were handed out on the ground.");
    }
}
