namespace Velmora.Engine.Physics;

/// <summary>One point at which two solids press on each other during one substep.</summary>
internal struct Contact
{
    /// <summary>Metres per second; slower impacts do not bounce, so that things come to rest.</summary>
    private const float LeastBounceSpeed = 1f;

    private const float AllowedDepth = 0.001f;

    private readonly Motion _a, _b;
    private readonly Vector3 _armA, _armB, _normal, _localA, _localB;
    private readonly float _gap, _friction, _yield, _leastSpeed;
    private readonly bool _isImpact;
    private float _pressure;
    private Vector3 _grip;

    public Contact(
        (long Pair, int Point) key, Motion a, Motion b, in TouchPoint point, float friction, float bounciness, float seconds)
    {
        (Key, _a, _b, _normal, _gap, _friction) = (key, a, b, point.Normal, point.Gap, friction);
        (_armA, _armB) = (point.Position - a.Center, point.Position - b.Center);
        (_localA, _localB) = (a.Rotation.Inverted * _armA, b.Rotation.Inverted * _armB);
        _yield = YieldAlong(_normal);
        float impact = -Vector3.Dot(RelativeVelocity, _normal);
        _isImpact = impact > LeastBounceSpeed;
        bool bounces = bounciness > 0f && _isImpact && impact * seconds >= _gap;
        _leastSpeed = bounces ? impact * bounciness : -MathF.Max(_gap, 0f) / seconds;
    }

    /// <summary>The same from one substep to the next while the solids rest on each other.</summary>
    public (long Pair, int Point) Key { get; }

    /// <summary>The impulse that the next substep will probably need again. An impact does not repeat.</summary>
    public readonly Vector3 Load => _isImpact ? Vector3.Zero : _normal * _pressure + _grip;

    public readonly bool Bounces => _leastSpeed > 0f;

    private readonly Vector3 RelativeVelocity => _a.VelocityAt(_armA) - _b.VelocityAt(_armB);

    /// <summary>Starts from the last substep's answer; from nothing, a few rounds would leave a stack creeping.</summary>
    public void Preload(Vector3 load)
    {
        (_pressure, _grip) = (MathF.Max(0f, Vector3.Dot(load, _normal)), load.Across(_normal));
        Kick(_normal * _pressure + _grip);
    }

    /// <summary>One round of stopping the approach and the slide; later rounds refine the impulses of the earlier ones.</summary>
    public void Resist()
    {
        float pressure = MathF.Max(0f, _pressure + (_leastSpeed - Vector3.Dot(RelativeVelocity, _normal)) / _yield);
        Kick(_normal * (pressure - _pressure));
        _pressure = pressure;

        Vector3 slide = RelativeVelocity.Across(_normal);
        Vector3 grip = (_grip - slide / YieldAlong(slide.Normalized, fallback: _yield)).LimitedTo(_friction * _pressure);
        Kick(grip - _grip);
        _grip = grip;
    }

    /// <summary>Eases the solids out of each other without giving them speed.</summary>
    public readonly void Separate()
    {
        var (armA, armB) = (_a.Rotation * _localA, _b.Rotation * _localB);
        float depth = -_gap - Vector3.Dot(_a.Center + armA - _b.Center - armB, _normal) - AllowedDepth;
        if (depth > 0f)
        {
            Vector3 push = _normal * (0.5f * depth / _yield);
            _a.Correct(push, Vector3.Cross(armA, push), 0f);
            _b.Correct(-push, Vector3.Cross(armB, -push), 0f);
        }
    }

    /// <summary>Where locks leave no way to give, an infinite yield makes every impulse zero.</summary>
    private readonly float YieldAlong(Vector3 direction, float fallback = float.PositiveInfinity) =>
        _a.Yield(_armA, direction) + _b.Yield(_armB, direction) is var yield and > 1e-9f ? yield : fallback;

    private readonly void Kick(Vector3 impulse)
    {
        _a.Kick(_armA, impulse);
        _b.Kick(_armB, -impulse);
    }
}
