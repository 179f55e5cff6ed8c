namespace Velmora.Engine.Physics;

/// <summary>
/// A shape that follows its node. Rays hit it; a solid one stops bodies; a trigger reports whatever overlaps it, to the
/// components on both colliders' nodes and on their bodies' nodes. Colliders of one node or one body ignore one another.
/// </summary>
public abstract class Collider : Component
{
    public float Friction = 0.6f;

    /// <summary>The share of the speed of impact that a body keeps. Of two colliders the bouncier counts.</summary>
    public float Bounciness;

    private Solid _shape;
    private Box _bounds;
    private int _poseVersion = -1;
    private int _shapeVersion;

    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; set => field = Reshaped(value); }

    public bool IsTrigger { get; set => field = Reshaped(value); }

    /// <summary>Pads, zones, floors and furniture: two fixtures never report each other. Never a character or an item.</summary>
    public bool IsFixture { get; set => field = Reshaped(value); }

    /// <summary>The nearest body at or above the node.</summary>
    public Body? Body => Node.FindAbove<Body>();

    /// <summary>Right at once, also while the collider is switched off.</summary>
    public Box WorldBounds => Measured()._bounds;

    internal ref readonly Solid Shape => ref Measured()._shape;

    /// <summary>Changes whenever the shape does.</summary>
    internal int ShapeVersion => Measured()._shapeVersion;

    internal Proxy Proxy => field ??= new Proxy(this);

    private protected abstract Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected T Reshaped<T>(T value)
    {
        _poseVersion = -1;
        return value;
    }

    protected internal override void OnActivate() => PhysicsWorld.Colliders.Add(Proxy);

    private Collider Measured()
    {
        if (_poseVersion != Node.PoseVersion)
        {
            _poseVersion = Node.PoseVersion;
            _shape = Measure(Node.ToWorldPoint(Center), Node.Rotation, Vector3.Abs(Node.Scale));
            _bounds = _shape.Bounds;
            _shapeVersion++;
        }

        return this;
    }
}
