namespace Velmora.Tests.ContentTests;

public class CabinPlanTests : EngineTest
{
    /// <summary>The index of every plane of the fleet, for the tests that check each one.</summary>
    public static TheoryData<int> Planes => [.. Enumerable.Range(0, CabinPlan.All.Count)];

    [Theory]
    [MemberData(nameof(Planes))]
    public void EveryPlaceCanBeWalkedToFromTheStairWithAllSeatsBought(int index)
    {
        CabinPlan plan = CabinPlan.All[index];
        Node.Spawn("Cabin").Add(new NavSurface
        {
            Floors = [.. plan.Floors],
            Obstacles = [.. plan.Obstacles, .. plan.Seats.Select(CabinPlan.ObstacleOf)],
        });
        EventPlan events = plan.Events;
        Vector3[] places =
        [
            CabinPlan.CrewSeat.Position, events.Bomb, events.Cockpit.Position, events.PilotFall, events.GunDrop,
            .. events.HijackWayPoints,
            .. ServicePads(plan),
            .. plan.GarbagePoints,
            .. plan.Seats.Select(seat => seat.Destination),
            .. events.FightSpots.Select(spot => spot.Position),
            .. plan.Hostesses.SelectMany(hostess => hostess.RouteStarts.Concat(hostess.RouteEnds).Append(hostess.Seat.Position)),
            .. plan.Toilets is { } toilets
                ? toilets.Cabins.SelectMany(cabin => new[] { cabin.Inside, cabin.MoneyPile }).Concat(toilets.QueueLine).Concat(toilets.ExitLines.SelectMany(static line => line))
                : [],
        ];

        var path = new NavPath();
        Assert.All(places, place =>
        {
            Assert.True(NavWorld.FindPath(CabinPlan.StairTop, place, path) && path.IsComplete);
            AssertNear(place, path.Corners[^1], 0.02f);
        });
    }

    [Theory]
    [MemberData(nameof(Planes))]
    public void NoTwoPadsOverlap(int index)
    {
        CabinPlan plan = CabinPlan.All[index];
        Vector3[] pads = [.. ServicePads(plan), .. plan.Seats.Select(seat => seat.UnlockPad)];

        Assert.All(pads, pad => Assert.Single(pads, other =>
            MathF.Max(MathF.Abs(other.X - pad.X), MathF.Abs(other.Z - pad.Z)) < CabinPlan.PadSize));
    }

    /// <summary>
    /// The first hostess's pad and the vacuum's stand's both lie at the front right. Close, one above the other, the price
    /// read as part of the stand's word from the camera at the stand.
    /// </summary>
    [Theory]
    [MemberData(nameof(Planes))]
    public void TheFirstHostesssPriceStandsWellApartFromTheVacuumsWord(int index)
    {
        const float Apart = 0.6f;
        CabinPlan plan = CabinPlan.All[index];
        Vector3 hire = plan.Hostesses[0].UnlockPad;
        Vector3 vacuum = plan.Vacuum.Pad;
        bool sideBySide = MathF.Abs(hire.X - vacuum.X) >= CabinPlan.PadSize;
        Assert.True(sideBySide || MathF.Abs(hire.Z - vacuum.Z) - CabinPlan.PadSize >= Apart, $"The pads at {hire} and {vacuum} are too close.");
    }

    /// <summary>The notes lie beside the paper pad, where the player who stands on it does not hide them, and on no pad.</summary>
    [Theory]
    [MemberData(nameof(Planes))]
    public void EveryToiletsNotesLieBesideItsPaperPadAndOnNoPad(int index)
    {
        const float NotesHalfWidth = 0.3f;
        CabinPlan plan = CabinPlan.All[index];
        Assert.All(plan.Toilets?.Cabins ?? [], cabin =>
        {
            Assert.Equal(cabin.PaperPad.Z, cabin.MoneyPile.Z, 0.01f);
            Assert.All(ServicePads(plan), pad => Assert.True(
                MathF.Max(MathF.Abs(cabin.MoneyPile.X - pad.X), MathF.Abs(cabin.MoneyPile.Z - pad.Z)) > CabinPlan.PadSize / 2f + NotesHalfWidth,
                $"The notes at {cabin.MoneyPile} lie on the pad at {pad}"));
        });
    }

    [Theory]
    [MemberData(nameof(Planes))]
    public void TheHijacksGunRingLiesOnBareFloor(int index)
    {
        // The ring's outer rim at the top of its beat, in metres.
        const float RingRadius = 0.9f;
        CabinPlan plan = CabinPlan.All[index];
        Vector3 gun = plan.Events.GunDrop;

        // The heart attack's pad shows only in its own event.
        Assert.All(ServicePads(plan).Where(pad => pad != plan.Events.ShockOperator.Position), pad =>
        {
            float dx = MathF.Max(MathF.Abs(gun.X - pad.X) - CabinPlan.PadSize / 2f, 0f);
            float dz = MathF.Max(MathF.Abs(gun.Z - pad.Z) - CabinPlan.PadSize / 2f, 0f);
            Assert.True(dx * dx + dz * dz > RingRadius * RingRadius, $"The ring at {gun} overlaps the pad at {pad}");
        });
    }

    /// <summary>
    /// The player aims from where the gun lies, turned to the hijacker: nearer than this, seen from behind her, her head and
    /// the gun stand over him and his hostage.
    /// </summary>
    [Theory]
    [MemberData(nameof(Planes))]
    public void TheHijackersGunLiesAGoodStepFromWhereHeStops(int index)
    {
        const float Apart = 1.3f;
        EventPlan events = CabinPlan.All[index].Events;
        float apart = Vector3.Distance(events.GunDrop.Flat, events.HijackWayPoints[^1].Flat);
        Assert.True(apart >= Apart, $"The gun lies {apart:0.00} m from the hijacker.");
    }

    private static IEnumerable<Vector3> ServicePads(CabinPlan plan) =>
    [
        CabinPlan.CrewSeatPad,
        plan.Events.ShockOperator.Position,
        .. plan.Stations.Select(station => station.Pad),
        .. plan.Hostesses.Select(hostess => hostess.UnlockPad),
        .. plan.Toilets?.Cabins.Select(cabin => cabin.PaperPad) ?? [],
        .. plan.Bar is { } bar ? bar.Stools.Select(stool => stool.UnlockPad).Append(bar.BarmanPad).Append(bar.ServingZone) : [],
    ];
}
