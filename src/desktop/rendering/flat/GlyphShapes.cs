using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A glyph's distance field. Its bounds, measured from the pen on the baseline, are in ems.</summary>
internal sealed record Glyph(Rect Bounds, Raster Field);

/// <summary>
/// The typeface as distance fields, from which one texture gives sharp text and outlines at any size and angle.
/// </summary>
internal sealed class GlyphShapes : IDisposable
{
    public const float TexelsPerEm = 64f;

    /// <summary>The field runs from 0 this many texels outside the glyph's edge to 1 as far inside.</summary>
    public const int Spread = 16;

    private const int CurveSteps = 6;

    private readonly SKTypeface _typeface =
        SKTypeface.FromStream(typeof(GlyphShapes).Assembly.GetManifestResourceStream("Inter-Bold.ttf"));
    private readonly Dictionary<char, Glyph?> _glyphs = [];
    private readonly SKFont _font;

    public GlyphShapes() =>
        _font = new SKFont(_typeface, TexelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>Null for a character that leaves no mark.</summary>
    public Glyph? this[char character] =>
        _glyphs.TryGetValue(character, out Glyph? glyph) ? glyph : _glyphs[character] = Build(character);

    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }

    /// <summary>The outline as straight segments, with y up.</summary>
    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath outline)
    {
        List<(Vector2, Vector2)> segments = [];
        using SKPath.Iterator verbs = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = verbs.Next(points)) != SKPathVerb.Done;)
        {
            int degree = verb switch
            {
                SKPathVerb.Line => 1,
                SKPathVerb.Quad or SKPathVerb.Conic => 2,
                SKPathVerb.Cubic => 3,
                _ => 0,
            };
            int steps = degree > 1 ? CurveSteps : degree;
            for (int step = 0; step < steps; step++)
            {
                segments.Add((OnCurve(points, degree, (float)step / steps), OnCurve(points, degree, (step + 1f) / steps)));
            }
        }

        return segments;
    }

    private static Vector2 OnCurve(ReadOnlySpan<SKPoint> points, int degree, float t) => degree == 0
        ? new Vector2(points[0].X, -points[0].Y)
        : Vector2.Lerp(OnCurve(points, degree - 1, t), OnCurve(points[1..], degree - 1, t), t);

    private Glyph? Build(char character)
    {
        using SKPath? drawn = _font.GetGlyphPath(_font.GetGlyph(character));
        if (drawn is null or { IsEmpty: true } || char.IsControl(character))
        {
            return null;
        }

        // Strokes overlap inside some glyphs; their hidden edges must not count as edges.
        using SKPath? simplified = drawn.Simplify();
        SKPath outline = simplified ?? drawn;
        SKRectI ink = SKRectI.Ceiling(outline.Bounds, outwards: true);
        var corner = new Vector2(ink.Left - Spread, -ink.Bottom - Spread);
        Raster field = DistanceField.Of(Flatten(outline), corner, ink.Width + 2 * Spread, ink.Height + 2 * Spread, Spread);
        Vector2 size = new(field.Width, field.Height);
        return new Glyph(Rect.Between(corner / TexelsPerEm, (corner + size) / TexelsPerEm), field);
    }
}
