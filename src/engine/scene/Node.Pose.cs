namespace Velmora.Engine.Scene;

// Where the node is. The world pose is worked out when it is asked for, and kept until the node or an ancestor moves.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _poseStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value != _localPosition)
            {
                _localPosition = value;
                InvalidatePose();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value != _localRotation)
            {
                _localRotation = value.LengthSquared() > Scalar.Tiny ? Quaternion.Normalize(value) : Quaternion.Identity;
                InvalidatePose();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value != _localScale)
            {
                _localScale = value;
                InvalidatePose();
            }
        }
    }

    /// <summary>Euler degrees.</summary>
    public Vector3 LocalAngles { get => LocalRotation.Angles; set => LocalRotation = Quaternion.FromAngles(value); }

    public Vector3 Position { get => Matrix.Translation; set => LocalPosition = Parent?.ToLocalPoint(value) ?? value; }

    public Quaternion Rotation
    {
        get => Posed()._rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>Euler degrees.</summary>
    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Quaternion.FromAngles(value); }

    /// <summary>The product of the local scales down to this node; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 Scale => Posed()._scale;

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix => ref Posed()._matrix;

    /// <summary>Changes whenever the world pose does: a cheap way to notice a move.</summary>
    public int PoseVersion => Posed()._poseVersion;

    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Facing(value); }
    public Vector3 Up { get => Rotation * Vector3.Up; set => Rotation = Quaternion.Between(Vector3.Up, value); }
    public Vector3 Right { get => Rotation * Vector3.Right; set => Rotation = Quaternion.Between(Vector3.Right, value); }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>Along an axis of zero scale every point is the same one; it is reported unscaled.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Divide(_localRotation.Inverted * ((Parent?.ToLocalPoint(world) ?? world) - _localPosition), _localScale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Turns the forward axis to a world point; a point on the node itself changes nothing.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized != Vector3.Zero)
        {
            Rotation = Quaternion.Facing(point - Position, up ?? Vector3.Up);
        }
    }

    /// <summary>Swings the node about a world axis through a world point.</summary>
    public void Orbit(Vector3 center, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.Around(axis, degrees);
        Position = center + turn * (Position - center);
        Rotation = turn * Rotation;
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(Vector3.Abs(scale), new Vector3(1e-8f)), value / scale, value);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Parent is null ? scale : Divide(scale, Parent.Scale);
    }

    private void InvalidatePose()
    {
        // A stale node has only stale descendants, so the walk can stop here.
        if (!_poseStale)
        {
            _poseStale = true;
            foreach (Node child in _children)
            {
                child.InvalidatePose();
            }
        }
    }

    private Node Posed()
    {
        if (_poseStale)
        {
            UpdatePose();
        }

        return this;
    }

    private void UpdatePose()
    {
        _matrix = Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.X *= _localScale.X;
        _matrix.Y *= _localScale.Y;
        _matrix.Z *= _localScale.Z;
        _matrix.Translation = _localPosition;
        _rotation = _localRotation;
        _scale = _localScale;
        if (Parent?.Posed() is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
        }

        _poseStale = false;
        _poseVersion++;
    }
}
