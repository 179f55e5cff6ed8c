namespace Velmora.Engine.Graphics;

/// <summary>A renderer that is painted with a material.</summary>
public abstract class SurfaceRenderer : Renderer
{
    public Material Material = Material.Plain;

    private Material? _ownMaterial;

    /// <summary>The material, first replaced by a copy that only this renderer uses.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();
}
