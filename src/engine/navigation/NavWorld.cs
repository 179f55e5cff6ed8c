namespace Velmora.Engine.Navigation;

/// <summary>Queries over all live surfaces, and the frame step of all agents.</summary>
public static class NavWorld
{
    public const int AllAreas = -1;

    /// <summary>Metres. Farther than this from every surface, an agent waits where it is and a path query fails.</summary>
    public const float SnapReach = 15f;

    private const int MaxAreas = 32;

    private static readonly LiveList<NavSurface> s_surfaces = new();
    private static readonly List<string> s_areas = [""];
    private static readonly List<Spot> s_corners = [];
    private static readonly Crowd s_crowd = new();
    private static int s_searched;

    static NavWorld() => Runtime.ResetBetweenRuns(() =>
    {
        s_areas.RemoveRange(1, s_areas.Count - 1);
        (SearchBudget, s_searched) = (int.MaxValue, 0);
    });

    /// <summary>Once this many corners have been searched in a frame, agents wait for the next one to plan their way.</summary>
    public static int SearchBudget { get; set; } = int.MaxValue;

    /// <summary>Changes whenever a surface or an obstacle is switched.</summary>
    internal static int Version { get; private set; }

    internal static bool MaySearch => s_searched <= SearchBudget;

    /// <summary>Names a kind of floor and gives its number, 1 to 31: its bit in an agent's allowed areas.</summary>
    public static int DefineArea(string name)
    {
        if (!s_areas.Contains(name))
        {
            s_areas.Add(s_areas.Count < MaxAreas ? name : throw new InvalidOperationException($"Too many areas: {name}."));
        }

        return s_areas.IndexOf(name);
    }

    /// <summary>The area's number, or -1 when there is none of that name.</summary>
    public static int FindArea(string name) => name.Length == 0 ? -1 : s_areas.IndexOf(name);

    public static bool TryFindNearest(Vector3 position, float maxDistance, out Vector3 nearest, int areas = AllAreas)
    {
        bool found = TryLocate(position, maxDistance, areas, out _, out WalkGraph graph, out Footing footing);
        nearest = found ? graph.Mesh.PositionOf(footing) : position;
        return found;
    }

    /// <summary>The shortest way, seen from above; both ends snap to the mesh. False when no surface is near the start.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path, int areas = AllAreas)
    {
        path.Corners.Clear();
        path.IsComplete = false;
        if (!TryLocate(from, SnapReach, areas, out _, out WalkGraph graph, out Footing start))
        {
            return false;
        }

        path.IsComplete = Plan(graph, start, to, s_corners, out _);
        graph.Mesh.Drape(start.Spot, s_corners, path.Corners);
        return true;
    }

    internal static void Add(NavSurface surface)
    {
        s_surfaces.Add(surface);
        NoteChange();
    }

    internal static void Add(NavAgent agent) => s_crowd.Add(agent);

    internal static void NoteChange() => Version++;

    internal static void Step()
    {
        s_searched = 0;
        s_crowd.Step(Clock.Delta);
    }

    /// <summary>Lists the corners after the start, and answers whether they lead all the way.</summary>
    internal static bool Plan(WalkGraph graph, Footing start, Vector3 target, List<Spot> corners, out Vector3 destination)
    {
        bool complete = graph.ChooseGoal(start, target, out Footing goal, out destination);
        s_searched += graph.Search.Run(start, goal, corners);
        return complete;
    }

    internal static bool TryLocate(
        Vector3 position, float reach, int areas, out NavSurface surface, out WalkGraph graph, out Footing footing)
    {
        (surface, graph, footing) = (null!, null!, default);
        for (int i = 0, count = s_surfaces.Sweep(); i < count; i++)
        {
            WalkGraph candidate = s_surfaces[i].GraphFor(areas);
            if (candidate.TryFindNearest(position, reach, WalkGraph.AnyIsland, out Footing found)
                && Vector3.Distance(position, candidate.Mesh.PositionOf(found)) is var distance && distance <= reach)
            {
                (surface, graph, footing, reach) = (s_surfaces[i], candidate, found, distance);
            }
        }

        return surface is not null;
    }
}
