namespace Velmora.Carry;

/// <summary>A range of values, both ends included.</summary>
public class CRangedFloatParam
{
    public string Unit = "";
    public float MinVal;
    public float MaxVal;

    /// <summary>The value at a fraction of the range, which is clamped to 0..1.</summary>
    public float At(float fraction) => Scalar.Lerp(MinVal, MaxVal, fraction);

    public float LerpValue(int level, int lowestLevel, int highestLevel) => At(Scalar.Fraction(lowestLevel, highestLevel, level));

    public float GetRandom() => CRuntimeUtil.GetRandomRange(MinVal, MaxVal);

    public bool Contains(float value) => MinVal <= value && value <= MaxVal;
}
