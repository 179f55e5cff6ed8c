/*
 * Sorts a mesh's triangles into square cells once, then answers nearest-floor queries from those
 * lists. TryFindNearest starts in the cell under the position, or the border cell nearest to it,
 * and has Examine test each ring's triangles. Both work on one Search, whose Least shrinks with
 * each better find until MayBeat rules out the next ring.
 */
namespace Velmora.Engine.Navigation;

/// <summary>Finds the part of a mesh nearest to a position by searching square cells outwards, ring by ring.</summary>
internal sealed class TriangleGrid
{
    private const int MaxCellsAcross = 96;

    private readonly WalkMesh _mesh;
    private readonly Spot _min;
    private readonly Spot _max;
    private readonly double _cellSize;
    private readonly List<int>?[,] _cells;

    /// <summary>
    /// The mesh must already have its vertices, edges and patches, which is why WalkMesh builds its
    /// grid last. A mesh without vertices gets one empty cell, so every search in it fails.
    /// </summary>
    public TriangleGrid(WalkMesh mesh)
    {
        _mesh = mesh;
        (_min, _max) = Bounds(mesh.Vertices.Length > 0 ? mesh.Vertices : [default]);
        // A diagonal of 960 gives cells of 10 and one of 50 gives cells of 1, so neither side
        // exceeds 97 cells.
        _cellSize = Math.Max(1, (_max - _min).Length / MaxCellsAcross);
        (int lastColumn, int lastRow) = CellOf(_max);
        _cells = new List<int>?[lastColumn + 1, lastRow + 1];
        for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            (Spot min, Spot max) = Bounds([mesh.Start(triangle * 3), mesh.Start(triangle * 3 + 1), mesh.Start(triangle * 3 + 2)]);
            for (int column = CellOf(min).Column; column <= CellOf(max).Column; column++)
            {
                for (int row = CellOf(min).Row; row <= CellOf(max).Row; row++)
                {
                    Spot center = _min + new Spot(column + 0.5, row + 0.5) * _cellSize;
                    // No point of a cell is farther from its centre than about 0.7071 of its side,
                    // so a triangle that touches the cell passes. A near miss may pass too, which
                    // only costs time.
                    if ((mesh.Clamp(center, triangle) - center).Length < _cellSize * 0.71)
                    {
                        (_cells[column, row] ??= []).Add(triangle);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Floor straight above or below the position always wins; otherwise height counts too, unless the search is level.
    /// With a graph, only its open triangles on the island are considered.
    /// </summary>
    public bool TryFindNearest(
        Vector3 position, double reach, WalkGraph? graph, int island, out Footing nearest, bool level = false)
    {
        var search = new Search(position, graph, island, level) { Least = reach, Nearest = new Footing(default, WalkMesh.None) };
        double outside = (Inside(Spot.Of(position)) - Spot.Of(position)).Length;
        (int column, int row) = CellOf(Spot.Of(position));
        (int columns, int rows) = (_cells.GetLength(0), _cells.GetLength(1));
        for (int ring = 0; ring < Math.Max(columns, rows) && MayBeat(search.Least, ring, outside); ring++)
        {
            for (int x = Math.Max(0, column - ring); x <= Math.Min(columns - 1, column + ring); x++)
            {
                // The ring's outer columns take every row, those between only its two ends. Ring 0
                // is an outer column, so the step is never 0.
                for (int z = row - ring; z <= row + ring; z += Math.Abs(x - column) == ring ? 1 : 2 * ring)
                {
                    if (z >= 0 && z < rows && _cells[x, z] is { } triangles)
                    {
                        Examine(triangles, ref search);
                    }
                }
            }
        }

        nearest = search.Nearest;
        return nearest.Triangle != WalkMesh.None;
    }

    private static (Spot Min, Spot Max) Bounds(Spot[] spots) =>
        (new Spot(spots.Min(spot => spot.X), spots.Min(spot => spot.Z)),
            new Spot(spots.Max(spot => spot.X), spots.Max(spot => spot.Z)));

    /// <summary>
    /// Compares the least distance a ring can offer: with cells of 1 and a position 1.5 outside the
    /// bounds, ring 3 is at least Hypot(1.5, 2) = 2.5 away. Ring 0 accepts equality, so inside the
    /// bounds a reach of 0 still searches one cell.
    /// </summary>
    private bool MayBeat(double least, int ring, double outside) =>
        ring == 0 ? outside <= least : double.Hypot(outside, (ring - 1) * _cellSize) < least;

    private void Examine(List<int> triangles, ref Search search)
    {
        Spot spot = Spot.Of(search.Position);
        foreach (int triangle in triangles)
        {
            if (search.Graph?.IsOn(triangle, search.Island) ?? true)
            {
                Spot nearest = _mesh.Clamp(spot, triangle);
                double gap = (nearest - spot).Length;
                double height = _mesh.PatchOf(triangle).Slope.HeightAt(nearest);
                // Straight above or below, height does not even count against the reach. Elsewhere
                // a gap of 3 and a rise of 4 make 5.
                double rise = search.Level || gap < 1e-3 ? 0 : height - search.Position.Y;
                if (Math.Sqrt(gap * gap + rise * rise) is var distance && distance <= search.Least)
                {
                    (search.Nearest, search.Least) = (new Footing(nearest, triangle), distance);
                }
            }
        }
    }

    private Spot Inside(Spot spot) => new(Math.Clamp(spot.X, _min.X, _max.X), Math.Clamp(spot.Z, _min.Z, _max.Z));

    private (int Column, int Row) CellOf(Spot spot)
    {
        Spot cells = (Inside(spot) - _min) / _cellSize;
        return ((int)cells.X, (int)cells.Z);
    }

    private record struct Search(Vector3 Position, WalkGraph? Graph, int Island, bool Level)
    {
        public Footing Nearest;
        public double Least;
    }
}
