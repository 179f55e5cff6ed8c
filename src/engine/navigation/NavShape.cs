namespace Velmora.Engine.Navigation;

/// <summary>The footprint of something in the way, in world space. Its height does not matter.</summary>
public sealed class NavShape(params Vector2[] outline) : Asset
{
    private const int CircleSides = 8;

    /// <summary>A simple polygon of (x, z) points.</summary>
    public IReadOnlyList<Vector2> Outline { get; } = outline;

    /// <summary>The size is along x and z before the turn.</summary>
    public static NavShape Rectangle(Vector3 center, Vector2 size, float yawDegrees = 0f)
    {
        Quaternion yaw = Quaternion.Around(Vector3.Up, yawDegrees);
        Vector2 right = (yaw * Vector3.Right).XZ * size.X / 2f;
        Vector2 ahead = (yaw * Vector3.Forward).XZ * size.Y / 2f;
        (Vector2 back, Vector2 front) = (center.XZ - ahead, center.XZ + ahead);
        return new NavShape(back - right, back + right, front + right, front - right);
    }

    /// <summary>A polygon that just contains the circle.</summary>
    public static NavShape Circle(Vector3 center, float radius)
    {
        const float Slice = MathF.Tau / CircleSides;
        float reach = radius / MathF.Cos(Slice / 2f);
        IEnumerable<float> angles = Enumerable.Range(0, CircleSides).Select(side => (side + 0.5f) * Slice);
        return new NavShape([.. angles.Select(angle => center.XZ + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach)]);
    }
}
