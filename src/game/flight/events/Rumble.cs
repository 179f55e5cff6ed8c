/*
 * Plays haptic pulses at random gaps, as a routine that its caller has to run: gaps above 0.1 s
 * get a rigid impact, shorter ones a light one.
 */
namespace Velmora.Flight;

/// <summary>The uneven buzzing of a plane in trouble.</summary>
internal static class Rumble
{
    private const float ShortestGapSec = 0.05f;
    private const float HardGapSec = 0.1f;

    public static IEnumerator<Wait> For(float seconds, float longestGapSec)
    {
        // Checked between pulses only, so the last gap may run past the given time.
        for (float start = Clock.Now; Clock.Now - start < seconds;)
        {
            float gap = Dice.Between(ShortestGapSec, longestGapSec);
            (gap > HardGapSec ? EHapticTypes.RigidImpact : EHapticTypes.LightImpact).Play();
            yield return Wait.Seconds(gap);
        }
    }
}
