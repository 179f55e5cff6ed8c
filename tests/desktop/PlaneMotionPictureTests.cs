/*
 * Stages three scenes in the running game and saves pictures of them, each on the planes of index
 * 0 and 3. The tests launch, take off and then empty the plane's list of inside events before
 * setting up their own scene. Waiting is cut short: sickness is forced, litter is created at the
 * seats and food goes straight onto the stack. PeoplePictureTests.Strip steps the game between
 * pictures, so a scene unfolds while it is recorded. Direct assertions cover only the vacuum in
 * use and the place of the cleaning bar.
 */
using Velmora.Tests.ContentTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Strips of frames a tenth of a second apart on the first and the last plane, for a person to judge: a sick passenger
/// from the warning to the bag, the player vacuuming the aisle after landing, and the player falling with a tray and getting up.
/// </summary>
public class PlaneMotionPictureTests : InFlightEventTest
{
    /// <summary>
    /// Game steps between two pictures, handed to Strip: 20 pictures cover 100 steps, or two
    /// seconds.
    /// </summary>
    private const int Tenth = 5;

    [ScreenTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void ASickPassengerIsGivenHisBag(int plane)
    {
        LaunchForEvents(plane);
        CFlightContainer.Instance.VomitEnabledFlightCount = 0;
        TakeOff();
        Plane.PlaneEventContainer.PlaneInsideEventEntities.Clear();
        CPassengerEntityProcessor sick = Plane.PassengersContainer.Passengers.Find(static p => p.GetSeat() is not null)!;
        Vector3 aisle = sick.MySeatInThePlane!.DestinationPoint.Position;
        // She waits 1.2 from the seat's aisle point, and comes back to 0.6 from it once the bag is
        // on her stack.
        Player.UpdatePosition(aisle + (Vector3.Back * 1.2f));
        sick.EnableForceToVomit();
        RunUntil(() => sick.SickIcon.Node.ActiveInHierarchy, 15f);
        PeoplePictureTests.Strip($"plane{plane + 1}-sick-warning", 20, Tenth, sick.Node);

        CSupplyGenerator bags = Plane.GetSupplyContainerManager().GetPaperBagSupplyGenerator()!;
        // The tutorial is marked as done first, because the output is then enabled without
        // overriding it.
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.TakeFoodTutorialCompleted = true;
        bags.ActivateVisuals(true);
        bags.EnableOutput(true, overrideTutorial: false);
        Player.UpdatePosition(bags.OwnerEntity.GetOutputMarker(0)!.Node.Position);
        RunUntil(() => Player.GetIfStackHasThisType(EStackableObjectType.PaperBag), 5f);
        Player.UpdatePosition(aisle + (Vector3.Back * 0.6f));
        PeoplePictureTests.Strip($"plane{plane + 1}-sick-bag", 40, Tenth, sick.Node);
    }

    [ScreenTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void ThePlayerVacuumsTheAisleAfterLanding(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        Plane.PlaneEventContainer.PlaneInsideEventEntities.Clear();
        foreach (CPassengerEntityProcessor passenger in Plane.PassengersContainer.Passengers.Where(static p => p.GetSeat() is not null))
        {
            CSeat seat = passenger.MySeatInThePlane!;
            // Created at the seat while the plane is still in the air, just before the strip, so
            // that the pictures catch the litter dropping.
            seat.CreateGarbage(seat.AnchorPoint.Position, EStackableObjectType.Hamburger);
        }

        PeoplePictureTests.Strip($"plane{plane + 1}-litter-falling", 10, Tenth);
        Land();
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.CleanPlaneTutorialCompleted = true;
        Plane.VacuumTakeArea.ActivateVisual();
        RunFor(1f);
        Player.UpdatePosition(Plane.VacuumTakeArea.InputMarker.Node.Position);
        // Its 60 steps are also the time she has to take the vacuum, which the assertion after it
        // relies on.
        PeoplePictureTests.Strip($"plane{plane + 1}-vacuum-taking", 12, Tenth, Player.Node);
        Assert.True(Player.GetIfPlayerIsVacuuming());
        CabinPlan cabin = CabinPlan.All[plane];
        Player.UpdatePosition(CabinPlan.At(cabin.AisleXs[0], cabin.LastRowZ + 0.4f));
        RunFor(0.5f);
        Vector2 stick = Device.ScreenSize * new Vector2(0.5f, 0.6f);
        Pointer.QueuePress(stick);
        Step(2);
        // The pointer stays down through the strip, so she walks while the pictures are taken. The
        // drag is counted from the press point, here 120 up the screen.
        Pointer.QueueMove(stick + new Vector2(0f, 120f));
        PeoplePictureTests.Strip($"plane{plane + 1}-vacuuming", 30, Tenth, Player.Node);
        Pointer.QueueRelease(stick + new Vector2(0f, 120f));
        Step(2);
        PeoplePictureTests.Strip($"plane{plane + 1}-vacuuming-stop", 10, Tenth, Player.Node);
        AssertTheCleaningBarClearsTheCitysName();

        // Mid-cabin she swings round to the seats on her right, then back down the aisle.
        Player.UpdatePosition(CabinPlan.At(cabin.AisleXs[0], (cabin.FirstRowZ + cabin.LastRowZ) / 2f));
        RunFor(0.5f);
        Pointer.QueuePress(stick);
        Step(2);
        Pointer.QueueMove(stick + new Vector2(60f, 0f));
        PeoplePictureTests.Strip($"plane{plane + 1}-vacuuming-turn", 8, Tenth, Player.Node);
        // There is no release between the two moves: one press swings from right to down, and the
        // release is given at its last point.
        Pointer.QueueMove(stick + new Vector2(0f, -120f));
        PeoplePictureTests.Strip($"plane{plane + 1}-vacuuming-back", 10, Tenth, Player.Node);
        Pointer.QueueRelease(stick + new Vector2(0f, -120f));
        Step(2);
    }

    [ScreenTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void ThePlayerFallsAndGetsUp(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        Plane.PlaneEventContainer.PlaneInsideEventEntities.Clear();
        Player.StandUp();
        CabinPlan cabin = CabinPlan.All[plane];
        Player.UpdatePosition(CabinPlan.At(cabin.AisleXs[0], (cabin.FirstRowZ + cabin.LastRowZ) / 2f));
        for (int i = 0; i < 4; i++)
        {
            // A clone goes onto the stack, so the template stays free to be cloned for the next of
            // the four.
            Player.ObjectStack.AddDirectStack(CRuntimeUtil.CloneFromPool(
                CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetFoodTemplate(EStackableObjectType.Hamburger),
                true).Get<CFood>());
        }

        RunFor(1f);
        Player.Fall();
        // Forty pictures make 200 steps, about four seconds, to take in the getting up as well as
        // the fall.
        PeoplePictureTests.Strip($"plane{plane + 1}-falling", 40, Tenth, Player.Node);
    }

    /// <summary>In the cabin at the stand the city's name rests under the top row, and the bar under it.</summary>
    private static void AssertTheCleaningBarClearsTheCitysName()
    {
        Node city = Hud.IndicatedCityText.Node;
        Node bar = Hud.PlaneCleanProgress.Node;
        // Position is taken as the middle, with y growing upwards, and the name's own scale
        // counts: at y 100, height 40 and scale 0.5, the foot is at 90.
        float cityFoot = city.Position.Y - (Widget.Of(city).Height * city.LocalScale.Y / 2f);
        float barTop = bar.Position.Y + (Widget.Of(bar).Height / 2f);
        // A bar that just touches the name fails, and so does a hidden bar, with the same message.
        Assert.True(bar.ActiveInHierarchy && barTop < cityFoot, $"the bar's top {barTop} reaches the name's foot {cityFoot}");
    }
}
