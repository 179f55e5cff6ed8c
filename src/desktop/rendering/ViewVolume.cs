namespace Velmora.Desktop;

/// <summary>A convex region, bounded by planes that face inwards, to cull against.</summary>
internal sealed class ViewVolume
{
    private readonly Vector4[] _planes = new Vector4[12];
    private int _count;

    public void Clear() => _count = 0;

    /// <summary>Narrows the region to what the matrix shows.</summary>
    /// <param name="light">If given, whatever could throw a shadow into that view stays inside as well.</param>
    public void Restrict(in Matrix4x4 worldToClip, Vector3 light = default)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);
        for (int side = 0; side < 6; side++)
        {
            Vector4 plane = columns.W + columns[side / 2] * (side % 2 == 0 ? 1f : -1f);
            if (Vector3.Dot(plane.AsVector3(), light) <= 0f)
            {
                _planes[_count++] = plane;
            }
        }
    }

    /// <summary>The six sides of what the matrix shows, facing inwards, each of unit normal.</summary>
    public static void Sides(in Matrix4x4 worldToClip, Span<Vector4> sides)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);
        for (int side = 0; side < 6; side++)
        {
            Vector4 plane = columns.W + columns[side / 2] * (side % 2 == 0 ? 1f : -1f);
            sides[side] = plane / plane.AsVector3().Length();
        }
    }

    /// <summary>May say yes to a box just outside a corner; says no to one that is not a number.</summary>
    public bool Touches(in Box box)
    {
        var center = new Vector4(box.Center, 1f);
        var half = new Vector4(box.HalfSize, 0f);
        foreach (Vector4 plane in _planes.AsSpan(0, _count))
        {
            if (!(Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0f))
            {
                return false;
            }
        }

        return true;
    }
}
