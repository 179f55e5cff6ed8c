namespace Velmora.Engine.Ui;

/// <summary>Sizes its rectangle to the text or the layout group on its node.</summary>
public sealed class ContentFitter : LayoutRule
{
    public bool FitsWidth { get; set => SetForLayout(ref field, value); }
    public bool FitsHeight { get; set => SetForLayout(ref field, value); }

    internal bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    internal void Fit(int axis)
    {
        if (Fits(axis) && Layout.Measure(Widget, axis) is { } size)
        {
            Widget.SetSize(axis, size);
        }
    }
}
