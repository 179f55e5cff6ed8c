namespace Velmora.Screens;

public class CMaterialChangeEntity : ICityLook
{
    public List<Material> mMaterials = [];

    public ECities City { get; set; }
}

/// <summary>Paints a model in the city's materials, one for each of its slots.</summary>
public class CMaterialChanger : CVisualChanger
{
    public required MeshRenderer mMeshRenderer;
    public List<CMaterialChangeEntity> MaterialChangeEntities = [];

    public override void ChangeVisual(ECities city)
    {
        foreach (var (slot, material) in mMeshRenderer.MaterialSlots().Zip(LookOf(city, MaterialChangeEntities)?.mMaterials ?? []))
        {
            slot.Material = material;
        }
    }
}
