namespace Velmora.Engine.Navigation;

/// <summary>A point or an offset seen from above. Double precision keeps side tests reliable far from the origin.</summary>
internal readonly record struct Spot(double X, double Z)
{
    public double Length => Math.Sqrt(X * X + Z * Z);

    public Vector2 Single => new((float)X, (float)Z);

    public Vector2 Direction => Single.Normalized;

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Z + b.Z);

    public static Spot operator -(Spot a, Spot b) => new(a.X - b.X, a.Z - b.Z);

    public static Spot operator *(Spot a, double factor) => new(a.X * factor, a.Z * factor);

    public static Spot operator /(Spot a, double divisor) => new(a.X / divisor, a.Z / divisor);

    public static Spot Of(Vector3 position) => new(position.X, position.Z);

    public static Spot Of(Vector2 ground) => new(ground.X, ground.Y);

    /// <summary>Positive when b points to the left of a.</summary>
    public static double Cross(Spot a, Spot b) => a.X * b.Z - a.Z * b.X;

    public static double Dot(Spot a, Spot b) => a.X * b.X + a.Z * b.Z;

    public Spot NearestOn(Spot from, Spot to)
    {
        Spot edge = to - from;
        return from + edge * Math.Clamp(Dot(this - from, edge) / Dot(edge, edge), 0, 1);
    }
}

/// <summary>A spot on a mesh, with the triangle that holds it.</summary>
internal readonly record struct Footing(Spot Spot, int Triangle);
