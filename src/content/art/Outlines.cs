/*
 * Makes closed outlines as arrays of points, and works out what solids need from them: rounded
 * corners, inset copies, edge normals and triangles. The last point joins the first without being
 * repeated, so neighbours are found modulo the count. Turn gives the sign of the winding, which
 * lets the normals and the ear clipping work for either direction.
 */
namespace Velmora.Content.Art;

/// <summary>Flat outlines for <see cref="Sculpt.Slab"/> and <see cref="Sculpt.Patch"/>. They may run either way round.</summary>
public static class Outlines
{
    public static Vector2[] Of(params (float X, float Z)[] points) => [.. points.Select(point => new Vector2(point.X, point.Z))];

    public static Vector2[] Rectangle(Vector2 center, Vector2 size) =>
        [.. Of((-1, -1), (1, -1), (1, 1), (-1, 1)).Select(corner => center + corner * size / 2f)];

    public static Vector2[] RoundedRectangle(Vector2 center, Vector2 size, float radius, int steps = 3) =>
        Rounded(Rectangle(center, size), radius, steps);

    public static Vector2[] Ellipse(Vector2 center, Vector2 radii, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => center + Heading(i / (float)sides) * radii)];

    /// <summary>
    /// Even points lie on the outer radius and odd ones on the inner, so five points give ten
    /// corners, the first towards +z.
    /// </summary>
    public static Vector2[] Star(Vector2 center, float outerRadius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => center + Heading(i / (2f * points)) * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>Cuts every corner with a curve that starts this far from it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, float radius, int steps = 3) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            // Stopping at 0.49 of the edge keeps the cuts from its two ends apart: on an edge 2
            // long, a radius of 5 cuts only 0.98.
            Vector2 Towards(Vector2 other) =>
                corner + (other - corner).Normalized * MathF.Min(radius, Vector2.Distance(corner, other) * 0.49f);
            Vector2 from = Towards(outline[(i + outline.Count - 1) % outline.Count]);
            Vector2 to = Towards(outline[(i + 1) % outline.Count]);
            // A quadratic curve with the corner as its control point; each corner becomes steps +
            // 1 points.
            return Enumerable.Range(0, steps + 1).Select(step => step / (float)steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
        }),
    ];

    /// <summary>Moves every edge inwards; a negative distance grows the outline.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        Vector2[] normals = EdgeNormals(outline);
        return
        [
            .. outline.Select((point, i) =>
            {
                Vector2 before = normals[(i + normals.Length - 1) % normals.Length];
                // At a square corner the dot product is 0, so the point moves by the distance
                // along both normals. The floor of 0.3 limits how far a very sharp corner shoots
                // out. Count and order stay the same, and Slab pairs the points by index.
                return point - (before + normals[i]) * distance / MathF.Max(0.3f, 1f + Vector2.Dot(before, normals[i]));
            }),
        ];
    }

    /// <summary>The outward normal of the edge that starts at each point.</summary>
    internal static Vector2[] EdgeNormals(IReadOnlyList<Vector2> outline)
    {
        float turn = Turn(outline);
        return
        [
            .. outline.Select((point, i) => (outline[(i + 1) % outline.Count] - point).Normalized)
                .Select(edge => new Vector2(edge.Y, -edge.X) * turn),
        ];
    }

    /// <summary>Clips one ear after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        float turn = Turn(outline);
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        // Positive when the point lies on the inner side of the edge, whichever way the outline
        // runs.
        float Side(int from, int to, int point) => turn * Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);
        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Side(a, b, c) > 0f && !left.Exists(other =>
                other != a && other != b && other != c && Side(a, b, other) >= 0f && Side(b, c, other) >= 0f && Side(c, a, other) >= 0f);
        }

        while (left.Count >= 3)
        {
            // If no corner passes as an ear, this falls back to index 0, so the loop still ends,
            // after count - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }

    /// <summary>
    /// The sum is twice the signed area; an outline without area counts as 1.
    /// </summary>
    private static float Turn(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0f ? -1f : 1f;

    /// <summary>
    /// Zero turns points to +z and a quarter turn to +x.
    /// </summary>
    private static Vector2 Heading(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));
}
