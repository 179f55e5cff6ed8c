namespace Velmora.Screens;

/// <summary>Gives a model another material while the player is in its trigger. Without one it only restores the first.</summary>
public class CObjectMaterialChangerWhenPlayerIsNearBy : Component
{
    public Material? ChangeMaterial;
    public bool IsEnabled;
    public required MeshRenderer mMeshRenderer;

    public Material FirstMat { get; private set; } = null!;

    protected override void OnCreate() => FirstMat = mMeshRenderer.Material;

    protected override void OnVolumeEnter(Collider other) => Repaint(other, ChangeMaterial);

    protected override void OnVolumeExit(Collider other) => Repaint(other, FirstMat);

    private void Repaint(Collider visitor, Material? material)
    {
        if (IsEnabled && material is not null && visitor.Node.Tag == CProductSpecificItemTags.MainPlayer)
        {
            mMeshRenderer.Material = material;
        }
    }
}
