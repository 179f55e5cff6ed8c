namespace Velmora.Content.Scenery;

/// <summary>How scenery that rises out of the ground stands at each moment of its rise.</summary>
internal static class Rise
{
    /// <summary>Its least height, as a share of its full height; never flat, which would light it wrongly.</summary>
    private const float LeastHeight = 0.05f;

    /// <summary>Its scale, from 0 (just come up, or all but gone) to 1 (risen whole), eased at both ends.</summary>
    public static Vector3 Scale(float risen) => new(1f, Scalar.Lerp(LeastHeight, 1f, Scalar.Smooth(risen)), 1f);
}
