namespace Velmora.Engine.Navigation;

/// <summary>The plane of a floor: its height over the world's origin, and its rise per metre along x and z.</summary>
internal readonly record struct Slope(double Height, Spot Rise)
{
    public static Slope Through(IReadOnlyList<Vector3> outline)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < outline.Count; i++)
        {
            normal += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        }

        if (MathF.Abs(normal.Y) < Scalar.Tiny)
        {
            throw new ArgumentException("A floor must cover some ground.", nameof(outline));
        }

        Spot rise = Spot.Of(normal) / -normal.Y;
        return new Slope(outline[0].Y - Spot.Dot(rise, Spot.Of(outline[0])), rise);
    }

    public double HeightAt(Spot spot) => Height + Spot.Dot(Rise, spot);

    public Vector3 Lift(Spot spot) => new((float)spot.X, (float)HeightAt(spot), (float)spot.Z);
}
