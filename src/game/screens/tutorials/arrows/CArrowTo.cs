/*
 * Creates an edge indicator for the arrow, feeds it the arrow's position every late frame,
 * switches it on and off with the arrow and destroys it through the object pool at teardown.
 */
namespace Velmora.Screens;

/// <summary>Gives an arrow an indicator on the screen's edge, shown while the arrow itself is out of view.</summary>
public class CArrowTo : Component
{
    public ClipPlayer? mAnimation;

    public COffScreenUIV2? OffScreenUI { get; private set; }

    protected override void OnBegin() =>
        OffScreenUI = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.CreateOffScreenUITutorialArrow();

    protected override void OnActivate() => OffScreenUI.OrNull()?.Node.Active = true;

    protected override void OnLateFrame()
    {
        // IsOffScreen is worked out in the indicator's own late frame, so it can lag one frame
        // behind the position given here.
        OffScreenUI?.SetTargetPosOnWorldSpace(Node.Position);
        OffScreenUI?.SetVisible(OffScreenUI.IsOffScreen);
    }

    protected override void OnDeactivate() => OffScreenUI.OrNull()?.Node.Active = false;

    protected override void OnTeardown()
    {
        if (OffScreenUI.Exists() && CObjectPoolingSystem.Instance is { } pool)
        {
            CRuntimeUtil.Destroy(OffScreenUI.Node, pool);
        }
    }
}
