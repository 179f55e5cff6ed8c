namespace Velmora.Foundation;

/// <summary>Numeric helpers. Angles are in degrees; this file holds limits and ranges.</summary>
public static partial class CMath
{
    public const float ZERO_TEST_LIMIT = 1e-5f;

    public static bool IsZero(float val, float epsilon = ZERO_TEST_LIMIT) => MathF.Abs(val) <= epsilon;

    /// <summary>The share of a duration that has elapsed, 0 to 1. Something that takes no time is complete.</summary>
    public static float Progress(float elapsed, float duration) => duration > 0f ? Scalar.Saturate(elapsed / duration) : 1f;

    public static float Remap(float xcur, float x1, float x2, float y1, float y2) =>
        Scalar.Lerp(y1, y2, Scalar.Fraction(x1, x2, xcur));

    /// <summary>When the two control values meet, the result steps from one end to the other there.</summary>
    public static float LerpLimited(float from, float to, float ctrlStart, float ctrlStop, float signal) =>
        signal == ctrlStart ? from : Scalar.Lerp(from, to, (signal - ctrlStart) / (ctrlStop - ctrlStart));

    public static float LimitTwoSided(float val, float lim, out bool limited)
    {
        limited = val > lim || val < -lim;
        return LimitValLowerUpper(val, -lim, lim);
    }

    public static float AddAndLimitTwoSided(float val, float addition, float lim) =>
        LimitValLowerUpper(val + addition, -lim, lim);

    /// <summary>The upper bound is tested first.</summary>
    public static float LimitValLowerUpper(float val, float lower, float upper) =>
        val > upper ? upper : val < lower ? lower : val;

    public static bool CheckRangeLowerInclusiveUpperExclusive(float val, float lower, float upper) => lower <= val && val < upper;

    public static bool CheckRangeLowerInclusiveUpperExclusive(int val, int lower, int upper) => lower <= val && val < upper;

    public static bool CheckRangeLowerInclusiveUpperInclusive(float val, float lower, float upper) =>
        lower <= val && val <= upper;

    public static bool CheckRangeLowerInclusiveUpperInclusive(int val, int lower, int upper) => lower <= val && val <= upper;

    public static bool IsInBound(float refVal, float lowerInclusive, float upperExclusive) =>
        CheckRangeLowerInclusiveUpperExclusive(refVal, lowerInclusive, upperExclusive);

    public static float GetSpeedFormScaledKineticEnergy(float speed, float scale) => MathF.Sqrt(speed * speed * scale);

    /// <summary>Brings angles above 180 down by a turn; negative ones only lose their whole turns.</summary>
    public static float Fix180(float currentHeadingDeg)
    {
        float rest = currentHeadingDeg % 360f;
        return rest > 180f ? rest - 360f : rest;
    }

    public static Vector3 Fix180(Vector3 angleVecDeg) => new(Fix180(angleVecDeg.X), Fix180(angleVecDeg.Y), Fix180(angleVecDeg.Z));

    public static void Fix180(ref Vector3 angleVecDeg) => angleVecDeg = Fix180(angleVecDeg);
}
