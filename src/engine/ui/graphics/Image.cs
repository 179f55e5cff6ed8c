namespace Velmora.Engine.Ui;

public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}

/// <summary>
/// A texture, or a plain colour, over the rectangle. A picture that has a border is stretched in nine slices.
/// </summary>
public sealed class Image : Graphic
{
    public Texture? Texture;

    /// <summary>Shows the whole texture undistorted, as large as fits, instead of stretching it.</summary>
    public bool KeepsAspect;

    /// <summary>Repeats the texture instead of stretching it.</summary>
    public bool Tiled;

    /// <summary>The size of a texture pixel in a border or a tile.</summary>
    public float TextureScale = 1f;

    public FillDirection Fill;

    /// <summary>Where a circular fill starts, in degrees clockwise from the top.</summary>
    public float FillStartAngle;

    /// <summary>How much of the image shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Scalar.Saturate(value); } = 1f;

    protected internal override void Paint(Painter painter)
    {
        if (Node.Find<ImageOutline>() is { IsLive: true } outline && outline.Distance != Vector2.Zero)
        {
            Matrix4x4 matrix = painter.Matrix;
            for (int corner = 0; corner < 4; corner++)
            {
                Vector2 shift = outline.Distance * new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
                painter.Matrix = Matrix4x4.CreateTranslation(shift.WithZ(0f)) * matrix;
                Paint(painter, outline.Color.WithAlpha(outline.Color.A * Alpha));
            }

            painter.Matrix = matrix;
        }

        Paint(painter, Color);
    }

    private void Paint(Painter painter, Color color)
    {
        Rect area = Widget.Rect;
        if (color.A <= 0f || FillAmount <= 0f || area.Width <= 0f || area.Height <= 0f)
        {
            return;
        }

        if (KeepsAspect && Texture is not null)
        {
            Vector2 half = Texture.Size * (0.5f * MathF.Min(area.Width / Texture.Width, area.Height / Texture.Height));
            area = Rect.Between(area.Center - half, area.Center + half);
        }

        var patches = new ImagePatches(painter, this, area, color);
        if (Tiled && Texture is not null)
        {
            patches.Add(area, Rect.Between(Vector2.Zero, area.Size / (Texture.Size * TextureScale)));
        }
        else if (!KeepsAspect && Texture is Picture picture && picture.Border != Vector4.Zero)
        {
            AddSlices(patches, area, picture);
        }
        else
        {
            patches.Add(area, new Rect(0f, 0f, 1f, 1f));
        }
    }

    private void AddSlices(in ImagePatches patches, Rect area, Picture picture)
    {
        Vector2 low = new(picture.Border.X, picture.Border.Y);
        Vector2 high = new(picture.Border.Z, picture.Border.W);

        // Borders that do not fit shrink alike on both axes, so that round corners stay round.
        Vector2 room = area.Size / Vector2.Max(low + high, new Vector2(Scalar.Tiny));
        float scale = MathF.Min(TextureScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (int slice = 0; slice < 9; slice++)
        {
            patches.Add(Slice(edges, slice % 3, slice / 3), Slice(uvs, slice % 3, slice / 3));
        }

        static Rect Slice(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }
}
