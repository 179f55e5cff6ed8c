/*
 * Checks the built airline level without playing it, apart from the last test, which starts the
 * game and runs it. LevelCheck supplies the nodes, components and fault reports, and one test
 * feeds it a small faulty scene to show that it finds what it should. The walking tests pass start
 * points and goals to Unreachable, which searches paths on a temporary surface and returns the
 * names of goals not reached. An empty result therefore means success, so some tests also count
 * their goals.
 */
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

    /// <summary>A stair of its own for each plane would stay at the door, in view, while the plane there rolls its own away.</summary>
    [Fact]
    public void TheWholeFleetBoardsByOneStair()
    {
        var check = new LevelCheck(AirlineScene.Build());
        CPlaneStair[] stairs = [.. check.Components.OfType<CPlaneStair>()];

        // Every plane has a stair component of its own, but all of them must point at one visual,
        // and the stair mesh may occur once in the level.
        Assert.Equal(CabinPlan.All.Count, stairs.Length);
        Assert.Single(stairs.Select(stair => stair.StairVisual).Distinct());
        Assert.Single(check.Components.OfType<MeshRenderer>(), model => model.Mesh == CabinModels.Stair);
    }

    /// <summary>Each plane with the hall, as it is walked while that plane stands at the door.</summary>
    [Fact]
    public void EverySeatAndEveryPadOfEachPlaneCanBeReachedFromWhereThePlayerStarts()
    {
        var check = new LevelCheck(AirlineScene.Build());
        List<CPlane> fleet = [.. check.Components.OfType<CPlane>()];
        List<string> pads = [], others = [];
        int places = 0;
        foreach (CPlane plane in fleet)
        {
            // What stands in another plane is not there while this one is.
            bool Here(Component part) => !IsAtHome(part.Node.Position)
                && (part.Node.IsAtOrBelow(plane.Node) || !fleet.Exists(other => part.Node.IsAtOrBelow(other.Node)));
            // Keeps what belongs to this plane or to no plane at all, such as the hall. The home
            // is left out and has its own test.
            List<Component> parts = [.. check.Components.Where(Here)];
            NavSurface cabin = plane.Node.Get<NavSurface>();
            // These shapes are blocked only in the second search below, where every seat is taken
            // as bought.
            List<NavShape> seats = [.. parts.OfType<CSeat>().Select(seat => seat.Node.Get<CProductSpecificEntity>().Obstacle!.Shape)];

            // A seat's pad stands where the seat will be: it is reached while the seat is not yet bought.
            pads.AddRange(Unreachable(cabin, HallPlan.PlayerStart, [], parts.OfType<CEntityUnlocker>().Where(zone => zone is not CPlaneEntityUnlocker)
                .Select(zone => (zone.Node.Path, zone.Node.Position))));
            (string, Vector3)[] goals =
            [
                .. parts.OfType<CSeat>().Select(seat => (seat.Node.Path, seat.DestinationPoint.Position)),
                .. parts.OfType<CMarkerBase>().Where(IsWalkedOnto).Select(marker => (marker.Node.Path, marker.Node.Position)),
            ];
            // With every seat in place, each seat's destination point and each walked-on marker
            // must still be reachable.
            others.AddRange(Unreachable(cabin, HallPlan.PlayerStart, seats, goals));
            places += goals.Length;
        }

        Assert.Equal(CabinPlan.All.Count, fleet.Count);
        // Too few goals would make the empty lists below prove nothing. A fleet of three needs
        // more than 36 places.
        Assert.True(places > 12 * fleet.Count, "The level has too few places to check.");
        // The hall is searched again for each plane, so one blocked pad can be reported several
        // times.
        Assert.Empty(pads.Distinct());
        Assert.Empty(others.Distinct());
    }

    [Fact]
    public void EveryPadAndPlaceOfTheHomeCanBeReachedFromItsEntry()
    {
        var check = new LevelCheck(AirlineScene.Build());
        // The home's surface is recognised by the manager that sits on the same node.
        NavSurface home = check.Components.OfType<NavSurface>().Single(surface => surface.Node.Find<CHomeManager>() is not null);
        // Inactive obstacles are included, so furniture not yet bought blocks the way as it will
        // later.
        List<NavShape> furniture = [.. home.Node.FindAllBelow<NavObstacle>(includeInactive: true).Select(obstacle => obstacle.Shape)];
        (string, Vector3)[] zones =
        [
            .. check.Components.OfType<CEntityUnlocker>().Where(zone => zone.Locked && IsAtHome(zone.Node.Position))
                .Select(zone => (zone.Node.Path, zone.Node.Position)),
        ];
        (string, Vector3)[] places =
        [
            .. check.Components.OfType<CMarkerBase>().Where(marker => IsWalkedOnto(marker) && IsAtHome(marker.Node.Position))
                .Select(marker => (marker.Node.Path, marker.Node.Position)),
        ];

        Assert.True(zones.Length >= 3, "The home has too few things to buy.");
        // The pads are tested without the extra furniture and the places with all of it, so buying
        // things cannot close off a place.
        Assert.Empty(Unreachable(home, HomePlan.World(HomePlan.Entry), [], zones));
        Assert.Empty(Unreachable(home, HomePlan.World(HomePlan.Entry), furniture, places));
    }

    /// <summary>
    /// A place 49 units from the site counts as home; one at exactly 50 does not.
    /// </summary>
    private static bool IsAtHome(Vector3 place) => Vector3.Distance(place, Site.Home) < 50f;

    /// <summary>Paying for a plane at a zone would own it without bringing it to the door: only the plane panel sells one.</summary>
    [Fact]
    public void EveryLaterPlaneHasAPriceAndAZoneThatNobodyCanStepOnto()
    {
        var check = new LevelCheck(AirlineScene.Build());
        List<CPlaneEntityUnlocker> zones = [.. check.Components.OfType<CPlaneEntityUnlocker>()];
        List<CPlane> fleet = check.Components.OfType<CPlaneContainer>().Single().Planes;

        // Zones must follow the fleet's order from the second plane on, since the prices are
        // compared by position too. Single fails if a zone unlocks more or less than one target.
        Assert.Equal(fleet.Skip(1), zones.Select(zone => zone.TargetObjects.Single().Target.Get<CPlane>()));
        Assert.Equal(FleetTable.Planes.Skip(1).Select(row => row.Price), zones.Select(zone => zone.CurrentUnlockCost));
        // Without a collider anywhere below it, even an inactive one, there is nothing to touch.
        Assert.All(zones, zone => Assert.Null(zone.Node.FindBelow<Collider>(includeInactive: true)));
        // Only the first plane starts active: for a fleet of three the expected sequence is true,
        // false, false.
        Assert.Equal(fleet.Select((_, index) => index == 0), fleet.Select(plane => plane.Node.Active));
    }

    [Fact]
    public void TheCheckNamesTheNodeOfEachFault()
    {
        // Never handed to the check as a root, so it lies outside the scene.
        var template = new Node("Forgotten note");
        var desk = new Node("Desk");
        desk.Add(new CMoneyStack());
        desk.Add(new CSpawnerStub { Template = template });
        desk.Add(new CJobBase { JobId = 7, IsPersistent = true });
        var other = new Node("Other");
        other.Add(new CJobBase { JobId = 7, IsPersistent = true });
        // The arrow is a child of the desk and so part of the scene, which leaves the empty
        // sitting position as this seat's only fault.
        desk.Add(new CPlayerSeat { SittingPos = null!, TutorialArrow = desk.AddChild("Arrow") });
        var pool = new Node("Pool");
        // The pool has no entries, so the template above is not listed anywhere.
        pool.Add(new CObjectPoolingSystem());

        var check = new LevelCheck([desk, other, pool]);

        Assert.Equal(["Desk: CPlayerSeat.SittingPos is empty"], check.MissingReferences());
        Assert.Equal(["Desk: CSpawnerStub uses Forgotten note, which the pool does not list"], check.UnpooledTemplates());
        Assert.Equal(["save key \"job_7\" is used by Desk, Other"], check.DuplicateSaveKeys());
    }

    [Fact]
    public void TheGameStartsInTheHostAndReachesPlayInTheAirlineWithNoLoggedError()
    {
        // The test itself loads no scene after this; the running game has to reach the airline.
        Restart([.. GameScenes.All]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunFor(2f);

        Assert.Equal(AirlineScene.Name, SceneLoader.CurrentName);
        Assert.NotNull(CTerminalBase.Instance.CurrentPlane);
    }

    /// <summary>
    /// A goal is reached when the path is complete and its last corner ends within PadReach of it,
    /// compared by their Flat positions: 0.4 away passes, 0.5 does not. The extra shapes are added
    /// to the surface's own obstacles.
    /// </summary>
    private static string[] Unreachable(
        NavSurface surface, Vector3 start, List<NavShape> extra, IEnumerable<(string Name, Vector3 Place)> goals)
    {
        // FindPath takes no surface as an argument, so the one to be searched has to exist as a
        // node in the world. Its lists are copies, which leaves the level's own surface unchanged
        // when obstacles are added.
        Node walkable = Node.Spawn("Walkable");
        walkable.Add(new NavSurface { Floors = [.. surface.Floors], Obstacles = [.. surface.Obstacles, .. extra] });
        var path = new NavPath();
        string[] unreachable =
        [
            .. goals.Where(goal => !NavWorld.FindPath(start, goal.Place, path) || !path.IsComplete
                || Vector3.Distance(path.Corners[^1].Flat, goal.Place.Flat) > PadReach).Select(goal => goal.Name),
        ];
        // The array above is already filled at this point, so no search is still pending. Removing
        // the surface keeps it from serving the next call, which may have other obstacles.
        walkable.DestroyNow();
        return unreachable;
    }

    /// <summary>Pads that somebody stands on; an output that only hands over, like a toilet's, is kept out of reach.</summary>
    private static bool IsWalkedOnto(CMarkerBase marker) => marker.Node.Parent?.Find<CToiletItemSellEntityProcessor>() is null;

    /// <summary>
    /// Its public field is what the reflection walk reads, which gives the faulty scene a reference
    /// to an unlisted template.
    /// </summary>
    private sealed class CSpawnerStub : Component
    {
        public Node? Template;
    }
}
