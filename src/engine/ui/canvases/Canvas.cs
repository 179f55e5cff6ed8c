namespace Velmora.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, which it draws parents first and in child order. Disabling it hides them and stops their
/// input, while their components run on. A canvas below another one is drawn on its own.
/// </summary>
public abstract class Canvas : Renderer
{
    /// <summary>A higher order is drawn later and pressed first.</summary>
    public int Order;

    public Widget Widget => field ??= Widget.Of(Node);

    /// <summary>Where a screen pixel falls on the plane of one of this canvas's nodes, in that node's own space.</summary>
    internal abstract bool TryLocate(Node node, Vector2 pixel, out Vector2 local);
}
