namespace Velmora.Engine.Ui;

/// <summary>A component that sizes or places rectangles whenever they or their content change.</summary>
public abstract class LayoutRule : WidgetComponent
{
    protected internal override void OnActivate() => Layout.Invalidate(Node);

    protected internal override void OnBegin() => Layout.Invalidate(Widget.Node);
}
