namespace Velmora.Engine.Navigation;

/// <summary>
/// The baked triangles of a surface, which never change. Triangle t has the edges 3t to 3t + 2, anticlockwise, so its inside
/// is to the left of each; an edge's number also stands for the corner that it starts from.
/// </summary>
internal sealed class WalkMesh
{
    public const int None = -1;

    private readonly List<int> _starts = [];
    private readonly List<Patch> _patches = [];
    private readonly int[] _twins;
    private readonly int[] _creases;
    private readonly List<double> _crossings = [];

    public WalkMesh(List<Patch> patches)
    {
        var numbers = new Dictionary<Spot, int>();
        foreach (Patch patch in patches)
        {
            foreach ((Spot a, Spot b, Spot c) in patch.Triangles)
            {
                _patches.Add(patch);
                foreach (Spot vertex in (ReadOnlySpan<Spot>)(Spot.Cross(b - a, c - a) > 0 ? [a, b, c] : [a, c, b]))
                {
                    _ = numbers.TryAdd(vertex, numbers.Count);
                    _starts.Add(numbers[vertex]);
                }
            }
        }

        Vertices = [.. numbers.OrderBy(entry => entry.Value).Select(entry => entry.Key)];
        IEnumerable<int> edges = Enumerable.Range(0, _starts.Count);
        Dictionary<(int, int), int> byEnds = edges.ToDictionary(edge => (_starts[edge], _starts[Next(edge)]));
        _twins = [.. edges.Select(edge => byEnds.GetValueOrDefault((_starts[Next(edge)], _starts[edge]), None))];
        _creases = [.. edges.Where(edge => _twins[edge] > edge && _patches[edge / 3].Slope != _patches[_twins[edge] / 3].Slope)];
        Grid = new TriangleGrid(this);
    }

    public Spot[] Vertices { get; }

    public TriangleGrid Grid { get; }

    public int TriangleCount => _patches.Count;

    public static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    public static int Previous(int edge) => edge % 3 == 0 ? edge + 2 : edge - 1;

    public int VertexOf(int edge) => _starts[edge];

    public Spot Start(int edge) => Vertices[_starts[edge]];

    public Spot End(int edge) => Start(Next(edge));

    /// <summary>The same edge in the neighbouring triangle, or <see cref="None"/>.</summary>
    public int Twin(int edge) => _twins[edge];

    public Patch PatchOf(int triangle) => _patches[triangle];

    public double AreaOf(int triangle) =>
        Spot.Cross(End(triangle * 3) - Start(triangle * 3), End(triangle * 3 + 1) - Start(triangle * 3)) / 2;

    public Vector3 PositionOf(Footing footing) => _patches[footing.Triangle].Slope.Lift(footing.Spot);

    public Vector3 Lift(Spot spot) =>
        Grid.TryFindNearest(spot.Single.AtHeight(0f), float.MaxValue, null, WalkGraph.AnyIsland, out Footing footing, level: true)
            ? _patches[footing.Triangle].Slope.Lift(spot)
            : spot.Single.AtHeight(0f);

    /// <summary>The spot itself if it is in the triangle, else the nearest one that is.</summary>
    public Spot Clamp(Spot spot, int triangle)
    {
        (Spot nearest, double least) = (spot, double.MaxValue);
        for (int edge = triangle * 3; edge < triangle * 3 + 3; edge++)
        {
            (Spot start, Spot end) = (Start(edge), End(edge));
            if (Spot.Cross(end - start, spot - start) < 0
                && spot.NearestOn(start, end) is var onEdge && (onEdge - spot).Length is var gap && gap < least)
            {
                (nearest, least) = (onEdge, gap);
            }
        }

        return nearest;
    }

    /// <summary>A hair inside the triangle, so that no line of sight starts exactly on an edge.</summary>
    public Spot JustInside(Footing footing)
    {
        int first = footing.Triangle * 3;
        return footing.Spot + ((Start(first) + Start(first + 1) + Start(first + 2)) / 3 - footing.Spot) * 1e-6;
    }

    /// <summary>Lays a path on the floor, adding a point wherever it passes from one slope to another.</summary>
    public void Drape(Spot from, List<Spot> corners, List<Vector3> points)
    {
        points.Add(Lift(from));
        foreach (Spot to in corners)
        {
            FindCrossings(from, to - from);
            foreach (double along in _crossings)
            {
                points.Add(Lift(from + (to - from) * along));
            }

            points.Add(Lift(from = to));
        }
    }

    private void FindCrossings(Spot from, Spot leg)
    {
        const double Margin = 1e-4;
        _crossings.Clear();
        foreach (int crease in _creases)
        {
            (Spot offset, Spot edge) = (Start(crease) - from, End(crease) - Start(crease));
            double skew = Spot.Cross(leg, edge);
            if (Spot.Cross(offset, edge) / skew is > Margin and < 1 - Margin and var along
                && Spot.Cross(offset, leg) / skew is >= 0 and <= 1 && !_crossings.Contains(along))
            {
                _crossings.Add(along);
            }
        }

        _crossings.Sort();
    }
}
