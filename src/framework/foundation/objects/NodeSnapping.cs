namespace Velmora.Foundation;

public static class NodeSnapping
{
    /// <summary>Hangs a node under an anchor, on its position and with its rotation.</summary>
    public static void SnapTo(this Node node, Node anchor)
    {
        node.SetParent(anchor);
        (node.LocalPosition, node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
