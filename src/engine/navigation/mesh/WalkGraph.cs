namespace Velmora.Engine.Navigation;

/// <summary>A mesh as it stands for one set of allowed areas: which triangles are open, and which hang together.</summary>
internal sealed class WalkGraph
{
    public const int AnyIsland = -1;

    private const int Closed = -2;

    /// <summary>Shorter than any obstacle is thick once it has its clearance, so that a slide cannot jump one.</summary>
    private const double MaxSlideStep = 0.15;

    /// <summary>A target that is only this much farther from reachable floor than from another island is not cut off.</summary>
    private const float CutOffMargin = 0.4f;

    /// <summary>Square metres. A smaller island is a gap between furniture, and a trap for whoever snaps to it.</summary>
    private const double MinIslandArea = 0.5;

    private readonly int[] _islands;
    private readonly List<int> _pending = [];
    private bool[] _blocking = [];
    private int? _worldVersion;

    public WalkGraph(WalkMesh mesh, int areas)
    {
        (Mesh, Areas) = (mesh, areas);
        _islands = new int[mesh.TriangleCount];
        Search = new PathSearch(this);
    }

    public WalkMesh Mesh { get; }

    public int Areas { get; }

    public PathSearch Search { get; }

    /// <summary>Changes whenever triangles open or close.</summary>
    public int Version { get; private set; }

    public bool IsOn(int triangle, int island) =>
        island == AnyIsland ? _islands[triangle] != Closed : _islands[triangle] == island;

    /// <summary>The edge's twin if one can walk through, else <see cref="WalkMesh.None"/>.</summary>
    public int Through(int edge) => Mesh.Twin(edge) is >= 0 and var twin && _islands[twin / 3] != Closed ? twin : WalkMesh.None;

    /// <summary>Catches up with the obstacles that the mesh was baked with.</summary>
    public void Follow(NavObstacle[] switches)
    {
        if (_worldVersion == NavWorld.Version)
        {
            return;
        }

        bool changed = _worldVersion is null;
        _worldVersion = NavWorld.Version;
        Array.Resize(ref _blocking, switches.Length);
        for (int i = 0; i < switches.Length; i++)
        {
            changed |= _blocking[i] != switches[i].IsLive;
            _blocking[i] = switches[i].IsLive;
        }

        if (changed)
        {
            Version++;
            FindIslands();
            Search.FindCorners();
        }
    }

    public bool TryFindNearest(Vector3 position, float reach, int island, out Footing nearest) =>
        Mesh.Grid.TryFindNearest(position, reach, this, island, out nearest);

    /// <summary>Finds the reachable point nearest to the target, and answers whether getting there counts as arriving.</summary>
    public bool ChooseGoal(Footing start, Vector3 target, out Footing goal, out Vector3 destination)
    {
        int island = _islands[start.Triangle];
        if (!TryFindNearest(target, float.PositiveInfinity, AnyIsland, out goal))
        {
            goal = start;
        }

        destination = Mesh.PositionOf(goal);
        if (IsOn(goal.Triangle, island))
        {
            return true;
        }

        _ = TryFindNearest(target, float.PositiveInfinity, island, out goal);
        Vector3 reachable = Mesh.PositionOf(goal);
        bool arrives = Vector3.Distance(target, reachable) - Vector3.Distance(target, destination) < CutOffMargin;
        destination = arrives ? reachable : destination;
        return arrives;
    }

    /// <summary>Moves by the offset as far as the floor allows, sliding along its edges.</summary>
    public Footing Slide(Footing footing, Spot offset)
    {
        int steps = (int)Math.Ceiling(offset.Length / MaxSlideStep);
        for (int i = 0; i < steps; i++)
        {
            footing = Nudge(footing, offset / steps);
        }

        return footing;
    }

    /// <summary>Spreads through the triangles within reach of the step, and takes their nearest point to its end.</summary>
    private Footing Nudge(Footing from, Spot step)
    {
        (Spot wanted, Spot middle, double reach) = (from.Spot + step, from.Spot + step / 2, step.Length / 2 + 1e-6);
        (Footing best, double least) = (from, double.MaxValue);
        _pending.Clear();
        _pending.Add(from.Triangle);
        for (int i = 0; i < _pending.Count && least > 0; i++)
        {
            int triangle = _pending[i];
            Spot nearest = Mesh.Clamp(wanted, triangle);
            if ((nearest - wanted).Length is var gap && gap < least)
            {
                (best, least) = (new Footing(nearest, triangle), gap);
            }

            for (int edge = triangle * 3; edge < triangle * 3 + 3 && least > 0; edge++)
            {
                if (Through(edge) is >= 0 and var twin && !_pending.Contains(twin / 3)
                    && (middle.NearestOn(Mesh.Start(edge), Mesh.End(edge)) - middle).Length <= reach)
                {
                    _pending.Add(twin / 3);
                }
            }
        }

        return best;
    }

    private void FindIslands()
    {
        for (int triangle = 0; triangle < _islands.Length; triangle++)
        {
            _islands[triangle] = IsOpen(Mesh.PatchOf(triangle)) ? AnyIsland : Closed;
        }

        for (int triangle = 0; triangle < _islands.Length; triangle++)
        {
            if (_islands[triangle] == AnyIsland)
            {
                Flood(triangle);
            }
        }
    }

    private bool IsOpen(Patch patch)
    {
        bool open = (Areas & (1 << patch.Area)) != 0;
        foreach (int blocker in patch.Blockers)
        {
            open &= !_blocking[blocker];
        }

        return open;
    }

    /// <summary>An island takes the number of its first triangle.</summary>
    private void Flood(int first)
    {
        double area = 0;
        _islands[first] = first;
        _pending.Clear();
        _pending.Add(first);
        for (int i = 0; i < _pending.Count; i++)
        {
            area += Mesh.AreaOf(_pending[i]);
            for (int edge = _pending[i] * 3; edge < _pending[i] * 3 + 3; edge++)
            {
                if (Through(edge) is >= 0 and var twin && _islands[twin / 3] == AnyIsland)
                {
                    _islands[twin / 3] = first;
                    _pending.Add(twin / 3);
                }
            }
        }

        for (int i = 0; i < _pending.Count && area < MinIslandArea; i++)
        {
            _islands[_pending[i]] = Closed;
        }
    }
}
