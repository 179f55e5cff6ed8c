namespace Velmora.Engine.Physics;

/// <summary>World axes along or about which a body does not move.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
}

/// <summary>
/// A rigid body that moves its node, shaped by the solid colliders at and below it. Its pose is the node's: writing that
/// teleports it. Triggers need no body. Switching it off brings it to rest.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Kilograms.</summary>
    public float Mass = 1f;

    /// <summary>Moved by the game alone: it pushes other bodies and holds joints, and nothing pushes it.</summary>
    public bool IsKinematic;

    public bool HasGravity = true;

    /// <summary>The share of its velocity that it loses per second.</summary>
    public float Drag;

    public float AngularDrag = 0.05f;

    /// <summary>Radians per second.</summary>
    public float MaxAngularSpeed = 20f;

    public BodyLocks Locks;

    private readonly List<Proxy> _solids = [];
    private Vector3 _force;
    private Vector3 _torque;
    private Vector3? _nextPosition;
    private Quaternion? _nextRotation;

    [Transient]
    public Vector3 Velocity { get => Motion.Velocity; set => Motion.Velocity = value; }

    /// <summary>Radians per second about world axes.</summary>
    [Transient]
    public Vector3 AngularVelocity { get => Motion.Spin; set => Motion.Spin = value; }

    internal Motion Motion { get; } = new();

    internal List<Proxy> Solids => _solids;

    /// <summary>Newtons, acting throughout the next physics step.</summary>
    public void ApplyForce(Vector3 force) => _force += force;

    /// <summary>Newton metres about world axes, acting throughout the next physics step.</summary>
    public void ApplyTorque(Vector3 torque) => _torque += torque;

    /// <summary>Newton seconds; the velocity changes at once.</summary>
    public void ApplyImpulse(Vector3 impulse) => Velocity += IsKinematic ? Vector3.Zero : impulse * InverseMass;

    /// <summary>
    /// A kinematic body travels there during the next physics step, pushing what is in its way. Any other jumps at once.
    /// </summary>
    public void SweepTo(Vector3 position)
    {
        if (IsKinematic)
        {
            _nextPosition = position;
        }
        else
        {
            Node.Position = position;
        }
    }

    /// <inheritdoc cref="SweepTo(Vector3)"/>
    public void SweepTo(Quaternion rotation)
    {
        if (IsKinematic)
        {
            _nextRotation = rotation;
        }
        else
        {
            Node.Rotation = rotation;
        }
    }

    /// <summary>Takes up the node's pose, its colliders and the forces applied since the last step.</summary>
    internal void BeginStep(long step)
    {
        _solids.Clear();
        Claim(Node, step);
        if (IsKinematic)
        {
            Motion.Drive(Node.Position, Node.Rotation, _nextPosition ?? Node.Position, _nextRotation ?? Node.Rotation);
        }
        else
        {
            var (center, inertia) = MeasureMass();
            Motion.Release(Node.Position, Node.Rotation, center, InverseMass, inertia, Locks);
        }
    }

    internal void Accelerate(float seconds)
    {
        if (!IsKinematic)
        {
            Vector3 weight = HasGravity ? PhysicsWorld.Gravity / InverseMass : Vector3.Zero;
            Motion.Accelerate((_force + weight) * seconds, _torque * seconds);
            Velocity /= 1f + Drag * seconds;
            AngularVelocity = (AngularVelocity / (1f + AngularDrag * seconds)).LimitedTo(MaxAngularSpeed);
        }
    }

    internal void EndStep()
    {
        if (!IsKinematic)
        {
            (Node.Position, Node.Rotation) = (Motion.Origin, Motion.Rotation);
        }

        if (_nextPosition is { } position)
        {
            Node.Position = position;
        }

        if (_nextRotation is { } rotation)
        {
            Node.Rotation = rotation;
        }

        ForgetOrders();
    }

    protected internal override void OnActivate() => PhysicsWorld.Dynamics.Add(this);

    protected internal override void OnDeactivate()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        ForgetOrders();
    }

    private float InverseMass => 1f / MathF.Max(Mass, 1e-4f);

    private void ForgetOrders() => (_force, _torque, _nextPosition, _nextRotation) = (default, default, null, null);

    private void Claim(Node node, long step)
    {
        foreach (Component component in node.ComponentSpan)
        {
            if (component is Collider { IsLive: true } collider)
            {
                (collider.Proxy.Body, collider.Proxy.ClaimedIn) = (this, step);
                if (!collider.IsTrigger)
                {
                    _solids.Add(collider.Proxy);
                }
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child && child.Find<Body>() is not { IsLive: true })
            {
                Claim(child, step);
            }
        }
    }

    /// <summary>
    /// The centre of mass and the inertia per kilogram, taking the body for an evenly filled box around its colliders.
    /// </summary>
    private (Vector3 Center, Vector3 Inertia) MeasureMass()
    {
        Box? extent = null;
        Quaternion toLocal = Node.Rotation.Inverted;
        foreach (Proxy solid in _solids)
        {
            Solid shape = solid.Collider.Shape;
            shape = shape with { Center = toLocal * (shape.Center - Node.Position), Rotation = toLocal * shape.Rotation };
            extent = extent?.Including(shape.Bounds) ?? shape.Bounds;
        }

        Vector3 size = Vector3.Max(extent?.Size ?? Vector3.One, new Vector3(0.05f));
        Vector3 squares = size * size;
        float roundness = _solids is [{ Collider: SphereCollider }] ? 0.6f : 1f;
        Vector3 inertia = (new Vector3(Vector3.Sum(squares)) - squares) * (roundness / 12f);

        // A thin limb would spin about its length at the least correction, and shake its joints for ever.
        float least = MathF.Max(inertia.X, MathF.Max(inertia.Y, inertia.Z)) * 0.5f;
        return (extent?.Center ?? Vector3.Zero, Vector3.Max(inertia, new Vector3(least)));
    }
}
