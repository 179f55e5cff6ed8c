namespace Velmora.Engine.Ui;

/// <summary>
/// Text in the game's typeface. What does not fit runs over the rectangle, unless it is told to wrap or shrink.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    private const float CaretWidth = 0.06f;

    public Alignment Alignment = Alignment.Center;
    public Color OutlineColor = Color.Black;
    public float OutlineWidth;
    public Color ShadowColor = Color.Black.WithAlpha(0.35f);

    /// <summary>Zero draws no shadow.</summary>
    public Vector2 ShadowOffset;

    /// <summary>Lowers the font size, down to <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool ShrinksToFit;

    public float MinFontSize = 10f;

    private readonly TextBlock _preferred = new();
    private readonly TextBlock _shown = new();

    public string Text { get; set => SetForLayout(ref field, value); } = "";
    public float FontSize { get; set => SetForLayout(ref field, value); } = 48f;

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    public bool Wraps { get; set => SetForLayout(ref field, value); }

    /// <summary>The width of the text unwrapped, and its height as it wraps now; both at the full font size.</summary>
    public Vector2 PreferredSize => new(Measure(0), Measure(1));

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Shown.FontSize;

    public int LineCount => Shown.Lines.Count;

    internal bool ShowsCaret { get; set; }

    private TextBlock Shown => _shown.Set(Text, FontSize, ShrinksToFit ? MinFontSize : FontSize, Widget.Size, Wraps);

    float IMeasurable.Measure(int axis) => Measure(axis);

    protected internal override void Paint(Painter painter)
    {
        if (Alpha <= 0f)
        {
            return;
        }

        if (ShadowOffset != Vector2.Zero)
        {
            PaintLines(painter, ShadowOffset, Faded(ShadowColor), Faded(ShadowColor));
        }

        Vector2 end = PaintLines(painter, Vector2.Zero, Color, Faded(OutlineColor));
        if (ShowsCaret)
        {
            float size = ShownFontSize;
            painter.Quad(null, new Rect(end.X, end.Y - 0.15f * size, CaretWidth * size, size), Color);
        }
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    private float Measure(int axis) => axis == 0
        ? Typeface.Width(Text) * FontSize
        : _preferred.Set(Text, FontSize, FontSize, Widget.Size, Wraps).Size.Y;

    /// <summary>Answers where the last line ends.</summary>
    private Vector2 PaintLines(Painter painter, Vector2 shift, Color color, Color outline)
    {
        TextBlock block = Shown;
        Rect area = Widget.Rect;
        Vector2 align = Alignment.Point;
        float size = block.FontSize;
        float baseline = area.Y + (area.Height - block.Size.Y) * align.Y + block.Size.Y - Typeface.Ascent * size;
        Vector2 end = default;
        foreach (var (range, width) in block.Lines)
        {
            Vector2 start = new Vector2(area.X + (area.Width - width) * align.X, baseline) + shift;
            if (width > 0f)
            {
                painter.Text(Text.AsMemory(range), start, size, color, outline, OutlineWidth * size / FontSize);
            }

            end = start + new Vector2(width, 0f);
            baseline -= Typeface.LineHeight * size;
        }

        return end;
    }
}
