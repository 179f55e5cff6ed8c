namespace Velmora.Screens;

/// <summary>Keeps its rectangle square by cutting the longer side.</summary>
public class CSquareAspectFit : WidgetComponent
{
    public Widget RectTR => Widget;

    protected override void OnCreate() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit() => RectTR.Size = new Vector2(MathF.Min(RectTR.Width, RectTR.Height));
}
