namespace Velmora.Engine.Ui;

/// <summary>
/// A canvas in its node's xy plane, read from the -z side. One unit is one metre, so the node is usually scaled to about 0.01.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private static readonly LiveList<WorldCanvas> s_live = new();

    /// <summary>Nothing in the world may hide it.</summary>
    public bool OverWorld;

    internal static LiveList<WorldCanvas> Live => s_live;

    internal override bool TryLocate(Node node, Vector2 pixel, out Vector2 local)
    {
        local = default;
        if (Camera.Main?.RayThrough(pixel) is not { } ray
            || node.Scale.X * node.Scale.Y == 0f
            || !ray.HitsPlane(node.Position, node.Forward, out float distance))
        {
            return false;
        }

        local = node.ToLocalPoint(ray.At(distance)).XY;
        return true;
    }

    protected internal override void OnActivate()
    {
        base.OnActivate();
        s_live.Add(this);
    }

    protected override void Draw(DrawList list)
    {
        FlatLayer layer = OverWorld ? list.OverWorld : list.InWorld;
        layer.BeginGroup(Order, Node.Position);
        Painter.Paint(this, layer);
    }
}
