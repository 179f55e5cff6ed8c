namespace Velmora.Engine.Navigation;

/// <summary>
/// Exact shortest paths. Such a path bends only at corners that jut into the floor, so this is an A* search from corner to
/// visible corner. What a corner sees is worked out on first use and kept until an obstacle is switched.
/// </summary>
internal sealed class PathSearch(WalkGraph graph)
{
    private const double Negligible = 1e-5;

    private readonly WalkMesh _mesh = graph.Mesh;
    private readonly Corner[] _corners = [.. graph.Mesh.Vertices.Select(vertex => new Corner(vertex))];

    /// <summary>By edge: it starts at a jutting corner, on the open side of it.</summary>
    private readonly bool[] _startsAtCorner = new bool[graph.Mesh.TriangleCount * 3];
    private readonly PriorityQueue<Corner, double> _frontier = new();
    private readonly Stack<(int Edge, Spot Right, Spot Left)> _windows = new();
    private readonly List<Corner> _seen = [];
    private int _run;
    private int _look;

    /// <summary>Goes round every vertex on a wall, from one wall to the other; more than half a turn makes it a corner.</summary>
    public void FindCorners()
    {
        Array.Clear(_startsAtCorner);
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

            Corner corner = _corners[_mesh.VertexOf(wall)];
            (Spot first, Spot second) = (_mesh.End(wall) - corner.Spot, _mesh.Start(WalkMesh.Previous(last)) - corner.Spot);
            if (Spot.Cross(first, second) < 0)
            {
                (corner.FirstEdge, corner.FirstWall, corner.SecondWall, corner.HasLooked) = (wall, first, second, false);
                for (int edge = wall; edge != WalkMesh.None; edge = NextAround(edge))
                {
                    _startsAtCorner[edge] = true;
                }
            }
        }
    }

    /// <summary>Lists the corners after the start, ending with the goal, and answers how many it had to search.</summary>
    public int Run(Footing start, Footing goal, List<Spot> path)
    {
        int searched = 0;
        path.Clear();
        path.Add(goal.Spot);
        Corner? last = Sees(start, goal) ? null : FindLastCorner(start, goal, out searched);
        for (Corner? corner = last; corner is not null; corner = corner.CameFrom)
        {
            Spot before = corner.CameFrom?.Spot ?? start.Spot;
            if (before != path[^1] && (corner.Spot.NearestOn(before, path[^1]) - corner.Spot).Length > Negligible)
            {
                path.Add(corner.Spot);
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

    private Corner? FindLastCorner(Footing start, Footing goal, out int searched)
    {
        _run++;
        foreach (Corner corner in LookFrom(goal))
        {
            corner.SeesGoalInRun = _run;
        }

        _frontier.Clear();
        foreach (Corner corner in LookFrom(start))
        {
            Offer(corner, null, (corner.Spot - start.Spot).Length, goal.Spot);
        }

        // For a corner that sees the goal the estimate is exact, so the first such one out of the queue ends the best path.
        for (searched = 0; _frontier.TryDequeue(out Corner? corner, out _); searched++)
        {
            if (corner.SeesGoalInRun == _run)
            {
                return corner;
            }

            if (corner.SettledInRun != _run)
            {
                corner.SettledInRun = _run;
                Bend bend = corner.BendFrom(corner.CameFrom?.Spot ?? start.Spot);
                foreach (Sightline line in LookFrom(corner))
                {
                    if (bend.Allows(line))
                    {
                        Offer(line.Corner, corner, corner.Cost + line.Distance, goal.Spot);
                    }
                }
            }
        }

        return null;
    }

    private void Offer(Corner corner, Corner? from, double cost, Spot goal)
    {
        if (corner.ReachedInRun != _run || (cost < corner.Cost && corner.SettledInRun != _run))
        {
            (corner.ReachedInRun, corner.Cost, corner.CameFrom) = (_run, cost, from);
            _frontier.Enqueue(corner, cost + (goal - corner.Spot).Length);
        }
    }

    private List<Corner> LookFrom(Footing footing)
    {
        _look++;
        _seen.Clear();
        for (int edge = footing.Triangle * 3; edge < footing.Triangle * 3 + 3; edge++)
        {
            LookAt(edge, _mesh.JustInside(footing));
        }

        return _seen;
    }

    private List<Sightline> LookFrom(Corner corner)
    {
        if (!corner.HasLooked)
        {
            _look++;
            _seen.Clear();
            for (int edge = corner.FirstEdge; edge != WalkMesh.None; edge = NextAround(edge))
            {
                LookAt(WalkMesh.Next(edge), corner.Spot);
            }

            corner.HasLooked = true;
            corner.Neighbours.Clear();
            foreach (Corner other in _seen)
            {
                if (corner.IsGrazedBy(other.Spot - corner.Spot))
                {
                    corner.Neighbours.Add(new Sightline(other, other.Spot - corner.Spot));
                }
            }
        }

        return corner.Neighbours;
    }

    /// <summary>Notes the corners visible through an edge, narrowing the view from triangle to triangle.</summary>
    private void LookAt(int firstEdge, Spot eye)
    {
        Notice(firstEdge, eye);
        Notice(WalkMesh.Next(firstEdge), eye);
        _windows.Push((firstEdge, _mesh.Start(firstEdge) - eye, _mesh.End(firstEdge) - eye));
        while (_windows.TryPop(out (int Edge, Spot Right, Spot Left) window))
        {
            if (graph.Through(window.Edge) is >= 0 and var entry)
            {
                (int rightEdge, int leftEdge) = (WalkMesh.Next(entry), WalkMesh.Previous(entry));
                Spot apex = _mesh.Start(leftEdge) - eye;
                (double pastRight, double beforeLeft) = (Spot.Cross(window.Right, apex), Spot.Cross(apex, window.Left));
                if (pastRight >= 0 && beforeLeft >= 0)
                {
                    Notice(leftEdge, eye);
                }

                if (pastRight > 0)
                {
                    _windows.Push((rightEdge, window.Right, beforeLeft > 0 ? apex : window.Left));
                }

                if (beforeLeft > 0)
                {
                    _windows.Push((leftEdge, pastRight > 0 ? apex : window.Right, window.Left));
                }
            }
        }
    }

    private void Notice(int edge, Spot eye)
    {
        if (_startsAtCorner[edge] && _corners[_mesh.VertexOf(edge)] is var corner
            && corner.SeenInLook != _look && corner.IsGrazedBy(corner.Spot - eye))
        {
            corner.SeenInLook = _look;
            _seen.Add(corner);
        }
    }

    private sealed class Corner(Spot spot)
    {
        public readonly Spot Spot = spot;
        public readonly List<Sightline> Neighbours = [];
        public int FirstEdge;
        public Spot FirstWall;
        public Spot SecondWall;
        public bool HasLooked;
        public int SeenInLook;
        public int ReachedInRun;
        public int SettledInRun;
        public int SeesGoalInRun;
        public double Cost;
        public Corner? CameFrom;

        /// <summary>A taut path only touches a corner: both of its walls lie to one side of the line.</summary>
        public bool IsGrazedBy(Spot line) => Spot.Cross(line, FirstWall) * Spot.Cross(line, SecondWall) >= 0;

        public Bend BendFrom(Spot before)
        {
            Spot arriving = Spot - before;
            return new Bend(arriving, Spot.Cross(arriving, FirstWall) + Spot.Cross(arriving, SecondWall), arriving.Length);
        }
    }

    /// <summary>From one corner to another that it sees, measured once.</summary>
    private readonly record struct Sightline(Corner Corner, Spot Offset)
    {
        public double Distance { get; } = Offset.Length;
    }

    /// <summary>
    /// A shortest path turns towards the walls of a corner it passes, or goes straight on. One that turned away from
    /// them could cut the corner, so no shortest path goes on that way.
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
