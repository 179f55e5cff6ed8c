namespace Velmora.Foundation;

// Renderers and their materials. A change goes to the renderer's own copy of its material, never to the shared one.
public static partial class CRuntimeUtil
{
    public static void RendererControlOnOrChilderen(Node obj, bool val) => SetEnabledBelow<Renderer>(obj, val);

    public static List<ParticleEmitter> FindParticleSystemInChilds(Node obj) => obj.FindAllBelow<ParticleEmitter>();

    public static void SetRendererColor(Node? obj, Color col)
    {
        OwnMaterialOf(obj)?.Color = col;
        obj?.Find<SpriteRenderer>()?.Color = col;
    }

    public static void SetRendererColor(Node? obj, Color col, float alpha) => SetRendererColor(obj, col.WithAlpha(alpha));

    public static void SetShaderColorParam(Node? obj, string paramName, Color val) =>
        OwnMaterialOf(obj)?.SetParameter(paramName, val.ToVector());

    public static void SetShaderFloatParams(Node? obj, string paramName, float val) =>
        OwnMaterialOf(obj)?.SetParameter(paramName, new Vector4(val, 0f, 0f, 0f));

    public static void SetShaderVectorParams(Node? obj, string paramName, Vector3 val) =>
        OwnMaterialOf(obj)?.SetParameter(paramName, new Vector4(val, 0f));

    private static Material? OwnMaterialOf(Node? obj) => obj.OrNull()?.Find<SurfaceRenderer>()?.OwnMaterial;
}
