namespace Velmora.Engine.Navigation;

/// <summary>
/// Blocks its shape while it is enabled and its node is active. The outline is cut into the mesh when that is baked, so
/// switching is cheap, and the shape does not follow the node.
/// </summary>
public sealed class NavObstacle : Component
{
    public required NavShape Shape;

    protected internal override void OnActivate() => NavWorld.NoteChange();

    protected internal override void OnDeactivate() => NavWorld.NoteChange();
}
