using Velmora.Content.Items;

namespace Velmora.Tests.ContentTests;

public class SoundClipTests
{
    /// <summary>A looped clip is heard end to start: a jump there would click once a loop.</summary>
    [Fact]
    public void The_engines_loop_without_a_seam()
    {
        ReadOnlySpan<float> samples = Sounds.Engine.Samples;
        float inner = 0f;
        for (int i = 1; i < samples.Length; i++)
        {
            inner = MathF.Max(inner, MathF.Abs(samples[i] - samples[i - 1]));
        }

        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= inner, $"The seam jumps {MathF.Abs(samples[0] - samples[^1])}, the clip at most {inner}.");
        Assert.InRange(Sounds.Engine.DurationSec, 1.5f, 3f);
    }
}
