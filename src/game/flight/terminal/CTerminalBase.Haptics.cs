/*
 * Times the vibration of the take-off roll and of the touchdown. StepRoll calls Rumble at each
 * step, which spaces single pulses by HapticRefTime, while TouchDown on a mobile device starts
 * Bump as a routine, a series of jolts that each hold back the next.
 */
namespace Velmora.Flight;

// How the runway feels.
public partial class CTerminalBase
{
    private const float LongestRumbleIntervalSec = 0.95f;
    private const float SecondsPerBump = 0.15f;

    // The interval between pulses at the end of the roll and at its start.
    public float MinimumGiveHapticDuration = 0.01f;
    public float MaximumGiveHapticDuration = 0.5f;

    public EHapticTypes TakeoffStage1Haptic = EHapticTypes.LightImpact;
    public EHapticTypes TakeoffStage2Haptic = EHapticTypes.SoftImpact;

    public float HapticRefTime { get; private set; }

    private static IEnumerator<Wait> Bump(bool ios)
    {
        EHapticTypes rebound = ios ? EHapticTypes.HeavyImpact : EHapticTypes.SoftImpact;
        yield return Jolt(ios ? EHapticTypes.RigidImpact : EHapticTypes.MediumImpact, 2, 4, ECameraShakeProfile.Level4);
        yield return Jolt(rebound, 1, 3, ECameraShakeProfile.Level3);
        yield return Jolt(rebound, 5, 10, ECameraShakeProfile.Level2);
        CVibrationManager.Instance.HapticRepeat(EHapticTypes.LightImpact, CRuntimeUtil.GetRandomRange(5, 15), 0.1f);
    }

    private static Wait Jolt(EHapticTypes haptic, int fewest, int most, ECameraShakeProfile shake)
    {
        int repeats = CRuntimeUtil.GetRandomRange(fewest, most);
        CVibrationManager.Instance.HapticRepeat(haptic, repeats, CRuntimeUtil.GetRandomRange(0.1f, 0.2f));
        CGameManagerBase.Instance.CameraShakeWithProfile(shake);
        // Waits about as long as the repeats last: 0.15 is the middle of the random 0.1 to 0.2 s
        // gap, so 3 repeats wait 0.45 s.
        return Wait.Seconds(repeats * SecondsPerBump);
    }

    private void Rumble(float rollProgress)
    {
        // Half way through the roll the defaults give 0.255 s between pulses, down from 0.5 s.
        float interval = Scalar.Lerp(MaximumGiveHapticDuration, MinimumGiveHapticDuration, rollProgress);
        if (Clock.Now - HapticRefTime > interval && interval < LongestRumbleIntervalSec)
        {
            TakeoffStage1Haptic.Play();
            HapticRefTime = Clock.Now;
        }
    }
}
