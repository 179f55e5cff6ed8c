namespace Velmora.Engine.Graphics;

/// <summary>
/// Effects on the picture of the camera on the same node. The screen layer is drawn after them and stays sharp.
/// </summary>
public sealed class PostEffects : Component
{
    public bool DistortionOn;

    /// <summary>From -1 to 1: above 0 the middle of the picture bulges, below 0 it shrinks away.</summary>
    public float DistortionAmount;

    public bool BlurOn;

    /// <summary>From 0 to 1: how far the picture is smeared outwards from its middle.</summary>
    public float BlurAmount;

    public float Distortion => IsLive && DistortionOn ? Scalar.Clamp(DistortionAmount, -1f, 1f) : 0f;
    public float Blur => IsLive && BlurOn ? Scalar.Saturate(BlurAmount) : 0f;
}
