/*
 * Swings the needle along a sine of the elapsed time and translates its angle into a part number.
 * StartTachometer stores the swing's settings and enables the component, after which OnFrame moves
 * the needle and refreshes CurrentValue. StopTachometer only raises a flag; the next frame sees
 * it, clears IsPlaying and leaves the needle where it is. The controller reads IsPlaying to decide
 * whether a start or a stop applies.
 */
namespace Velmora.Screens;

/// <summary>The timing meter's dial: a needle that swings like a pendulum. Part 1 is at the positive end of the swing.</summary>
public class CTachometerUIBase : Component
{
    private const float FadeInSec = 0.3f;
    private const float FillOverlap = 0.004f;
    private const float MiddleAreaDegrees = 18f;

    public required Image Needle;
    public required Image NeedleInv;
    public required AlphaGroup BonusGroup;
    public required Node ArrowPivot;
    public CTapTimeController? TapTimeController;
    public float NeedleFill;
    public bool AlignWithAnimation;
    public float AnimationSpeed = 1f;
    public int AnimationFrameCount;

    /// <summary>In radians.</summary>
    public float BeginningPhase { get; private set; }

    public EDirection Direction { get; private set; } = EDirection.Left;
    public float AngleRange { get; private set; } = 180f;
    public float OneTourPeriod { get; private set; } = 1f;
    public int PartCount { get; private set; } = 5;
    public float AngleOffset { get; private set; }

    /// <summary>Seconds of swing so far. A restarted needle goes on from where it stopped.</summary>
    public float TimeParameter { get; private set; }

    public float ArrowRotation { get; private set; }
    public int CurrentValue { get; private set; }

    /// <summary>The needle moves.</summary>
    public bool IsEndLevel { get; private set; }

    /// <summary>The needle has been stopped.</summary>
    public bool IsPercentSelected { get; private set; }

    public bool IsPlaying { get; private set; }
    public bool IsBonusActive { get; private set; }
    public float SelectedPercent { get; }
    public Tween? FadeTween { get; private set; }

    public void StartTachometer(float phaseDegrees, EDirection direction, float offset, float range, float period, int partCount)
    {
        // First, because a dial that is shown for the first time disables itself.
        Node.Active = true;
        (BeginningPhase, Direction) = (phaseDegrees * Scalar.ToRadians, direction);
        (AngleOffset, AngleRange, OneTourPeriod, PartCount) = (offset, range, period, partCount);
        (Enabled, IsEndLevel, IsPercentSelected) = (true, true, false);
        Fade(FadeInSec, false);
    }

    public void StopTachometer()
    {
        EHapticTypes.LightImpact.Play();
        // The angle is left alone, so GetSelectedPart can be read straight after this call.
        // IsPlaying stays true until the next OnFrame, and the controller cannot restart the
        // needle before then.
        IsPercentSelected = true;
    }

    /// <summary>
    /// Puts the swing back to its beginning phase; the needle itself moves only at the next Swing.
    /// </summary>
    public void ResetTachometer() => TimeParameter = 0f;

    public void Fade(float seconds, bool fadeOut)
    {
        // Ends the running fade first, so that two tweens do not drive the same alpha.
        FadeTween?.Kill();
        FadeTween = BonusGroup.FadeTo(fadeOut ? 0f : 1f, seconds);
    }

    public IEnumerator<Wait> CrBonusFade(bool fadeIn)
    {
        for (float t = 0f; t < 1f;)
        {
            // Fading in takes about half a second, fading out about a quarter.
            t += Clock.Delta * (fadeIn ? 2f : 4f);
            BonusGroup.Alpha = Easing.OutCubicSmall(fadeIn ? t : 1f - t);
            yield return Wait.Frame;
        }
    }

    public int GetSelectedPart()
    {
        float fromNegativeEnd = ArrowRotation + AngleRange / 2f - AngleOffset;
        // The remap runs backwards, so the positive end is part 1. With range 90, offset 0 and 5
        // parts, an angle of 45 gives 0 and part 1, and 0 gives 2.5 and part 3. At -45 the sum
        // would be 6, which the minimum caps at 5.
        return Math.Min(PartCount, (int)CMath.Remap(fromNegativeEnd, 0f, AngleRange, PartCount, 0f) + 1);
    }

    public int GetSelectedPartInDegrees() => GetSelectedPart();
    public void SetIsEndLevel(bool moving) => IsEndLevel = moving;
    public bool GetIsPercentSelected() => IsPercentSelected;
    public float GetSelectedPercent() => SelectedPercent;
    public int GetCurrentValue() => CurrentValue;
    /// <summary>
    /// Measured from rotation zero, without regard to AngleOffset.
    /// </summary>
    public bool GetIsArrowInArea() => MathF.Abs(ArrowRotation) <= MiddleAreaDegrees;

    protected override void OnCreate()
    {
        ShowFill(0f);
        BonusGroup.Alpha = 0f;
        ArrowPivot.LocalRotation = Quaternion.Identity;
        // Keeps OnFrame from running until StartTachometer enables the component.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (IsPercentSelected)
        {
            IsPlaying = false;
            return;
        }

        ShowFill(NeedleFill);
        IsBonusActive = IsEndLevel;
        // With IsEndLevel off the needle pauses: time and angle stand still, but IsPlaying keeps
        // its value.
        if (IsEndLevel)
        {
            Swing();
        }

        CurrentValue = GetSelectedPart();
    }

    /// <summary>
    /// The two images share half of a full fill: 1 gives 0.5 and 0.004, 0 gives 0 and 0.504. The
    /// overlap is always on the inverse image.
    /// </summary>
    private void ShowFill(float fill) => (Needle.FillAmount, NeedleInv.FillAmount) = (fill * 0.5f, 0.5f - fill * 0.5f + FillOverlap);

    private void Swing()
    {
        IsPlaying = true;
        TimeParameter += Clock.Delta;
        // With a period of 2 seconds, 0.5 seconds make a quarter tour, so from phase 0 the sine is
        // at its peak. Range 90 then puts the needle 45 degrees from the offset, negative for
        // Right and positive otherwise.
        float tours = TimeParameter * (AlignWithAnimation ? AnimationSpeed : 1f) / OneTourPeriod;
        float swing = MathF.Sin(BeginningPhase + MathF.Tau * tours);
        ArrowRotation = AngleOffset + (Direction == EDirection.Right ? -1f : 1f) * AngleRange / 2f * swing;
        ArrowPivot.LocalAngles = new Vector3(0f, 0f, ArrowRotation);
    }
}

/// <summary>The airline's dial.</summary>
public class CProductSpecificTachometerUI : CTachometerUIBase;
