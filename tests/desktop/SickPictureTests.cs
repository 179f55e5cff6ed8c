/*
 * Follows one passenger from falling ill to being handed a paper bag, then has litter vacuumed up,
 * saving a picture at each stage. The player is moved straight to each place, and the passenger's
 * icon and the player's stack tell when a step is done.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Pictures of a sick passenger on the first plane, for a person to judge: the call for a bag, the bag fetched and handed
/// over, and then litter by the seat being vacuumed up.
/// </summary>
public class SickPictureTests : FlightTest
{
    [ScreenFact]
    public void ASickPassengerGetsHisBagAndTheMessIsVacuumed()
    {
        Launch([.. GameScenes.All], WholeGuide);
        CFlightContainer.Instance.VomitEnabledFlightCount = 0;
        Fly();
        CSupplyGenerator bags = Plane.GetSupplyContainerManager().GetPaperBagSupplyGenerator()!;
        CPassengerEntityProcessor sick = Plane.PassengersContainer.Passengers[0];
        Vector3 aisle = sick.MySeatInThePlane!.DestinationPoint.Position;
        Player.UpdatePosition(aisle + (Vector3.Back * 1.2f));
        // Forces the sickness on the chosen passenger, so the test does not depend on who would
        // fall ill.
        sick.EnableForceToVomit();
        RunUntil(() => sick.SickIcon.Node.ActiveInHierarchy, 10f);
        RunFor(1f);
        Save("velmora-sick-request.png");

        Player.UpdatePosition(bags.OwnerEntity.GetOutputMarker(0)!.Node.Position);
        RunUntil(() => Player.GetIfStackHasThisType(EStackableObjectType.PaperBag), 5f);
        RunFor(0.5f);
        Save("velmora-sick-bag-taken.png");
        Player.UpdatePosition(aisle);
        RunUntil(() => !sick.SickIcon.Node.ActiveInHierarchy, 5f);
        RunFor(0.4f);
        Save("velmora-sick-bag-given.png");

        RunFor(3f);
        Save("velmora-sick-using-bag.png");

        CSeat seat = sick.MySeatInThePlane;
        // The litter is made directly through the seat, so it appears whether or not the passenger
        // left a mess.
        seat.CreateGarbage(seat.AnchorPoint.Position, EStackableObjectType.Hamburger);
        RunFor(1.5f);
        Save("velmora-sick-mess.png");
        TakeVacuum();
        Node mess = Plane.Garbages[0];
        // Aims for a spot 0.7 behind the mess along the player's facing, so the mess lies in
        // front, then takes the nearest walkable point within 2.
        Assert.True(NavWorld.TryFindNearest(mess.Position - (Player.Node.Forward * 0.7f), 2f, out Vector3 stand));
        Player.UpdatePosition(stand);
        RunFor(0.3f);
        Save("velmora-sick-vacuuming.png");
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
