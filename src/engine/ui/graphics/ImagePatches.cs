namespace Velmora.Engine.Ui;

/// <summary>Paints the rectangles that an image is made of, each cut down to the part that the image's fill shows.</summary>
internal readonly struct ImagePatches(Painter painter, Image image, Rect whole, Color color)
{
    // A rectangle gains at most one corner from each of its two cuts.
    private const int MaxCorners = 6;

    public void Add(Rect area, Rect uv)
    {
        if (area.Width <= 0f || area.Height <= 0f)
        {
            return;
        }

        float amount = image.FillAmount;
        if (amount >= 1f)
        {
            AddCut(area, uv, default, default, default);
        }
        else if (image.Fill is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            float sweep = amount * 360f;
            float from = image.FillStartAngle - (image.Fill == FillDirection.Clockwise ? 0f : sweep);

            // Each half is at most a half turn, and so lies between two straight cuts.
            AddWedge(area, uv, from, from + sweep * 0.5f);
            AddWedge(area, uv, from + sweep * 0.5f, from + sweep);
        }
        else
        {
            Vector2 growth = image.Fill switch
            {
                FillDirection.LeftToRight => Vector2.UnitX,
                FillDirection.RightToLeft => -Vector2.UnitX,
                FillDirection.BottomToTop => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            AddCut(area, uv, whole.Center + growth * whole.Size * (amount - 0.5f), -growth, default);
        }
    }

    /// <summary>The way a clock hand at this angle moves.</summary>
    private static Vector2 Onward(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
        return new Vector2(cos, -sin);
    }

    /// <summary>Keeps the part of a convex polygon on the side that the normal points to; a zero normal keeps all.</summary>
    private static Span<Vector2> Cut(ReadOnlySpan<Vector2> corners, Vector2 point, Vector2 normal, Span<Vector2> result)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var (sideA, sideB) = (Vector2.Dot(a - point, normal), Vector2.Dot(b - point, normal));
            if (sideA >= 0f && count < result.Length)
            {
                result[count++] = a;
            }

            if (sideA * sideB < 0f && count < result.Length)
            {
                result[count++] = Vector2.Lerp(a, b, sideA / (sideA - sideB));
            }
        }

        return result[..count];
    }

    private void AddWedge(Rect area, Rect uv, float from, float to) => AddCut(area, uv, whole.Center, Onward(from), -Onward(to));

    private void AddCut(Rect area, Rect uv, Vector2 point, Vector2 firstNormal, Vector2 secondNormal)
    {
        ReadOnlySpan<Vector2> box = [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)];
        Span<Vector2> halfCut = Cut(box, point, firstNormal, stackalloc Vector2[MaxCorners]);
        Span<Vector2> corners = Cut(halfCut, point, secondNormal, stackalloc Vector2[MaxCorners]);
        if (corners.Length < 3)
        {
            return;
        }

        Span<FlatVertex> triangles = stackalloc FlatVertex[(corners.Length - 2) * 3];
        for (int i = 0; i < triangles.Length; i++)
        {
            Vector2 corner = corners[i % 3 == 0 ? 0 : i / 3 + i % 3];
            triangles[i] = painter.Vertex(corner, uv.Min + (corner - area.Min) / area.Size * uv.Size, color);
        }

        painter.Layer.AddTriangles(image.Texture, triangles, image.Tiled);
    }
}
