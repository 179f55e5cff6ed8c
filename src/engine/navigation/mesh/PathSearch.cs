namespace Velmora.Engine.Navigation;

/// <summary>
/// Exact shortest paths. Such a path bends only at corners that jut into the floor, so this is an A* search from corner to
/// visible corner. What a corner sees is worked out on first use and kept until an obstacle is switched. Corners go by
/// the number of their vertex, and everything the search needs lies in flat arrays, so that it touches little memory.
/// </summary>
internal sealed partial class PathSearch(WalkGraph graph)
{
    private const double Negligible = 1e-5;
    private const int Nowhere = -1;

    private readonly WalkMesh _mesh = graph.Mesh;
    private readonly Corner[] _corners = [.. graph.Mesh.Vertices.Select(vertex => new Corner(vertex))];

    /// <summary>By edge: it starts at a jutting corner, on the open side of it.</summary>
    private readonly bool[] _startsAtCorner = new bool[graph.Mesh.TriangleCount * 3];
    private readonly Frontier _frontier = new(graph.Mesh.Vertices.Length);
    private readonly Stack<(int Edge, Spot Right, Spot Left)> _windows = new();
    private readonly List<int> _seen = [];

    /// <summary>Every corner's sightlines, one corner's after another's, in the order they were first needed.</summary>
    private Sightline[] _sightlines = new Sightline[256];
    private int _sightlineCount;
    /// <summary>Within either half of a corner's view, all of which lies within half a turn.</summary>
    private static readonly Comparison<Sightline> s_anticlockwise = (a, b) => Math.Sign(Spot.Cross(b.Offset, a.Offset));

    private int _run;
    private int _look;

    /// <summary>Goes round every vertex on a wall, from one wall to the other; more than half a turn makes it a corner.</summary>
    public void FindCorners()
    {
        Array.Clear(_startsAtCorner);
        _sightlineCount = 0;
        for (int wall = 0; wall < _startsAtCorner.Length; wall++)
        {
            if (!graph.IsOn(wall / 3, WalkGraph.AnyIsland) || graph.Through(wall) != WalkMesh.None)
            {
                continue;
            }

            int last = wall;
            while (NextAround(last) is >= 0 and var next)
            {
                last = next;
            }

            ref Corner corner = ref _corners[_mesh.VertexOf(wall)];
            (Spot first, Spot second) = (_mesh.End(wall) - corner.Spot, _mesh.Start(WalkMesh.Previous(last)) - corner.Spot);
            if (Spot.Cross(first, second) < 0)
            {
                (corner.FirstEdge, corner.FirstWall, corner.SecondWall) = (wall, first, second);
                for (int edge = wall; edge != WalkMesh.None; edge = NextAround(edge))
                {
                    _startsAtCorner[edge] = true;
                }
            }
        }

        foreach (ref Corner corner in _corners.AsSpan())
        {
            corner.View = View.Unlooked;
        }
    }

    /// <summary>Lists the corners after the start, ending with the goal, and answers how many it had to search.</summary>
    public int Run(Footing start, Footing goal, List<Spot> path)
    {
        int searched = 0;
        path.Clear();
        path.Add(goal.Spot);
        int last = Sees(start, goal) ? Nowhere : FindLastCorner(start, goal, out searched);
        for (int corner = last; corner != Nowhere; corner = _corners[corner].CameFrom)
        {
            (Spot spot, int from) = (_corners[corner].Spot, _corners[corner].CameFrom);
            Spot before = from == Nowhere ? start.Spot : _corners[from].Spot;
            if (before != path[^1] && (spot.NearestOn(before, path[^1]) - spot).Length > Negligible)
            {
                path.Add(spot);
            }
        }

        path.Reverse();
        return searched;
    }

    private int NextAround(int edge) => graph.Through(WalkMesh.Previous(edge));

    private bool Sees(Footing start, Footing goal)
    {
        Spot eye = _mesh.JustInside(start);
        Spot sight = _mesh.JustInside(goal) - eye;
        int triangle = start.Triangle;
        for (int crossed = 0; triangle != goal.Triangle; crossed++)
        {
            int exit = triangle * 3;
            while (exit < triangle * 3 + 3
                && !(Spot.Cross(sight, _mesh.Start(exit) - eye) <= 0 && Spot.Cross(sight, _mesh.End(exit) - eye) > 0))
            {
                exit++;
            }

            if (exit == triangle * 3 + 3 || graph.Through(exit) == WalkMesh.None || crossed == _mesh.TriangleCount)
            {
                return false;
            }

            triangle = graph.Through(exit) / 3;
        }

        return true;
    }

