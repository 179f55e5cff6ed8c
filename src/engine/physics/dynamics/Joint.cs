namespace Velmora.Engine.Physics;

/// <summary>
/// Ties the body on its node to another body, or to the world. The two do not collide. The pose they have when they are
/// connected is the pose at rest.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>Where it holds its own body, in the node's space.</summary>
    public Vector3 Anchor;

    /// <summary>Where it holds the other, in that node's space. Null is the point at which the anchor lies at rest.</summary>
    public Vector3? ConnectedAnchor;

    private bool _bound;
    private Vector3 _restAnchor;
    private Quaternion _restRotation;
    private Vector3 _ownArm;
    private Vector3 _otherArm;

    /// <summary>Null ties it to the world. The joint lets go while this body is switched off or destroyed.</summary>
    public Body? Connected
    {
        get;
        set
        {
            (field, _bound) = (value, false);
            BindIfConnected();
        }
    }

    private protected Motion Own { get; private set; } = Motion.Still;
    private protected Motion Other { get; private set; } = Motion.Still;

    /// <summary>The rotation that its own body would have now if the joint were at rest.</summary>
    private protected Quaternion RestRotation => Other.Rotation * _restRotation;

    private protected Vector3 OwnArm => Own.Rotation * _ownArm;
    private protected Vector3 OtherArm => Other.Rotation * _otherArm;

    /// <summary>From the other anchor to its own.</summary>
    private protected Vector3 Stretch => Own.Center + OwnArm - Other.Center - OtherArm;

    /// <summary>Answers its own body, or null when it has nothing to do in this step.</summary>
    internal Body? BeginStep()
    {
        if (Node.Find<Body>() is not { IsLive: true } body || Connected is { IsLive: false })
        {
            return null;
        }

        Bind();
        (Own, Other) = (body.Motion, Connected?.Motion ?? Motion.Still);
        Vector3 anchor = ConnectedAnchor ?? _restAnchor;
        _ownArm = Own.Rotation.Inverted * (Node.ToWorldPoint(Anchor) - Own.Center);
        _otherArm = Other.Rotation.Inverted * ((Connected?.Node.ToWorldPoint(anchor) ?? anchor) - Other.Center);
        return Own.IsFree || Other.IsFree ? body : null;
    }

    internal abstract void Solve(float seconds);

    private protected float YieldAlong(Vector3 direction) => Own.Yield(OwnArm, direction) + Other.Yield(OtherArm, direction);

    /// <summary>Pushes its own anchor, and the other the opposite way.</summary>
    private protected void Push(Vector3 push, float seconds)
    {
        Own.Correct(push, Vector3.Cross(OwnArm, push), seconds);
        Other.Correct(-push, Vector3.Cross(OtherArm, -push), seconds);
    }

    protected internal override void OnActivate()
    {
        PhysicsWorld.Dynamics.Add(this);
        BindIfConnected();
    }

    /// <summary>A tie to the world waits for the first step, since a new clone is usually still to be placed.</summary>
    private void BindIfConnected()
    {
        if (IsLive && Connected is not null)
        {
            Bind();
        }
    }

    private void Bind()
    {
        if (!_bound)
        {
            _bound = true;
            _restAnchor = Connected?.Node.ToLocalPoint(Node.ToWorldPoint(Anchor)) ?? Node.ToWorldPoint(Anchor);
            _restRotation = (Connected?.Node.Rotation.Inverted ?? Quaternion.Identity) * Node.Rotation;
        }
    }
}
