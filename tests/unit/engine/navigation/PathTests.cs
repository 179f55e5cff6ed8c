/*
 * Checks path finding twice over: on the airport plan with lengths worked out by hand, and in
 * random rooms against a slow reference. For the rooms, a geometry library cuts grown furniture
 * out of a shrunken floor to get the walkable region. Shortest then searches between that region's
 * corners, and CheckPaths compares the result with NavWorld's path before sending an agent along
 * it. Both sides must use the same clearance and the same bevelled corners, or the lengths drift
 * apart.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Operation.Buffer;
using static Velmora.Tests.NavigationTests.Airport;

namespace Velmora.Tests.NavigationTests;

public class PathTests : EngineTest
{
    /// <summary>
    /// How far, in metres, the reference region is widened or narrowed to allow for rounding in the
    /// mesh.
    /// </summary>
    private const float Slack = 0.003f;

    private static readonly GeometryFactory s_factory = new();
    /// <summary>
    /// A mitre limit of 1 cuts outer corners off instead of drawing them out to a point.
    /// </summary>
    private static readonly BufferParameters s_bevelled = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1 };

    private readonly NavPath _path = new();

    [Fact]
    public void ThePathClimbsTheStairFromItsFootAndLiesOnTheFloor()
    {
        Plane();

        Assert.True(NavWorld.FindPath(Hall(3f, 1.5f), Aisle(6f), _path) && _path.IsComplete);

        // The start is beside the stair, so the way has to come back round to its foot instead of
        // stepping on from the side.
        Assert.Contains(_path.Corners, corner => corner.Z < 0.75f);
        // A corner is needed where the slope meets the deck, or the line would leave the floor
        // there.
        Assert.Contains(_path.Corners, corner => MathF.Abs(corner.Z - 3f) < 0.01f && MathF.Abs(corner.Y - Deck) < 0.01f);
        AssertNear(Aisle(6f), _path.Corners[^1]);
    }

    [Fact]
    public void PointsOffTheMeshSnapAndAnotherSurfaceIsOutOfReach()
    {
        Plane();
        Node.Spawn("Home").Add(new NavSurface { Floors = [NavFloor.Rectangle(Hall(500f, 0f), new Vector2(6f, 6f))] });

        Assert.True(NavWorld.TryFindNearest(new Vector3(3.2f, 2f, 5.9f), 2f, out Vector3 nearest));
        AssertNear(new Vector3(3.2f, Deck, 5.28f), nearest, 0.15f);
        // The mesh ends at z = -9.78, which is 2.22 away and just out of the 2 m range.
        Assert.False(NavWorld.TryFindNearest(Hall(0f, -12f), 2f, out _));
        // The start is too far from both surfaces to snap to either.
        Assert.False(NavWorld.FindPath(Hall(250f, 0f), Vector3.Zero, _path));
        Assert.True(NavWorld.FindPath(Hall(500f, 0f), Vector3.Zero, _path));
        // The goal is on another surface, so the path ends at the near edge of its own: 500 - 3 +
        // 0.22.
        AssertNear(Hall(497.22f, 0f), _path.Corners[^1], 0.01f);
    }

    [Fact]
    public void AForbiddenAreaIsWalkedRound()
    {
        int wet = NavWorld.DefineArea("Wet");
        Plane().Floors.Add(new NavFloor([.. NavFloor.Rectangle(Hall(0f, -5f), new Vector2(2f, 8f)).Outline]) { Area = wet });

        NavWorld.FindPath(Hall(-4f, -5f), Hall(4f, -5f), _path);
        Assert.Equal(8f, _path.Length, 0.01f);
        NavWorld.FindPath(Hall(-4f, -5f), Hall(4f, -5f), _path, ~(1 << NavWorld.FindArea("Wet")));
        // The wet floor spans x -1 to 1 and z -9 to -1. Going round its near end takes 5 + 2 + 5,
        // as each slanting leg is 3 by 4.
        Assert.Equal(12f, _path.Length, 0.02f);
        Assert.Equal(-1, NavWorld.FindArea("Dry"));
    }

    /// <summary>Furniture in rows makes corners line up exactly; turned furniture makes slivers.</summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0f)]
    [InlineData(false, 400f)]
    public void InRandomRoomsPathsAreShortestAndStayOnTheMesh(bool inRows, float x)
    {
        for (int room = 0; room < 6; room++)
        {
            NavFloor floor = NavFloor.Rectangle(Hall(x, 0f), new Vector2(10f, 10f));
            NavSurface surface = Node.Spawn("Room").Add(new NavSurface { Floors = [floor] });
            NavShape[] shapes = [.. Enumerable.Range(0, 16).Select(_ => Furniture(inRows, x))];
            // Half of the shapes become obstacles that can be switched, so the second arrangement
            // tests a change to a mesh already in use.
            NavObstacle[] switches = [.. shapes[8..].Select(shape => surface.Node.Add(new NavObstacle { Shape = shape }))];
            surface.Obstacles.AddRange(shapes[..8]);
            for (int arrangement = 0; arrangement < 2; arrangement++)
            {
                Array.ForEach(switches, obstacle => obstacle.Enabled = Dice.Fraction < 0.6f);
                NavShape[] inTheWay = [.. surface.Obstacles, .. switches.Where(one => one.Enabled).Select(one => one.Shape)];
                // A positive slack shrinks the floor less and grows the furniture less, which
                // makes the region larger.
                Geometry Free(float slack) => inTheWay.Aggregate(
                    Grown(floor.Outline.Select(point => point.XZ), slack - surface.Clearance),
                    (left, shape) => left.Difference(Grown(shape.Outline, surface.Clearance - slack)));

                // The mesh lies on a millimetre grid, so whether a gap that narrow is open is a matter of rounding.
                if (Free(Slack).Boundary.NumGeometries == Free(-Slack).Boundary.NumGeometries)
                {
                    // Sight lines are tested in the widened region, so a leg that runs right along
                    // an edge is not lost to rounding, while the corners come from the exact one.
                    CheckPaths(PreparedGeometryFactory.Prepare(Free(Slack)), Free(0f).Coordinates, x);
                }
            }

            surface.Node.DestroyNow();
        }
    }

    /// <summary>
    /// May fall inside furniture; FindPath then starts or ends at a mesh point nearby.
    /// </summary>
    private static Vector3 Anywhere(float x) => Hall(x + Dice.Between(-5f, 5f), Dice.Between(-5f, 5f));

    /// <summary>
    /// Shapes in rows sit on a grid with a pitch of 1.5, which makes their edges line up. Otherwise
    /// about a quarter are circles and the rest rectangles turned at random.
    /// </summary>
    private static NavShape Furniture(bool inRows, float x) =>
        inRows ? NavShape.Rectangle(
            Hall(x + Dice.Between(-3, 4) * 1.5f, Dice.Between(-3, 4) * 1.5f), new Vector2(Dice.Between(1, 4), 0.5f))
        : Dice.Fraction < 0.25f ? NavShape.Circle(Anywhere(x), Dice.Between(0.2f, 0.8f))
        : NavShape.Rectangle(Anywhere(x), new Vector2(Dice.Between(0.2f, 3f), Dice.Between(0.2f, 1f)), Dice.Between(0f, 180f));

    private static Coordinate At(Vector2 point) => new(point.X, point.Y);

    private static Geometry Grown(IEnumerable<Vector2> outline, float by) =>
        s_factory.CreatePolygon([.. outline.Append(outline.First()).Select(At)]).Buffer(by, s_bevelled);

    /// <summary>The slow and obvious answer: Dijkstra over every pair of points that see each other.</summary>
    private static double Shortest(Coordinate from, Coordinate to, Coordinate[] vertices, Func<Coordinate, Coordinate, bool> sees)
    {
        // Rings repeat their first point and the goal may itself be a corner; without Distinct the
        // dictionary would throw on the second copy.
        var open = vertices.Append(to).Distinct().ToDictionary(point => point, _ => double.PositiveInfinity);
        for (open[from] = 0; ;)
        {
            (Coordinate here, double cost) = open.MinBy(entry => entry.Value + entry.Key.Distance(to));
            // An infinite least cost means that none of the remaining points can be reached, and
            // infinity is returned.
            if (here.Equals2D(to) || double.IsInfinity(cost))
            {
                return cost;
            }

            open.Remove(here);
            // The length is compared first, so the slow sight test runs just for points whose cost
            // would drop.
            Coordinate[] closer = [.. open.Keys.Where(next => cost + here.Distance(next) < open[next] && sees(here, next))];
            foreach (Coordinate next in closer)
            {
                open[next] = cost + here.Distance(next);
            }
        }
    }

    private void CheckPaths(IPreparedGeometry region, Coordinate[] vertices, float x)
    {
        bool Sees(Coordinate a, Coordinate b) => region.Covers(s_factory.CreateLineString([a, b]));

        for (int query = 0; query < 5; query++)
        {
            Assert.True(NavWorld.FindPath(Anywhere(x), Anywhere(x), _path));
            Vector3[] points = [.. _path.Corners];
            Coordinate[] corners = [.. points.Select(corner => At(corner.XZ))];
            Assert.All(corners.Zip(corners.Skip(1)), leg => Assert.True(Sees(leg.First, leg.Second), "Off the mesh."));
            // The reference runs between the path's own ends, because the random points may have
            // been moved onto the mesh.
            Assert.Equal(Shortest(corners[0], corners[^1], vertices, Sees), _path.Length, 0.02);

            NavAgent walker = Walker(points[0]);
            walker.GoTo(points[^1]);
            // Stops as soon as the walker leaves the region, which leaves it short of the goal for
            // the check below. The extra half second covers speeding up and braking.
            RunUntil(
                () => !region.Intersects(s_factory.CreatePoint(At(walker.Node.Position.XZ))) || !walker.HasPath,
                _path.Length / walker.Speed + 0.5f);
            AssertNear(points[^1], walker.Node.Position);
            // Removed at once so that it does not stand in the next walker's way.
            walker.Node.DestroyNow();
        }
    }
}
