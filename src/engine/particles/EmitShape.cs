namespace Velmora.Engine.Particles;

/// <summary>Where particles are born and which way they leave, in the emitter's node's space. Its axis is +y.</summary>
public sealed class EmitShape : Asset
{
    private readonly Func<(Vector3, Vector3)> _draw;

    private EmitShape(Func<(Vector3, Vector3)> draw) => _draw = draw;

    /// <summary>From the node, in every direction.</summary>
    public static EmitShape Point { get; } = Ball(0f);

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitShape Ball(float radius) => Outwards(radius, 180f);

    /// <summary>From a level disc, upwards, and leaning outwards by up to this many degrees.</summary>
    public static EmitShape Cone(float degrees, float radius = 0f) => new(() =>
    {
        Vector3 outward = LevelDirection();
        float share = MathF.Sqrt(ParticleChance.Fraction);
        return (outward * (radius * share), Leaning(outward, degrees * share * Scalar.ToRadians));
    });

    /// <summary>From a level circle, outwards, and rising at this many degrees.</summary>
    public static EmitShape Ring(float radius, float riseDegrees = 0f) => new(() =>
    {
        Vector3 outward = LevelDirection();
        return (outward * radius, Leaning(outward, (90f - riseDegrees) * Scalar.ToRadians));
    });

    /// <summary>From inside a box, all one way.</summary>
    public static EmitShape Box(Vector3 size, Vector3 direction) => new(() =>
        (new Vector3(ParticleChance.Signed, ParticleChance.Signed, ParticleChance.Signed) * size * 0.5f, direction.Normalized));

    internal (Vector3 Position, Vector3 Direction) Draw() => _draw();

    private static EmitShape Outwards(float radius, float degrees) => new(() =>
    {
        float height = ParticleChance.Within((MathF.Cos(degrees * Scalar.ToRadians), 1f));
        Vector3 direction = Leaning(LevelDirection(), MathF.Acos(Scalar.Clamp(height, -1f, 1f)));
        return (direction * (radius * MathF.Cbrt(ParticleChance.Fraction)), direction);
    });

    private static Vector3 LevelDirection()
    {
        var (sin, cos) = MathF.SinCos(ParticleChance.Fraction * MathF.Tau);
        return new Vector3(cos, 0f, sin);
    }

    private static Vector3 Leaning(Vector3 towards, float radians) =>
        Vector3.Up * MathF.Cos(radians) + towards * MathF.Sin(radians);
}
