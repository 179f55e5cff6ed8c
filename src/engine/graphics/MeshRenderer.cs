namespace Velmora.Engine.Graphics;

public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh;
    public Material Material = Material.Plain;
    public bool CastsShadow = true;

    /// <summary>One weight for each of the mesh's blend shapes; 100 is the full shape, and more overshoots it.</summary>
    public float[] BlendWeights = [];

    private Material? _ownMaterial;

    /// <summary>The material, first replaced by a copy that only this renderer uses.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();

    public Box WorldBounds => Mesh.Bounds.Transformed(Node.Matrix);

    protected override void Draw(DrawList list) => list.Meshes.Add(new MeshDraw(Mesh, Material, Node.Matrix, CastsShadow, BlendWeights));
}
