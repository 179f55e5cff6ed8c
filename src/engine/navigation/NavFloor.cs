namespace Velmora.Engine.Navigation;

/// <summary>A flat or evenly sloping piece of floor: a simple polygon in world space, in either winding.</summary>
public sealed class NavFloor(params Vector3[] outline) : Asset
{
    public IReadOnlyList<Vector3> Outline { get; } = outline;

    /// <summary>0, or a number from <see cref="NavWorld.DefineArea"/>.</summary>
    public int Area { get; init; }

    /// <summary>A level rectangle; the size is along x and z.</summary>
    public static NavFloor Rectangle(Vector3 center, Vector2 size) =>
        Ramp(center - Vector3.Forward * size.Y / 2f, center + Vector3.Forward * size.Y / 2f, size.X);

    /// <summary>A ramp or a stair, from the middle of one end to the middle of the other.</summary>
    public static NavFloor Ramp(Vector3 from, Vector3 to, float width)
    {
        Vector3 side = Vector3.Cross(Vector3.Up, to - from).Normalized * width / 2f;
        return new NavFloor(from - side, from + side, to + side, to - side);
    }
}
