/*
 * Sets weights by shape index, first resizing the renderer's weight array to the mesh's shape
 * count, so an index must lie below that count.
 */
namespace Velmora.Screens;

/// <summary>Drives a mesh's blend shapes.</summary>
public class CBlendShapeController : Component
{
    public required MeshRenderer SkinnedMesh;

    public int GetBlendShapeCount() => SkinnedMesh.Mesh.BlendShapes.Count;

    public void SetBlendWeight(int ind, float val)
    {
        Array.Resize(ref SkinnedMesh.BlendWeights, GetBlendShapeCount());
        SkinnedMesh.BlendWeights[ind] = val;
    }
}
