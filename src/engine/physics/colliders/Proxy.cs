namespace Velmora.Engine.Physics;

/// <summary>A collider as the physics steps last saw it. The difference to the collider itself is what has changed.</summary>
internal sealed class Proxy(Collider collider)
{
    public Collider Collider { get; } = collider;

    /// <summary>Given on joining, so that callbacks come in the same order in every run. 0 while not in the set.</summary>
    public int Id { get; set; }

    public Box Bounds { get; set; }
    public int ShapeVersion { get; set; } = -1;
    public int Layer { get; set; }

    /// <summary>Moved, resized or otherwise changed since volumes were last compared.</summary>
    public bool Changed { get; set; }

    public CellRange? Cells { get; set; }

    /// <summary>The last grid search that met this proxy.</summary>
    public long Search { get; set; }

    public Body? Body
    {
        get;
        set
        {
            Changed |= field != value;
            field = value;
        }
    }

    /// <summary>The last physics step in which a body counted this collider as its own.</summary>
    public long ClaimedIn { get; set; }

    public bool CanMeet(Proxy other) =>
        Collider.Node != other.Collider.Node
        && (Body is null || Body != other.Body)
        && PhysicsWorld.LayersMeet(Layer, other.Layer);
}
