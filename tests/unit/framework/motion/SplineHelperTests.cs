/*
 * Checks the spline helper and the object map against shapes whose answers can be worked out by
 * hand. Most tests share one straight line of 100 m, on which a fraction times 100 is the distance
 * in metres; the curvature test builds its own slope and ring. The map has to be set up by Init
 * and filled by LoadObjects before it is scanned.
 */
namespace Velmora.Tests.MotionTests;

public class SplineHelperTests : EngineTest
{
    private readonly Spline _line = Through(closed: false, Vector3.Zero, Vector3.Forward * 50f, Vector3.Forward * 100f);

    /// <summary>
    /// On the 100 m line, 90 + 20 = 110 m comes round to 10 m, and 10 - 30 = -20 m to 80 m.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 20f, 0.1f)]
    [InlineData(0.1f, -30f, 0.8f)]
    [InlineData(0.2f, 30f, 0.5f)]
    public void DistancesGoOnFromTheOtherEnd(float from, float distance, float tf) =>
        Assert.Equal(tf, CSplineHelper.GetTfFrom(_line, from, distance), 1e-3f);

    /// <summary>
    /// Across the end, 0.95 and 0.05 are 0.1 apart: a delta of 0.2 spans that gap and one of 0.05
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0.05f, 0.2f, true)]
    [InlineData(0.05f, 0.95f, 0.2f, true)]
    [InlineData(0.05f, 0.95f, 0.05f, false)]
    public void AheadReachesAcrossTheEndOnlyWithinTheDelta(float first, float second, float delta, bool ahead) =>
        Assert.Equal(ahead, CSplineHelper.IsInForward(first, second, delta));

    [Fact]
    public void TheTwoRightVectorsPointOppositeWays()
    {
        CSplineHelper.GetVecsFast(_line, Vector3.Forward * 10f, out SSplineVecs vecs);

        AssertNear(Vector3.Right, vecs.Right);
        // The point lies 2 m along vecs.Right, yet GetRight counts it as negative; callers must
        // not mix the two signs.
        Assert.Equal(-2f, CSplineHelper.GetRight(_line, new Vector3(2f, 0f, 10f)), 1e-3f);
    }

    [Fact]
    public void AStraightSlopeHasNoCurvatureAndALeftBendANegativeTurn()
    {
        Spline slope = Through(closed: false, Vector3.Zero, new Vector3(3f, 7f, 11f), new Vector3(6f, 14f, 22f));
        // From right to forward to left is a left-hand ring seen from above, so a quarter of its
        // length turns by -90 degrees.
        Spline ring = Through(closed: true, Vector3.Right * 9f, Vector3.Forward * 9f, Vector3.Left * 9f, Vector3.Back * 9f);

        CSplineHelper.ComputeCurvatureOfPath(slope, Vector3.One, 2f, out float radius, out float angle);

        Assert.True(angle < 0.01f && radius > 1e4f);
        Assert.Equal(-90f, CSplineHelper.GetTurnAngleDeg(ring, 0f, ring.Length / 4f, 1f, 1), 1f);
    }

    [Fact]
    public void AScanWrapsRoundAndFindsOnlyWhatIsIndexed()
    {
        var map = Node.Spawn("Map").Add(
            new CSplineObjectMap { Spline = _line, ForwardDivisionCount = 10, Filters = [4], FiltersTag = [CItemTags.Coin] });
        // The last coin lies 11 m off the line and is not indexed; the one at 50 m is indexed but
        // out of reach of both scans.
        Node[] coins = [Coin(0f, 5f), Coin(0f, 100f), Coin(0f, 50f), Coin(11f, 95f)];
        map.Init();
        map.LoadObjects();
        // Loading twice must not list a coin twice.
        map.LoadObjects();

        // From 85 m, 22 m ahead reach 107 m, that is 7 m past the start: the coin at 100 m is met
        // first, then the one at 5 m.
        Assert.Equal([coins[1], coins[0]], map.ScanForward(0.85f, 22f, [4])[4].Select(found => found.Object));
        Assert.True(map.RemoveEntry(coins[0]));
        // From 7 m back to 85 m the scan would meet the coin at 5 m too, had it not been removed.
        Assert.Equal([coins[1]], map.ScanBackward(0.07f, 22f, [4])[4].Select(found => found.Object));
        Assert.Equal([false, true, true, false], coins.Select(map.Contains));
    }

    private static Node Coin(float x, float z) =>
        World.Add(new Node("Coin") { Tag = CItemTags.Coin, Position = new Vector3(x, 0f, z) });

    private static Spline Through(bool closed, params Vector3[] points)
    {
        var node = new Node("Spline");
        Array.ForEach(points, point => node.AddChild("Point", point));
        return node.Add(new Spline { Closed = closed });
    }
}
