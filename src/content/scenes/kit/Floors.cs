namespace Velmora.Content.Scenes;

/// <summary>
/// The thin tagged slabs under the walkable floors, by which the crew tell where they stand: the hall, the stair or the
/// cabin. Their tops lie on the floor; the crew's downward ray starts half a metre above their feet.
/// </summary>
public static class Floors
{
    private const float Thickness = 0.1f;

    public static Node Flat(Node parent, string tag, Vector3 center, Vector2 size)
    {
        Node floor = parent.AddChild(tag, center - Vector3.Up * (Thickness / 2f));
        floor.Tag = tag;
        floor.Add(new BoxCollider { Size = new Vector3(size.X, Thickness, size.Y), IsTrigger = true, IsFixture = true });
        return floor;
    }

    /// <summary>A slab that climbs along x from <paramref name="foot"/> to <paramref name="top"/>.</summary>
    public static Node Ramp(Node parent, string tag, Vector3 foot, Vector3 top, float width)
    {
        Vector3 rise = top - foot;
        Node floor = parent.AddChild(tag, (foot + top) / 2f - Vector3.Up * (Thickness / 2f));
        floor.Tag = tag;
        floor.LocalAngles = new Vector3(0f, 0f, MathF.Atan2(rise.Y, rise.X) * 180f / MathF.PI);
        floor.Add(new BoxCollider { Size = new Vector3(rise.Length(), Thickness, width), IsTrigger = true, IsFixture = true });
        return floor;
    }
}
