using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace Velmora.Engine.Navigation;

/// <summary>Works out where an agent's centre may be, and cuts that up along floor seams and switchable obstacles.</summary>
internal sealed class MeshBaker(NavSurface surface)
{
    /// <summary>Floors are grown by this, so that two which were meant to touch do.</summary>
    private const double Weld = 2.0 / 1024;

    // Vertices lie on a binary grid of about a millimetre, which makes the side tests between them exact.
    private static readonly PrecisionModel s_grid = new(1024);
    private static readonly GeometryFactory s_factory = new();
    private static readonly BufferParameters s_sharp = new() { JoinStyle = JoinStyle.Mitre };

    // Corners are cut off square at the clearance: nearly round, for two vertices each.
    private static readonly BufferParameters s_bevelled =
        new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1, EndCapStyle = EndCapStyle.Square };

    private readonly Slope[] _slopes = [.. surface.Floors.Select(floor => Slope.Through(floor.Outline))];

    public WalkMesh Bake(NavShape[] switchable)
    {
        Geometry[] outlines =
            [.. surface.Floors.Select(floor => PolygonOf(floor.Outline.Select(point => point.XZ)).Buffer(Weld, s_sharp))];
        Geometry[] floors = [.. outlines.Select((outline, i) => Subtract(outline, Unite(outlines.Skip(i + 1))))];
        Geometry blocked = Unite(surface.Obstacles.Select(Footprint).Concat(Ledges(floors)));
        Geometry walkable = Subtract(Unite(outlines).Buffer(-surface.Clearance - Weld, s_bevelled), blocked);
        Geometry[] switches = [.. switchable.Select(Footprint)];

        var patches = new List<Patch>();
        foreach (Geometry face in Faces([walkable, .. floors, .. switches]))
        {
            Point inside = face.InteriorPoint;
            if (walkable.Intersects(inside))
            {
                int floor = Enumerable.Range(0, floors.Length)
                    .MinBy(i => floors[i].IsEmpty ? double.MaxValue : floors[i].Distance(inside));
                int[] blockers = [.. Enumerable.Range(0, switches.Length).Where(i => switches[i].Intersects(inside))];
                patches.Add(new Patch(Triangulate(face), _slopes[floor], surface.Floors[floor].Area, blockers));
            }
        }

        return new WalkMesh(patches);
    }

    private static Polygon PolygonOf(IEnumerable<Vector2> outline) =>
        s_factory.CreatePolygon([.. outline.Append(outline.First()).Select(point => new Coordinate(point.X, point.Y))]);

    private static Spot SpotOf(Coordinate coordinate) => new(coordinate.X, coordinate.Y);

    private static MultiPolygon Areas(Geometry geometry) =>
        s_factory.CreateMultiPolygon([.. PolygonExtracter.GetPolygons(geometry).Cast<Polygon>()]);

    private static Geometry Unite(IEnumerable<Geometry> parts) =>
        parts.Where(part => !part.IsEmpty).ToArray() is { Length: > 0 } some
            ? Areas(UnaryUnionNG.Union(some.SelectMany(part => Areas(part).Geometries), s_grid))
            : s_factory.CreatePolygon();

    private static MultiPolygon Subtract(Geometry from, Geometry cut) =>
        Areas(OverlayNG.Overlay(from, cut, SpatialFunction.Difference, s_grid));

    /// <summary>The pieces into which the outlines of all these regions cut the plane. Neighbours share their vertices.</summary>
    private static ICollection<Geometry> Faces(Geometry[] regions)
    {
        Geometry lines = s_factory.CreateMultiLineString([.. regions.SelectMany(Rings).Select(s_factory.CreateLineString)]);
        var polygonizer = new Polygonizer();
        polygonizer.Add(OverlayNG.Overlay(lines, s_factory.CreateLineString(), SpatialFunction.Union, s_grid));
        return polygonizer.GetPolygons();
    }

    private static IEnumerable<Coordinate[]> Rings(Geometry geometry) =>
        LinearComponentExtracter.GetLines(geometry).Where(line => !line.IsEmpty).Select(line => line.Coordinates);

    private static List<(Spot, Spot, Spot)> Triangulate(Geometry face) =>
    [
        .. new ConstrainedDelaunayTriangulator(face).GetTriangles()
            .Select(tri => (SpotOf(tri.GetCoordinate(0)), SpotOf(tri.GetCoordinate(1)), SpotOf(tri.GetCoordinate(2)))),
    ];

    private Geometry Footprint(NavShape shape) => PolygonOf(shape.Outline).Buffer(surface.Clearance, s_bevelled);

    /// <summary>Where two floors meet at heights too far apart to step, as along the side of a stair, there is a wall.</summary>
    private IEnumerable<Geometry> Ledges(Geometry[] floors) =>
        from upper in Enumerable.Range(0, floors.Length)
        from lower in Enumerable.Range(0, floors.Length)
        where upper != lower && floors[upper].IsWithinDistance(floors[lower], Weld)
        from seam in Rings(floors[upper].Boundary.Intersection(floors[lower].Buffer(Weld, s_sharp)))
        from edge in seam.Zip(seam.Skip(1))
        let ledge = TooHigh(new LineSegment(edge.First, edge.Second), _slopes[upper], _slopes[lower])
        where ledge is not null
        select ledge.ToGeometry(s_factory).Buffer(surface.Clearance, s_bevelled);

    private LineSegment? TooHigh(LineSegment seam, Slope upper, Slope lower)
    {
        double Excess(Coordinate at) => upper.HeightAt(SpotOf(at)) - lower.HeightAt(SpotOf(at)) - surface.StepHeight;

        (double first, double last) = (Excess(seam.P0), Excess(seam.P1));
        return (first > 0, last > 0) switch
        {
            (true, true) => seam,
            (false, false) => null,
            _ => new LineSegment(seam.PointAlong(first / (first - last)), first > 0 ? seam.P0 : seam.P1),
        };
    }
}

/// <summary>Triangles on one floor and under the same switchable obstacles, which are given by their numbers.</summary>
internal sealed record Patch(List<(Spot A, Spot B, Spot C)> Triangles, Slope Slope, int Area, int[] Blockers);
