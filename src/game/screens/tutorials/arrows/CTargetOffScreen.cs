namespace Velmora.Screens;

/// <summary>Marks an edge indicator as standing for a target.</summary>
public class CTargetOffScreen : Component
{
    public Node? Arrow;

    public COffScreenUIV2? mOffScreenUI { get; private set; }

    protected override void OnCreate() => mOffScreenUI = Node.Find<COffScreenUIV2>();
}
