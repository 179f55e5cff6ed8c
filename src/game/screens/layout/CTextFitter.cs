namespace Velmora.Screens;

/// <summary>
/// Scales a text down until it fits its box, keeping its aligned edge in place. It refits when the length changes.
/// </summary>
public class CTextFitter : WidgetComponent
{
    public Label UIText => field ??= Node.Get<Label>();
    public Widget TextTransform => Widget;

    /// <summary>The preferred size that was last fitted.</summary>
    public Vector2 TextSize { get; private set; }

    public int TextLength { get; private set; } = -1;

    /// <summary>In the parent's space.</summary>
    public Vector3 InitialPosition { get; private set; }

    public float GetWidthFitScale() => FitScale(UIText.PreferredSize.X, TextTransform.Width);

    public float GetHeightFitScale() => FitScale(UIText.PreferredSize.Y, TextTransform.Height);

    public void TextFit()
    {
        if (UIText.Text.Length == 0 || UIText.Text.Length == TextLength)
        {
            return;
        }

        TextLength = UIText.Text.Length;
        Vector2 preferred = UIText.PreferredSize;
        if (Vector2.Distance(preferred, TextSize) < Scalar.Tiny)
        {
            return;
        }

        TextSize = preferred;
        float scale = MathF.Min(GetWidthFitScale(), GetHeightFitScale());
        Node.LocalScale = new Vector3(scale);
        if (UIText.Alignment != Alignment.Center)
        {
            Vector2 towardsEdge = UIText.Alignment.Point - new Vector2(0.5f);
            Node.LocalPosition = InitialPosition + (towardsEdge * TextTransform.Size * (1f - scale)).WithZ(0f);
        }
    }

    protected override void OnCreate()
    {
        (UIText.Wraps, UIText.ShrinksToFit) = (false, false);
        InitialPosition = Node.LocalPosition;
    }

    protected override void OnFrame() => TextFit();

    private static float FitScale(float preferred, float room) => preferred <= room ? 1f : room / preferred;
}
