namespace Velmora.Engine.Ui;

/// <summary>How an overlay label is written.</summary>
public sealed class OverlayStyle
{
    public float FontSize = 28f;
    public Color Color = Color.White;
}

public readonly record struct OverlayLabel(Rect Area, string Text, float FontSize, Color Color);

/// <summary>Plain text over everything else. It lasts one frame, so components write it anew in OnDrawOverlay.</summary>
public static class Overlay
{
    private static readonly List<OverlayLabel> s_labels = [];

    static Overlay() => Runtime.ResetBetweenRuns(s_labels.Clear);

    public static IReadOnlyList<OverlayLabel> Labels => s_labels;

    /// <summary>The text starts in the upper-left corner of the area, which is in screen pixels.</summary>
    public static void Write(Rect area, string text, OverlayStyle style) =>
        s_labels.Add(new OverlayLabel(area, text, style.FontSize, style.Color));

    internal static void Collect()
    {
        s_labels.Clear();
        Callbacks.Overlay.Run();
    }

    internal static void Draw(FlatLayer screen)
    {
        foreach (var (area, text, size, color) in s_labels)
        {
            screen.BeginGroup(int.MaxValue);
            float baseline = area.Max.Y - Typeface.Ascent * size;
            foreach (Range line in text.AsSpan().Split('\n'))
            {
                var origin = Matrix4x4.CreateTranslation(area.X, baseline, 0f);
                screen.AddText(
                    new TextLine(text.AsMemory(line), origin, size, color, Color.Black.WithAlpha(color.A), size * 0.06f));
                baseline -= Typeface.LineHeight * size;
            }
        }
    }
}
