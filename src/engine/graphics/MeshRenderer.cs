namespace Velmora.Engine.Graphics;

public sealed class MeshRenderer : SurfaceRenderer
{
    public required Mesh Mesh;
    public bool CastsShadow = true;

    /// <summary>One weight for each of the mesh's blend shapes; 100 is the full shape, and more overshoots it.</summary>
    public float[] BlendWeights = [];

    public Box WorldBounds => Mesh.Bounds.Transformed(Node.Matrix);

    protected override void Draw(DrawList list) =>
        list.Meshes.Add(new MeshDraw(Mesh, Material, Node.Matrix, CastsShadow, BlendWeights));
}
