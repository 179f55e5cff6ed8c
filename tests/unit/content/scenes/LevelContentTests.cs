namespace Velmora.Tests.ContentTests;

public class LevelContentTests : EngineTest
{
    /// <summary>A pad works when the player's centre gets this close to its own.</summary>
    private const float PadReach = 0.45f;

    [Fact]
    public void TheLevelHasNoEmptyReferenceNoUnpooledTemplateAndNoSharedSaveKey()
    {
        var check = new LevelCheck(AirlineScene.Build());

        Assert.Empty(check.MissingReferences());
        Assert.Empty(check.UnpooledTemplates());
        Assert.Empty(check.DuplicateSaveKeys());
        Assert.Empty(ToiletCheck.Faults(check));
    }

    [Fact]
    public void EverySeatAndEveryPadCanBeReachedFromWhereThePlayerStarts()
    {
        var check = new LevelCheck(AirlineScene.Build());
        NavSurface cabin = check.AllNodes.SelectMany(node => node.Components).OfType<NavSurface>().Single();
        List<NavShape> seats = [.. check.Components.OfType<CSeat>().Select(seat => seat.Node.Get<CProductSpecificEntity>().Obstacle!.Shape)];

        // A seat's pad stands where the seat will be: it is reached while the seat is not yet bought.
        string[] pads = Unreachable(cabin, [], check.Components.OfType<CEntityUnlocker>().Select(zone => (zone.Node.Path, zone.Node.Position)));
        (string, Vector3)[] places =
        [
            .. check.Components.OfType<CSeat>().Select(seat => (seat.Node.Path, seat.DestinationPoint.Position)),
            .. check.Components.OfType<CMarkerBase>().Where(IsWalkedOnto).Select(marker => (marker.Node.Path, marker.Node.Position)),
        ];
        string[] others = Unreachable(cabin, seats, places);

        Assert.True(places.Length > 12, "The level has too few places to check.");
        Assert.Empty(pads);
        Assert.Empty(others);
    }

    [Fact]
    public void TheCheckNamesTheNodeOfEachFault()
    {
        var template = new Node("Forgotten note");
        var desk = new Node("Desk");
        desk.Add(new CMoneyStack());
        desk.Add(new CSpawnerStub { Template = template });
        desk.Add(new CJobBase { JobId = 7, IsPersistent = true });
        var other = new Node("Other");
        other.Add(new CJobBase { JobId = 7, IsPersistent = true });
        desk.Add(new CPlayerSeat { SittingPos = null!, TutorialArrow = desk.AddChild("Arrow") });
        var pool = new Node("Pool");
        pool.Add(new CObjectPoolingSystem());

        var check = new LevelCheck([desk, other, pool]);

        Assert.Equal(["Desk: CPlayerSeat.SittingPos is empty"], check.MissingReferences());
        Assert.Equal(["Desk: CSpawnerStub uses Forgotten note, which the pool does not list"], check.UnpooledTemplates());
        Assert.Equal(["save key \"job_7\" is used by Desk, Other"], check.DuplicateSaveKeys());
    }

    [Fact]
    public void TheGameStartsInTheHostAndReachesPlayInTheAirlineWithNoLoggedError()
    {
        Restart([.. GameScenes.All]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunFor(2f);

        Assert.Equal(AirlineScene.Name, SceneLoader.CurrentName);
        Assert.NotNull(CTerminalBase.Instance.CurrentPlane);
    }

    private static string[] Unreachable(NavSurface cabin, List<NavShape> extra, IEnumerable<(string Name, Vector3 Place)> goals)
    {
        Node walkable = Node.Spawn("Walkable");
        walkable.Add(new NavSurface { Floors = [.. cabin.Floors], Obstacles = [.. cabin.Obstacles, .. extra] });
        var path = new NavPath();
        string[] unreachable =
        [
            .. goals.Where(goal => !NavWorld.FindPath(HallPlan.PlayerStart, goal.Place, path) || !path.IsComplete
                || Vector3.Distance(path.Corners[^1].Flat, goal.Place.Flat) > PadReach).Select(goal => goal.Name),
        ];
        walkable.DestroyNow();
        return unreachable;
    }

    /// <summary>Pads that somebody stands on; an output that only hands over, like a toilet's, is kept out of reach.</summary>
    private static bool IsWalkedOnto(CMarkerBase marker) => marker.Node.Parent?.Find<CToiletItemSellEntityProcessor>() is null;

    private sealed class CSpawnerStub : Component
    {
        public Node? Template;
    }
}
