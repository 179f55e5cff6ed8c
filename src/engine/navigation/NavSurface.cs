namespace Velmora.Engine.Navigation;

/// <summary>
/// Somewhere to walk, for as long as it is enabled and its node is active. It is baked once, when first needed, and never
/// moves. No path leads from one surface to another; agents whose surface goes away step onto the nearest live one.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>
    /// Floors that touch are joined wherever their heights differ by no more than <see cref="StepHeight"/>.
    /// Where they overlap seen from above, only the later one counts.
    /// </summary>
    public List<NavFloor> Floors = [];

    /// <summary>What is always in the way.</summary>
    public List<NavShape> Obstacles = [];

    /// <summary>Switchable obstacles elsewhere in the scene; those at or below this node need no listing.</summary>
    public List<NavObstacle> SharedObstacles = [];

    /// <summary>How far an agent's centre keeps from walls and obstacles.</summary>
    public float Clearance = 0.22f;
    public float StepHeight = 0.3f;

    private readonly List<WalkGraph> _graphs = [];
    private NavObstacle[] _switches = [];
    private WalkMesh? _mesh;
    private MadeAhead<WalkMesh>? _baking;

    /// <summary>Pays for the bake now, say behind a loading screen, instead of at the first use.</summary>
    public void Bake()
    {
        if (_mesh is null)
        {
            BakeAhead();
            _mesh = _baking!.Value;
        }
    }

    /// <summary>
    /// Starts the bake on a worker thread, from the floors, obstacles and switchable obstacles as they are now; the first
    /// use waits for it. Call it once the surface is complete, such as at the end of building a scene.
    /// </summary>
    public void BakeAhead()
    {
        if (_mesh is null && _baking is null)
        {
            _switches = [.. Node.FindAllBelow<NavObstacle>(includeInactive: true).Union(SharedObstacles)];
            NavShape[] switchable = [.. _switches.Select(obstacle => obstacle.Shape)];
            var baker = new MeshBaker(new NavSurface
            {
                Floors = [.. Floors],
                Obstacles = [.. Obstacles],
                Clearance = Clearance,
                StepHeight = StepHeight,
            });
            _baking = new MadeAhead<WalkMesh>(() => baker.Bake(switchable));
        }
    }

    /// <summary>The surface as it is now, for someone who may enter these areas.</summary>
    internal WalkGraph GraphFor(int areas)
    {
        foreach (WalkGraph graph in _graphs)
        {
            if (graph.Areas == areas)
            {
                graph.Follow(_switches);
                return graph;
            }
        }

        Bake();
        _graphs.Add(new WalkGraph(_mesh!, areas));
        return GraphFor(areas);
    }

    protected internal override void OnActivate() => NavWorld.Add(this);

    protected internal override void OnDeactivate() => NavWorld.NoteChange();
}
