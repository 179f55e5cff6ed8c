using Velmora.Tests.GameTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Pictures of the toilets on the second plane, for a person to judge: the tail on the ground with paper on the shelf, and
/// a visitor behind the closed door while the line waits and the empty-paper warning calls for more.
/// </summary>
public class ToiletPictureTests : FlightTest
{
    private static CToilet Toilet => Plane.Toilet!;

    [ScreenTheory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheToiletsOnTheGroundWithPaperOnTheShelf(int plane)
    {
        Launch(ToiletLevel.ScenesWith(plane), WholeGuide);
        Toilet.PoopEntries.ForEach(entry => entry.Toilet.FillToiletPapers(4));
        Player.UpdatePosition(Toilet.GetToiletSupplyDropTransform().Position + Vector3.Right * 1.2f);
        RunFor(3f);
        Save($"velmora-toilets-ground-{plane + 1}.png");
    }

    [ScreenTheory]
    [InlineData(1)]
    [InlineData(3)]
    public void AVisitorBehindTheClosedDoorAndALineWaitingForPaper(int plane)
    {
        Launch(ToiletLevel.ScenesWith(plane), WholeGuide);
        Toilet.PoopEntries[0].Toilet.FillToiletPapers(1);
        Fly();
        EveryoneBusy();
        Player.UpdatePosition(Toilet.GetToiletSupplyDropTransform().Position + Vector3.Right * 1.5f);
        RunUntil(() => Toilet.PoopTasks.Count > 0, 20f);
        RunFor(0.5f);
        Save($"velmora-toilets-door-open-{plane + 1}.png");
        RunUntil(() => Toilet.PoopEntries[0].Toilet.ToiletCabine.ToiletDoorOpenState == EToiletDoorOpenState.Closed, 5f);
        RunFor(1f);
        Save($"velmora-toilets-busy-{plane + 1}.png");
        RunUntil(() => Toilet.PoopTasks.Count == 0, 10f);
        RunFor(1f);
        Save($"velmora-toilets-out-of-paper-{plane + 1}.png");
    }

    /// <summary>Walked with the stick, the way the arrow points: to the counter, where it lets go, and on to the toilet.</summary>
    [ScreenFact]
    public void TheGuideToThePaperAndOnToTheToilet()
    {
        Launch(ToiletLevel.Scenes, StepsBeforeThePaper);
        Fly();
        EveryoneBusy();
        RunUntil(() => Guide.GetToiletPaperTutorial.GetIsJobUpdating(), 20f);
        var player = new ArrowFollower();
        player.Follow(1f);
        Save("velmora-guide-paper-arrow.png");
        player.Follow(20f, () => Guide.GetToiletPaperTutorial.GetIsComplete());
        RunFor(1.5f);
        Save("velmora-guide-paper-taken.png");
        player.Follow(1.5f);
        Save("velmora-guide-toilet-arrow.png");
        player.Follow(20f, () => Guide.LoadToiletPaperTutorial.GetIsComplete());
        RunFor(1.5f);
        Save("velmora-guide-toilet-loaded.png");
    }

    /// <summary>A long line on the fourth plane, filled cabin, and visitors walking back past it: strips a tenth of a second apart.</summary>
    [ScreenFact]
    public void VisitorsWalkPastTheLineOnTheFourthPlane()
    {
        FlyTheFourthPlaneWithTheWholeCabinForTheToilet();
        CPassengerEntityProcessor? up = null;
        RunUntil(() => (up = Plane.PassengersContainer.Passengers.Find(static p => !p.GetNavMeshEnabled()
            && p.GetSeat() is { } seat && (p.Node.Position - seat.GetAnchorPoint().Position).Flat.Length() is > 0.01f and < 0.2f)) is not null, 20f);
        Look(up!.Node.Position + new Vector3(0f, 0f, -2f));
        PeoplePictureTests.Strip("toilet-getting-up-4", 16, framesBetween: 5, follow: up!.Node);
        RunUntil(() => Toilet.MainQ[0].GetQCount() >= 4, 20f);
        Look(Toilet.MainQ[0].QueueLine.PointAt(0f) + new Vector3(1.3f, 0f, -1.7f));
        RunFor(1f);
        for (int strip = 0; strip < 3; strip++)
        {
            PeoplePictureTests.Strip($"toilet-line-4-{strip}", 30, framesBetween: 6);
            RunFor(2f);
        }
    }

    /// <summary>
    /// She falls with a full tray in the lounge by the line's head: what she drops lands clear of those in the line, and those who
    /// walk by keep off her until she is up again. Pictures a quarter of a second apart, from the fall until she stands.
    /// </summary>
    [ScreenFact]
    public void SheFallsWithATrayByTheLineOnTheFourthPlane()
    {
        FlyTheFourthPlaneWithTheWholeCabinForTheToilet();
        RunUntil(() => Toilet.MainQ[0].CurrentQ.Count(static entry => entry.isDestinationReached) >= 5, 30f);
        Player.StandUp();
        Look(Toilet.MainQ[0].QueueLine.PointAt(0f) + new Vector3(0.7f, 0f, -0.9f));
        RunFor(1f);
        while (Player.ObjectStack.CheckIfStackHasSpace())
        {
            CFood dish = CRuntimeUtil.CloneFromPool(CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance
                .GetFoodTemplate(EStackableObjectType.Hamburger), true).Get<CFood>();
            Player.ObjectStack.AddDirectStack(dish);
        }

        Player.Fall();
        PeoplePictureTests.Strip("toilet-line-fall-4", 20, framesBetween: 12, follow: Player.Node);
    }

    private static void Look(Vector3 standing)
    {
        Player.UpdatePosition(standing);
        Step(1);
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
