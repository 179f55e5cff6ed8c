/*
 * Turns the current level into a share of the way to the top level and reads two further values
 * from their ranges at that share, speed from the secondary and stamina from the tertiary.
 */
namespace Velmora.Crew;

/// <summary>An upgrade of the hostesses, whose level also sets their speed and their stamina.</summary>
public class CBotSpecificUpgradableObject : CProductSpecificUpgradableObject
{
    public CRangedFloatParam SecondaryProcessingParameters = new();
    public CRangedFloatParam TertiaryProcessingParameters = new();
    public bool UseAnimationCurveTfForSecondary;
    public bool UseAnimationCurveTfForTertiary;
    public Curve SecondaryTfCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public Curve TertiaryTfCurve = Curve.Linear((0f, 0f), (1f, 1f));

    public float GetSecondaryTf() => Progress(UseAnimationCurveTfForSecondary, SecondaryTfCurve);

    public float GetTertiaryTf() => Progress(UseAnimationCurveTfForTertiary, TertiaryTfCurve);

    public float GetBotSpeedValue() => SecondaryProcessingParameters.At(GetSecondaryTf());

    public float GetBotWorkValue() => TertiaryProcessingParameters.At(GetTertiaryTf());

    private float Progress(bool curved, Curve curve)
    {
        // Levels count from 0, so level 2 of 5 gives 2 / 4 = 0.5. A curve may bend that share, but
        // its result is held between 0 and 1.
        float share = Scalar.Fraction(0f, MaxLevel - 1, CurrentLevel);
        return curved ? Scalar.Saturate(curve.Evaluate(share)) : share;
    }
}
