namespace Velmora.Carry;

/// <summary>Scrolls a belt's texture.</summary>
public class CMachineTrackAnimator : Component
{
    public required SurfaceRenderer TrackRenderer;

    /// <summary>Texture lengths per second.</summary>
    public float Speed = 0.25f;

    public bool ReverseDirection;

    /// <summary>One frame's worth.</summary>
    public virtual void PlayTrackAnimation() =>
        TrackRenderer.OwnMaterial.TextureOffset += new Vector2(0f, (ReverseDirection ? Speed : -Speed) * Clock.Delta);
}
