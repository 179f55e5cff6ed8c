/*
 * Maps a progress value t to an eased one. The In curves are plain powers, the cubic to quintic
 * Out curves mirror them, and the rest pass coefficients to Polynomial. Nothing clamps t, so
 * callers keep it within 0 to 1.
 */
namespace Velmora.Foundation;

/// <summary>Polynomial curves from (0, 0) to (1, 1). The back and elastic ones overshoot on the way.</summary>
public static class Easing
{
    public static float InQuadratic(float t) => t * t;

    public static float InCubic(float t) => t * t * t;

    public static float InQuartic(float t) => InCubic(t) * t;

    public static float InQuintic(float t) => InQuartic(t) * t;

    public static float InOutCubic(float t) => Polynomial(t, 0f, 0f, -2f, 3f, 0f);

    public static float InOutQuintic(float t) => Polynomial(t, 6f, -15f, 10f, 0f, 0f);

    /// <summary>
    /// Runs the In curve backwards and upside down, so it starts fast: 0.5 gives 1 - 0.125 = 0.875.
    /// </summary>
    public static float OutCubic(float t) => 1f - InCubic(1f - t);

    public static float OutQuartic(float t) => 1f - InQuartic(1f - t);

    public static float OutQuintic(float t) => 1f - InQuintic(1f - t);

    public static float OutCubicSmall(float t) => Polynomial(t, -1.25f, 3f, -2.5f, 0f, 1.75f);

    public static float OutInCubic(float t) => Polynomial(t, 0f, 0f, 4f, -6f, 3f);

    public static float OutInQuartic(float t) => Polynomial(t, 0f, 0f, 6f, -9f, 4f);

    /// <summary>
    /// Dips below zero first: 0.5 gives 0.5 - 0.75 = -0.25.
    /// </summary>
    public static float BackInCubic(float t) => Polynomial(t, 0f, 0f, 4f, -3f, 0f);

    public static float BackInQuartic(float t) => Polynomial(t, 0f, 2f, 2f, -3f, 0f);

    public static float BackOutCubic(float t) => Polynomial(t, 0f, 0f, 4f, -9f, 6f);

    public static float BackOutQuartic(float t) => Polynomial(t, 0f, -2f, 10f, -15f, 8f);

    public static float ElasticOutSmall(float t) => Polynomial(t, 33f, -106f, 126f, -67f, 15f);

    public static float ElasticOutBig(float t) => Polynomial(t, 56f, -175f, 200f, -100f, 20f);

    public static float ElasticInSmall(float t) => Polynomial(t, 33f, -59f, 32f, -5f, 0f);

    public static float ElasticInBig(float t) => Polynomial(t, 56f, -105f, 60f, -10f, 0f);

    /// <summary>
    /// Nested multiplication avoids computing powers. With no constant term, 0 gives 0; each
    /// caller's coefficients must sum to 1 so that 1 gives 1, as in 6 - 15 + 10.
    /// </summary>
    private static float Polynomial(float t, float c5, float c4, float c3, float c2, float c1) =>
        ((((c5 * t + c4) * t + c3) * t + c2) * t + c1) * t;
}
