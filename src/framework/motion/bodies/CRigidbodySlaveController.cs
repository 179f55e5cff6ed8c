namespace Velmora.Motion;

/// <summary>An unseen, pooled body that carries a visible node for a while and then goes back to the pool.</summary>
public class CRigidbodySlaveController : Component
{
    public Node? SlaveObject;
    public float LifeTimeSec = 2f;
    public bool ReturnToPool;

    public Body mRigidbody => field ??= Node.Get<Body>();
    public Collider? mCollider { get; private set; }
    public float TimeRefSec { get; private set; }
    public Vector3 ObjectInitialScale { get; private set; }
    public bool IsInit { get; private set; }

    public void SetVelocity(Vector3 velocity) => mRigidbody.Velocity = velocity;

    public void SetPosition(Vector3 position) => mRigidbody.Node.Position = position;

    protected override void OnCreate() => mCollider = Node.Find<Collider>();

    /// <summary>Each time it comes out of the pool is a new life.</summary>
    protected override void OnActivate() => (TimeRefSec, IsInit) = (Clock.Now, false);

    protected override void OnBegin() => Node.LocalScale = Vector3.Zero;

    protected override void OnLateFrame()
    {
        if (SlaveObject.Exists())
        {
            if (!IsInit)
            {
                (ObjectInitialScale, IsInit) = (SlaveObject.LocalScale, true);
            }

            (SlaveObject.Position, SlaveObject.Rotation) = (Node.Position, Node.Rotation);
        }

        if (Clock.Now - TimeRefSec >= LifeTimeSec)
        {
            CObjectPoolingSystem.Instance.ReturnObject(Node, ReturnToPool);
        }
    }
}
