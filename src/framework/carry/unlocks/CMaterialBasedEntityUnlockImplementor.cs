namespace Velmora.Carry;

/// <summary>Leaves a target in view, in a placeholder material until it is bought. One instance serves one target.</summary>
public class CMaterialBasedEntityUnlockImplementor : CEntityUnlockImplementorBase
{
    public required Material ActiveMaterial;
    public required Material PassiveMaterial;

    private List<SurfaceRenderer> mRenderers = [];

    public override void Init(Node target) => mRenderers = target.FindAllBelow<SurfaceRenderer>();

    public override void SetActive(Node target, bool unlocked)
    {
        // The zone hid its targets if it had to wait for its parent.
        target.Active = true;
        mRenderers.ForEach(renderer => renderer.Material = unlocked ? ActiveMaterial : PassiveMaterial);
    }
}
