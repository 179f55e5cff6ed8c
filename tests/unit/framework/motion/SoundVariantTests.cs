/*
 * Checks which clips a variant plays, and in what order, by the names of the voices started.
 */
namespace Velmora.Tests.MotionTests;

public class SoundVariantTests : EngineTest
{
    [Fact]
    public void ClipsTakeTurnsWaitForSilenceIfAskedAndStartOverAfterAPause()
    {
        SoundSource source = Node.Spawn("Speaker").Add(new SoundSource());
        var variant = new CAudioVariant
        {
            Clips =
                [.. "abc".Select(name => new CAudioVariantSource { Clip = new SoundClip(new float[4000]) { Name = $"{name}" } })],
            StartAtStartupWhenTimeoutExceeded = true,
            TimeoutSecond = 2f,
        };

        // These calls play a and b, drop the third because the source still sounds, then play c
        // and a. After 1.9 s b follows; after 2.1 s the 2 s timeout has passed and a comes again.
        Array.ForEach([false, false, true, false, false], waitFinish => variant.PlayNext(source, waitFinish));
        RunFor(1.9f);
        variant.PlayNext(source, waitFinish: true);
        RunFor(2.1f);
        variant.PlayNext(source);
        // A variant without clips adds no voice.
        new CAudioVariant().PlayNext(source);

        Assert.Equal("abcaba", string.Concat(Sounds.Select(voice => voice.Clip.Name)));
    }
}
