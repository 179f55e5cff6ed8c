namespace Velmora.Engine.Particles;

/// <summary>One speck of an emitter. Position and velocity are in the emitter's simulation space.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Seconds from birth to death.</summary>
    public float Lifetime;

    /// <summary>Seconds left; set it to 0 to end the particle.</summary>
    public float Remaining;

    /// <summary>Degrees, anticlockwise as seen.</summary>
    public float Angle;

    /// <summary>Degrees per second.</summary>
    public float Spin;

    /// <summary>0 to 1, drawn at birth, so that no two flutter or wander alike.</summary>
    public float Quirk;

    public readonly float Age => Lifetime - Remaining;
}
