namespace Velmora.Content.Scenery;

/// <summary>The scenery as the level wires it.</summary>
/// <param name="Root">Goes under the level's root.</param>
/// <param name="Land">Everything on the ground that leaves with the land.</param>
public sealed record SceneryParts(Node Root, CEnviromentManager Manager, Node Land)
{
    /// <summary>
    /// Puts a node on the land, keeping its place in the world. Unless it is told otherwise, the scenery hides the node
    /// while a hijacked plane drops, when the land comes up under the plane far from any airport.
    /// </summary>
    public Node AddToLand(Node node, bool hideWhilePlaneDrops = true)
    {
        node.SetParent(Land);
        if (hideWhilePlaneDrops)
        {
            Manager.LandObjects.Add(node);
        }

        return node;
    }
}
