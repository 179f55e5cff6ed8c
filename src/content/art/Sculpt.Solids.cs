namespace Velmora.Content.Art;

// The solids. Triangles are what drawing costs, so each says how many it makes.
public sealed partial class Sculpt
{
    private const float CreaseDegrees = 50f;

    /// <summary>A box with rounded edges: 12 triangles without a bevel, 44 with one step, 108 with two.</summary>
    public Sculpt Box(Vector3 center, Vector3 size, Color color, float bevel = 0.04f, int steps = 1)
    {
        if (bevel <= 0f)
        {
            return Slab(Outlines.Rectangle(center.XZ, size.XZ), center.Y - size.Y / 2f, center.Y + size.Y / 2f, color, withBottom: true);
        }

        float radius = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f);
        Vector3 core = size / 2f - new Vector3(radius);
        int arc = steps + 1;
        Skin(2 * arc, 4 * arc + 1, (row, column) =>
        {
            int quarter = column / arc % 4;
            float yaw = 90f * (quarter + column % arc / (float)steps);
            float pitch = 90f * (1 - row / arc - row % arc / (float)steps);
            Vector3 normal = Quaternion.FromAngles(pitch, yaw, 0f) * Vector3.Forward;
            var corner = new Vector3(quarter < 2 ? 1f : -1f, row < arc ? -1f : 1f, quarter is 0 or 3 ? 1f : -1f);
            return (center + core * corner + normal * radius, normal);
        }, (_, _) => color);
        Vector2[] lid = Outlines.Rectangle(center.XZ, core.XZ * 2f);
        return Patch(lid, center.Y + size.Y / 2f, color).Fill(lid, center.Y - size.Y / 2f, Vector3.Down, color);
    }

    /// <summary>A sphere: about sides × (sides - 2) triangles.</summary>
    public Sculpt Ball(Vector3 center, float radius, Color color, int sides = 10) => Ball(center, new Vector3(radius), color, sides);

    /// <summary>An ellipsoid, or the band of one between two latitudes (-90 is the bottom, 90 the top).</summary>
    public Sculpt Ball(Vector3 center, Vector3 radii, Color color, int sides = 10, float fromLatitude = -90f, float toLatitude = 90f)
    {
        int bands = Math.Max(1, Scalar.CeilingInt(sides * (toLatitude - fromLatitude) / 360f));
        using Frame placed = At(center, scale: radii);
        return Skin(bands + 1, sides + 1, (row, column) =>
        {
            float latitude = Scalar.Lerp(fromLatitude, toLatitude, row / (float)bands);
            Vector3 point = Quaternion.FromAngles(-latitude, 360f * column / sides, 0f) * Vector3.Forward;
            return (point, point);
        }, (_, _) => color);
    }

    /// <summary>Stands on its foot: 4 × sides triangles, and 2 × sides more for the bevel round its top.</summary>
    public Sculpt Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 10, float bevel = 0f) =>
        Lathe(foot, color, sides, (0f, 0f), (radius, 0f), (radius, height - bevel), (radius - bevel, height), (0f, height));

    public Sculpt Cone(Vector3 foot, float radius, float height, Color color, int sides = 10, float topRadius = 0f) =>
        Lathe(foot, color, sides, (0f, 0f), (radius, 0f), (topRadius, height), (0f, height));

    /// <summary>
    /// Spins a profile about the y axis. Give it from the bottom up the outside (and down the inside, for a cup).
    /// Gentle bends are shaded smooth and sharp ones stay sharp; four sides or fewer give flat facets, square to the axes.
    /// </summary>
    public Sculpt Lathe(Vector3 foot, Color color, int sides, params (float Radius, float Y)[] profile) =>
        Lathe(foot, _ => color, sides, profile);

    /// <param name="colorOf">The colour of the band that starts at this point of the profile.</param>
    public Sculpt Lathe(Vector3 foot, Func<int, Color> colorOf, int sides, params (float Radius, float Y)[] profile)
    {
        var bands = profile.Zip(profile.Skip(1), (from, to) => (From: from, To: to))
            .Select((band, index) => (band.From, band.To, Color: colorOf(index),
                Normal: new Vector3(0f, band.From.Radius - band.To.Radius, band.To.Y - band.From.Y).Normalized))
            .Where(band => band.Normal != Vector3.Zero)
            .ToList();
        bool faceted = sides <= 4;
        foreach (var (index, band) in bands.Index())
        {
            Vector3[] normals =
            [
                Blend(band.Normal, bands[Math.Max(index - 1, 0)].Normal),
                Blend(band.Normal, bands[Math.Min(index + 1, bands.Count - 1)].Normal),
            ];
            Skin(2, faceted ? 2 * sides : sides + 1, (row, column) =>
            {
                var (radius, y) = row == 0 ? band.From : band.To;
                float corner = faceted ? (column + 1) / 2 - 0.5f : column;
                Quaternion Turn(float side) => Quaternion.FromAngles(0f, 360f * side / sides, 0f);
                return (foot + Turn(corner) * new Vector3(0f, y, radius), Turn(faceted ? column / 2 : column) * normals[row]);
            }, (_, _) => band.Color);
        }

        return this;
    }

    /// <summary>A limb with rounded ends, which may taper: 8 × sides triangles.</summary>
    public Sculpt Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        using Frame placed = Along(from, to);
        return Lathe(
            Vector3.Zero, color, sides,
            (0f, -radius), (radius * 0.71f, -radius * 0.71f), (radius, 0f),
            (end, length), (end * 0.71f, length + end * 0.71f), (0f, length + end));
    }

    /// <summary>A straight bar with flat ends: 4 × sides triangles.</summary>
    public Sculpt Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        using Frame placed = Along(from, to);
        return Cone(Vector3.Zero, radius, Vector3.Distance(from, to), color, sides, endRadius ?? radius);
    }

    /// <summary>A bent pipe through the points, open at both ends: 2 × sides triangles a stretch.</summary>
    public Sculpt Tube(IReadOnlyList<Vector3> path, float radius, Color color, int sides = 6)
    {
        var turns = new Quaternion[path.Count];
        for (int i = 0; i < path.Count; i++)
        {
            Quaternion previous = i == 0 ? Quaternion.Identity : turns[i - 1];
            Vector3 heading = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            turns[i] = Quaternion.Between(previous * Vector3.Up, heading) * previous;
        }

        return Skin(path.Count, sides + 1, (row, column) =>
        {
            Vector3 normal = turns[row] * Quaternion.FromAngles(0f, 360f * column / sides, 0f) * Vector3.Forward;
            return (path[row] + normal * radius, normal);
        }, (_, _) => color);
    }

    /// <summary>An outline (x, z), convex or not, lying flat and facing up. Its uv is its position in metres.</summary>
    public Sculpt Patch(IReadOnlyList<Vector2> outline, float y, Color color) => Fill(outline, y, Vector3.Up, color);

    /// <summary>An outline (x, z) raised between two heights, with a bevel round the top. Turn the frame to stand it up.</summary>
    public Sculpt Slab(IReadOnlyList<Vector2> outline, float bottom, float top, Color color, float bevel = 0f, bool withBottom = false)
    {
        int count = outline.Count;
        Vector2[] lid = Outlines.Inset(outline, bevel);
        Vector3[] sideNormals = [.. Outlines.EdgeNormals(outline).Select(normal => normal.AtHeight(0f))];
        for (int edge = 0; edge < count; edge++)
        {
            Skin(3, 2, (row, column) =>
            {
                int corner = (edge + column) % count;
                Vector3 normal = Blend(sideNormals[edge], sideNormals[(edge + count - 1 + 2 * column) % count]);
                return row == 2
                    ? (lid[corner].AtHeight(top), Vector3.Up)
                    : (outline[corner].AtHeight(row == 0 ? bottom : top - bevel), normal);
            }, (_, _) => color);
        }

        Patch(lid, top, color);
        return withBottom ? Fill(outline, bottom, Vector3.Down, color) : this;
    }

    private static Vector3 Blend(Vector3 own, Vector3 neighbour) => own.AngleTo(neighbour) < CreaseDegrees ? own + neighbour : own;

    private Frame Along(Vector3 from, Vector3 to) =>
        Push(Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, to - from)) * Matrix4x4.CreateTranslation(from));

    private Sculpt Fill(IReadOnlyList<Vector2> outline, float y, Vector3 normal, Color color)
    {
        int first = _vertices.Count;
        foreach (Vector2 point in outline)
        {
            AddVertex(point.AtHeight(y), normal, color, point);
        }

        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            AddTriangle(first + a, first + b, first + c);
        }

        return this;
    }
}
