/*
 * Adds to one material slot's texture offset in proportion to frame time, so the speed does not
 * depend on frame rate; the slot is looked up once, at creation.
 */
namespace Velmora.Screens;

/// <summary>Scrolls a texture.</summary>
public class CTextureOffset : Component
{
    public Vector2 OffsetPerSec;
    public required MeshRenderer mRenderer;
    public int MaterialIndex;
    public bool IsEnabled;

    private MeshRenderer _slot = null!;

    public void SetIsEnabled(bool enabled) => IsEnabled = enabled;

    protected override void OnCreate() => _slot = mRenderer.MaterialSlots()[MaterialIndex];

    protected override void OnFrame()
    {
        if (IsEnabled)
        {
            _slot.OwnMaterial.TextureOffset += OffsetPerSec * Clock.Delta;
        }
    }
}
