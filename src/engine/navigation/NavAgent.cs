using System.Runtime.InteropServices;

namespace Velmora.Engine.Navigation;

/// <summary>
/// Walks its node over the live surfaces, in world space: to a destination, or at a velocity it is given. Whoever else writes
/// the node's position wins. While disabled it leaves the node alone, has no path and ignores orders.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>Top speed towards a destination, in m/s. At 0 the agent holds still and keeps its path.</summary>
    public float Speed = 3.5f;

    /// <summary>In m/s², for gathering speed and for braking.</summary>
    public float Acceleration = 24f;

    /// <summary>Degrees per second.</summary>
    public float TurnRate = 720f;

    /// <summary>The room others give it. The distance kept from walls is the surface's.</summary>
    public float Radius = 0.22f;

    /// <summary>Turns the node the way it is going.</summary>
    public bool TurnsBody = true;

    /// <summary>Turning also takes out any tilt.</summary>
    public bool StaysUpright = true;

    /// <summary>One bit for each area it may enter.</summary>
    public int AllowedAreas = NavWorld.AllAreas;

    /// <summary>Holds the agent as speed 0 does.</summary>
    public bool Halted;

    /// <summary>Room for the zigzag across a large hall from the start, so that lists rarely have to grow.</summary>
    private const int UsualCorners = 128;

    private readonly List<Spot> _corners = new(UsualCorners);

    /// <summary>By corner: metres from it on to the last, so that what is left of the way costs the same however long.</summary>
    private readonly List<double> _beyond = new(UsualCorners);
    private NavSurface? _surface;
    private WalkGraph? _graph;
    private Footing _footing;
    private int _worldVersion;
    private int _graphVersion;
    private (Node? Parent, Vector3 Position) _leftAt;
    private bool _movedFromOutside;
    private Vector3 _target;
    private Vector3? _destination;
    private int _nextCorner;
    private bool _mustPlan;
    private bool _leadsAllTheWay;
    private Vector2 _velocity;
    private bool _velocityGiven;

    /// <summary>
    /// Level, in m/s. A value set here moves the agent this frame whatever its <see cref="Speed"/>; after that it follows
    /// its path again or, without one, brakes to exactly zero.
    /// </summary>
    public Vector3 Velocity
    {
        get => _velocity.AtHeight(0f);
        set => (_velocity, _velocityGiven) = IsLive ? (value.XZ, true) : default;
    }

    /// <summary>From <see cref="GoTo"/> until it stands on the point. One who is cut off waits for the way to open.</summary>
    public bool HasPath { get; private set; }

    public bool IsOnSurface => IsLive && FindFooting();

    /// <summary>The last target, snapped to the mesh; the agent's own position when it has been sent nowhere.</summary>
    public Vector3 Destination => (!IsPlanned() && HasPath ? _target : _destination) ?? Node.Position;

    /// <summary>The corner it is making for.</summary>
    public Vector3 NextCorner =>
        IsPlanned() && _nextCorner < _corners.Count ? _graph!.Mesh.Lift(_corners[_nextCorner]) : Node.Position;

    /// <summary>Metres left along the path, seen from above.</summary>
    public float RemainingDistance => IsPlanned() ? DistanceLeft() : HasPath ? float.PositiveInfinity : 0f;

    /// <summary>The way is worked out when it is next needed, and not again for the same target.</summary>
    public void GoTo(Vector3 target)
    {
        if (IsLive && !(HasPath && target == _target))
        {
            (_target, HasPath, _mustPlan) = (target, true, true);
        }
    }

    /// <summary>Forgets the destination; the agent brakes.</summary>
    public void ClearPath() => (HasPath, _destination) = (false, null);

    /// <summary>Moves at once, sliding along edges.</summary>
    public void MoveBy(Vector3 offset)
    {
        if (IsOnSurface)
        {
            _footing = _graph!.Slide(_footing, Spot.Of(offset));
            _mustPlan = true;
            WritePosition();
        }
    }

    /// <summary>Jumps to the point of the mesh nearest to the position, and keeps its destination.</summary>
    public void PlaceAt(Vector3 position)
    {
        if (IsLive)
        {
            Node.Position = position;
            MoveBy(Vector3.Zero);
        }
    }

    /// <summary>The way it would take from where it is now. The agent is not disturbed.</summary>
    public bool FindPath(Vector3 target, NavPath path) => NavWorld.FindPath(Node.Position, target, path, AllowedAreas);

    protected internal override void OnActivate()
    {
        (_graph, _leftAt, _movedFromOutside) = (null, (Node.Parent, Node.LocalPosition), false);
        NavWorld.Add(this);
    }

    protected internal override void OnDeactivate()
    {
        ClearPath();
        (_velocity, _velocityGiven, _pace, _sidestep) = (default, false, 0f, 0f);
    }

    /// <summary>Catches up with the node's moves and with whatever was switched. False while there is no ground.</summary>
    private bool FindFooting()
    {
        if (_leftAt != (Node.Parent, Node.LocalPosition))
        {
            _movedFromOutside |= _leftAt.Parent == Node.Parent;
            (_graph, _leftAt) = (null, (Node.Parent, Node.LocalPosition));
        }

        if (_graph is not null && (_worldVersion != NavWorld.Version || _graph.Areas != AllowedAreas))
        {
            bool unchanged = _surface!.IsLive && _surface.GraphFor(AllowedAreas) == _graph && _graph.Version == _graphVersion;
            _graph = unchanged ? _graph : null;
        }

        if (_graph is null
            && NavWorld.TryLocate(Node.Position, NavWorld.SnapReach, AllowedAreas, out _surface, out _graph, out _footing))
        {
            (_graphVersion, _mustPlan) = (_graph.Version, true);
        }

        _worldVersion = NavWorld.Version;
        return _graph is not null;
    }

    private bool IsPlanned()
    {
        if (!HasPath || !FindFooting())
        {
            return false;
        }

        if (_mustPlan && NavWorld.MaySearch)
        {
            _leadsAllTheWay = NavWorld.Plan(_graph!, _footing, _target, _corners, out Vector3 destination);
            (_destination, _nextCorner, _mustPlan) = (destination, 0, false);
            MeasureLegs();
        }

        return !_mustPlan;
    }

    private float DistanceLeft() =>
        _nextCorner < _corners.Count ? (float)((_corners[_nextCorner] - _footing.Spot).Length + _beyond[_nextCorner]) : 0f;

    private void MeasureLegs()
    {
        CollectionsMarshal.SetCount(_beyond, _corners.Count);
        double beyond = 0;
        for (int i = _corners.Count - 1; i >= 0; i--)
        {
            _beyond[i] = beyond;
            beyond += i > 0 ? (_corners[i] - _corners[i - 1]).Length : 0;
        }
    }

    private void WritePosition()
    {
        Node.Position = _graph!.Mesh.PositionOf(_footing);
        (_leftAt, _movedFromOutside) = ((Node.Parent, Node.LocalPosition), false);
    }
}
