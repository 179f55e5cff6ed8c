/*
 * Holds a colour as four floats and derives new colours from it, leaving the operands as they
 * were. No channel is clamped, so a Shaded brightness above 1 can push a result past 1.
 */
namespace Velmora.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    /// <summary>
    /// Alpha is 0 here, because default skips the constructor and its alpha of 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>
    /// Tints channel by channel, alpha included: two colours of alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Only t is clamped, so 1.5 gives the end colour; alpha is mixed like the rest.
    /// </summary>
    public static Color Mix(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Saturate(t)));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour times a brightness, with its alpha kept.</summary>
    public readonly Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
