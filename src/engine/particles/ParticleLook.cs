namespace Velmora.Engine.Particles;

public enum ParticleFacing
{
    Camera,

    /// <summary>To the camera, with the picture's top pointing the way it flies.</summary>
    Velocity,

    /// <summary>Lying level, like a ripple on the floor.</summary>
    Ground,
}

/// <summary>
/// The eye that particles turn to, the way from the world to the layer they are painted on, and what tints them all.
/// </summary>
internal readonly record struct ParticleView(Quaternion Eye, Matrix4x4 ToLayer, Color Tint);

/// <summary>
/// How an emitter's particles are painted. Curves and the gradient run from birth (0) to death (1) and multiply.
/// </summary>
public sealed class ParticleLook : Asset
{
    /// <summary>Null paints plain rectangles, as confetti is. See <see cref="ParticlePictures"/>.</summary>
    public Texture? Texture { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Height by width; the width is the particle's size.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>Facing by velocity, it grows a tail as long as the way it flies in this many seconds.</summary>
    public float StretchSec { get; init; }

    /// <summary>About this many times a second it turns over, as falling paper does.</summary>
    public float Flutter { get; init; }

    public Curve? SizeOverLife { get; init; }
    public Curve? AlphaOverLife { get; init; }
    public Gradient? ColorOverLife { get; init; }

    internal void Paint(FlatLayer layer, in Particle particle, in ParticleFrame frame, in ParticleView view)
    {
        float life = Scalar.Fraction(0f, particle.Lifetime, particle.Age);
        float half = 0.5f * particle.Size * frame.Scale * (SizeOverLife?.Evaluate(life) ?? 1f);
        Color color = particle.Color * view.Tint * (ColorOverLife?.Evaluate(life) ?? Color.White);
        color.A *= Scalar.Saturate(AlphaOverLife?.Evaluate(life) ?? 1f);
        if (half <= 0f || color.A <= 0f)
        {
            return;
        }

        Vector3 velocity = frame.ToOuterVector(particle.Velocity);
        var (right, up) = Axes(particle, velocity, view.Eye);
        Vector3 tail = Facing == ParticleFacing.Velocity ? up * (Vector3.Dot(velocity, up) * StretchSec * 0.5f) : Vector3.Zero;
        float flips = particle.Age * Flutter * (0.6f + 0.8f * particle.Quirk) + particle.Quirk;
        float turn = Flutter == 0f ? 1f : MathF.Cos(flips * MathF.Tau);
        layer.AddPicture(
            Texture,
            Vector3.Transform(frame.ToOuterPoint(particle.Position) - tail, view.ToLayer),
            Vector3.TransformNormal(right * half, view.ToLayer),
            Vector3.TransformNormal(up * (half * Aspect * turn) + tail, view.ToLayer),
            turn < 0f ? color.Shaded(0.82f) : color);
    }

    private (Vector3 Right, Vector3 Up) Axes(in Particle particle, Vector3 velocity, Quaternion view)
    {
        Vector3 forward = view * Vector3.Forward;
        if (Facing == ParticleFacing.Velocity && velocity.Across(forward).Normalized is var way && way != Vector3.Zero)
        {
            return (Vector3.Cross(way, forward), way);
        }

        var (right, up) = Facing == ParticleFacing.Ground
            ? (Vector3.Right, Vector3.Forward)
            : (view * Vector3.Right, view * Vector3.Up);
        var (sin, cos) = MathF.SinCos(particle.Angle * Scalar.ToRadians);
        return (right * cos + up * sin, up * cos - right * sin);
    }
}