    private int FindLastCorner(Footing start, Footing goal, out int searched)
    {
        _run++;
        foreach (int corner in LookFrom(goal))
        {
            _corners[corner].SeesGoalInRun = _run;
        }

        _frontier.Clear();
        foreach (int corner in LookFrom(start))
        {
            Offer(corner, Nowhere, (_corners[corner].Spot - start.Spot).Length, goal.Spot);
        }

        // For a corner that sees the goal the estimate is exact, so the first such one out of the queue ends the best path.
        for (searched = 0; _frontier.TryTake(out int corner); searched++)
        {
            ref Corner here = ref _corners[corner];
            if (here.SeesGoalInRun == _run)
            {
                return corner;
            }

            here.SettledInRun = _run;
            GoRound(corner, here.BendFrom(here.CameFrom == Nowhere ? start.Spot : _corners[here.CameFrom].Spot), goal.Spot);
        }

        return Nowhere;
    }

    /// <summary>
    /// Offers the corners that a path bending this way can go on to. In each half of the view, sorted anticlockwise, those
    /// lie together at the end nearer the walls, so the offers stop at the first sightline that bends the wrong way.
    /// </summary>
    private void GoRound(int corner, Bend bend, Spot goal)
    {
        View view = LookFrom(corner);
        double cost = _corners[corner].Cost;
        ReadOnlySpan<Sightline> wallsOnLeft = _sightlines.AsSpan(view.First, view.Split - view.First);
        ReadOnlySpan<Sightline> wallsOnRight = _sightlines.AsSpan(view.Split, view.End - view.Split);
        for (int i = wallsOnLeft.Length - 1; bend.WallSide >= 0 && i >= 0 && bend.Allows(wallsOnLeft[i]); i--)
        {
            Offer(wallsOnLeft[i].Corner, corner, cost + wallsOnLeft[i].Distance, goal);
        }

        for (int i = 0; bend.WallSide <= 0 && i < wallsOnRight.Length && bend.Allows(wallsOnRight[i]); i++)
        {
            Offer(wallsOnRight[i].Corner, corner, cost + wallsOnRight[i].Distance, goal);
        }
    }

    private void Offer(int corner, int from, double cost, Spot goal)
    {
        ref Corner next = ref _corners[corner];
        if (next.ReachedInRun != _run || (cost < next.Cost && next.SettledInRun != _run))
        {
            (next.ReachedInRun, next.Cost, next.CameFrom) = (_run, cost, from);
            _frontier.Offer(corner, cost + (goal - next.Spot).Length);
        }
    }

    /// <summary>What is known of a vertex: its walls if it is a corner, and where the current search has got to with it.</summary>
    private struct Corner(Spot spot)
    {
        public readonly Spot Spot = spot;
        public int FirstEdge;
        public Spot FirstWall;
        public Spot SecondWall;
        public View View = View.Unlooked;
        public int SeenInLook;
        public int ReachedInRun;
        public int SettledInRun;
        public int SeesGoalInRun;
        public double Cost;
        public int CameFrom;

        /// <summary>A taut path only touches a corner: both of its walls lie to one side of the line.</summary>
        public readonly bool IsGrazedBy(Spot line) => Spot.Cross(line, FirstWall) * Spot.Cross(line, SecondWall) >= 0;

        /// <summary>Positive when the walls are on the line's left; for a line that grazes the corner, never zero.</summary>
        public readonly double WallSideOf(Spot line) => Spot.Cross(line, FirstWall) + Spot.Cross(line, SecondWall);

        public readonly Bend BendFrom(Spot before)
        {
            Spot arriving = Spot - before;
            return new Bend(arriving, WallSideOf(arriving), arriving.Length);
        }
    }

    /// <summary>
    /// A shortest path either goes straight on past a corner or wraps round it: it turns towards the corner's walls and
    /// leaves with them on the same side as it came. One that turned away from them, or swung on past them, could cut
    /// the corner, so no shortest path goes on that way. Which side the walls are on is for the caller to match.
    /// </summary>
    private readonly record struct Bend(Spot Arriving, double WallSide, double ArrivingLength)
    {
        public bool Allows(in Sightline leaving)
        {
            double turn = Spot.Cross(Arriving, leaving.Offset);
            return turn * WallSide >= 0 || Math.Abs(turn) <= Negligible * ArrivingLength * leaving.Distance;
        }
    }
}
