namespace Velmora.Motion;

/// <summary>Scrolls a renderer's texture.</summary>
public class CTextureOffsetAnimation : Component
{
    public Vector2 OffsetPerSec;
    public SurfaceRenderer? mRenderer;

    /// <summary>Keeps the given renderer instead of taking the one on this node.</summary>
    public bool OverrideMaterial;

    public bool IsEnabled = true;

    public void SetOffSetPerSEc(Vector2 offsetPerSec) => OffsetPerSec = offsetPerSec;

    public void SetIsEnabled(bool isEnabled) => IsEnabled = isEnabled;

    protected override void OnBegin()
    {
        if (!OverrideMaterial)
        {
            mRenderer = Node.Get<SurfaceRenderer>();
        }
    }

    protected override void OnFrame()
    {
        if (IsEnabled)
        {
            mRenderer?.OwnMaterial.TextureOffset += OffsetPerSec * Clock.Delta;
        }
    }
}
