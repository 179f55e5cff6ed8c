/*
 * Checks what the UI hands to the renderer: triangles, text lines, clips and colours. Each test
 * builds widgets on the screen canvas, calls Drawn to collect a fresh draw list, and compares its
 * contents with positions worked out by hand. The screen measures 1080 by 1920, so a centred box
 * lies around (540, 960).
 */
namespace Velmora.Tests.UiTests;

public class GraphicTests : UiTest
{
    /// <summary>
    /// Bounds are relative to the centre of a 100 by 100 box. Clockwise fills start at the top, so
    /// a quarter covers the upper right. At 0.875 the missing wedge no longer narrows the bounds,
    /// and just the area reveals it; 7 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.LeftToRight, 0.25f, -50, -50, -25, 50)]
    [InlineData(FillDirection.TopToBottom, 0.1f, -50, 40, 50, 50)]
    [InlineData(FillDirection.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillDirection.CounterClockwise, 0.5f, -50, -50, 0, 50)]
    [InlineData(FillDirection.Clockwise, 0.875f, -50, -50, 50, 50)]
    [InlineData(FillDirection.Clockwise, 7f, -50, -50, 50, 50)]
    public void A_fill_paints_its_share_of_a_sliced_image(
        FillDirection fill, float amount, int left, int bottom, int right, int top)
    {
        var picture = new Picture("", 64, 64) { Border = new Vector4(20f) };
        Box(Screen, 100, 100).Node.Add(new Image { Texture = picture, Fill = fill, FillAmount = amount });

        Vector3[] corners = [.. Drawn().Vertices.ToArray().Select(vertex => vertex.Position - Screen.Position)];

        // Vertices come in threes, one triangle each. Summing the areas exposes gaps and overlaps
        // between slices that the bounds would miss.
        float area = corners.Chunk(3).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2f);
        Assert.Equal(10_000f * MathF.Min(amount, 1f), area, 1f);
        AssertNear(new Vector3(left, bottom, 0), corners.Aggregate(Vector3.Min), 0.01f);
        AssertNear(new Vector3(right, top, 0), corners.Aggregate(Vector3.Max), 0.01f);
    }

    [Fact]
    public void Text_wraps_between_words_aligns_each_line_and_shrinks_to_its_box()
    {
        Label label = Box(Screen, 300, 70).Node.Add(
            new Label { Text = "Next flight to Oslo\nNow", FontSize = 50, Wraps = true, Alignment = Alignment.Right });
        TextLine[] lines = Drawn().Texts.ToArray();
        Assert.Equal(["Next flight", "to Oslo", "Now"], lines.Select(line => line.Text.ToString()));
        // The box is 300 wide around x = 540, so its right edge is at 690. M41 is where the line
        // starts, and adding its width gives its end.
        Assert.All(lines, line => Assert.Equal(690f, line.Matrix.M41 + Typeface.Width(line.Text.Span) * 50, 0.01f));

        label.ShrinksToFit = true;
        // The smaller size lets the first sentence fit on one line, so two lines share the height
        // of 70.
        Assert.Equal(2, label.LineCount);
        Assert.Equal(70 / (2 * Typeface.LineHeight), label.ShownFontSize, 0.1f);
    }

    [Fact]
    public void Groups_multiply_alpha_clips_nest_and_a_disabled_canvas_draws_nothing()
    {
        Widget outer = Box(Screen, 200, 200);
        Widget inner = Box(outer.Node, 200, 200, x: 150);
        (outer.ClipsChildren, inner.ClipsChildren) = (true, true);
        outer.Node.Add(new AlphaGroup { Alpha = 0.5f });
        Box(inner.Node, 500, 500).Node.Add(new Image { Alpha = 0.5f });
        Box(Screen, 10, 10).Node.Add(new Image());

        FlatLayer layer = Drawn();
        // Outer spans x 440 to 640 and inner 590 to 790, so 50 units remain where both clips
        // overlap. The last image has no clipping ancestor.
        Assert.Equal([new Rect(590, 860, 50, 200), null], layer.ShapesOf(0).ToArray().Select(shape => shape.Clip));
        Assert.Equal((0.25f, 1f), (layer.Vertices[0].Color.A, layer.Vertices[^1].Color.A));

        Screen.Get<Canvas>().Enabled = false;
        Assert.True(Drawn().Vertices.IsEmpty);
    }

    [Fact]
    public void An_overlay_label_lasts_as_long_as_it_is_written()
    {
        Caption caption = Node.Spawn("Caption").Add(new Caption());
        Step(2);
        // Two frames have run, yet one text is found: overlay writing is replaced each frame and
        // does not pile up.
        Assert.Equal("Hello", Assert.Single(Drawn().Texts.ToArray()).Text.ToString());

        caption.Enabled = false;
        Step();
        Assert.True(Drawn().Texts.IsEmpty);
    }

    private sealed class Caption : Component
    {
        protected override void OnDrawOverlay() => Overlay.Write(new Rect(0, 0, 200, 50), "Hello", new OverlayStyle());
    }
}
