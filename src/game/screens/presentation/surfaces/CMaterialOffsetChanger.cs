namespace Velmora.Screens;

/// <summary>Picks one of the looks that lie along a texture's diagonal.</summary>
public class CMaterialOffsetChanger : Component
{
    public required MeshRenderer mMeshRenderer;
    public int MaterialIndex;
    public float OffSetIncrementAmountX = 0.125f;
    public float OffIncrementAmountY = 0.125f;

    /// <summary>Each look serves two indices.</summary>
    public void SetByIndex(int index) => mMeshRenderer.MaterialSlots()[MaterialIndex].OwnMaterial.TextureOffset =
        new Vector2(OffSetIncrementAmountX, OffIncrementAmountY) * Scalar.CeilingInt(index / 2f);
}
