/*
 * Checks when a sound source's voices play, end and can be heard. All tests share a clip one
 * second long, so expected end times follow from pitch and the time run.
 */
namespace Velmora.Tests.EngineTests;

public class SoundTests : EngineTest
{
    private static readonly SoundClip s_second = new(new float[SoundClip.SampleRate]);

    private readonly SoundSource _source;

    public SoundTests() => _source = Node.Spawn("Speaker").Add(new SoundSource { Clip = s_second });

    [Fact]
    public void OneShotsOverlapKeepTheirPitchAndEndInUnscaledTime()
    {
        Clock.Scale = 0f;
        _source.Loop = true;
        _source.PlayOnce(s_second);
        _source.Pitch = 2f;
        _source.PlayOnce(s_second);

        // At pitch 1 the first shot lasts 1 s and at pitch 2 the second lasts 0.5 s, so at 0.6 s
        // just the second is over. Neither loops, although Loop is set.
        RunFor(0.6f);
        Assert.Equal([VoiceState.Playing, VoiceState.Finished], Sounds.Select(voice => voice.State));
        Assert.True(_source.IsPlaying);
        RunFor(0.5f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void ALoopReplacesItselfAndLastsUntilItsNodeIsSwitchedOff()
    {
        _source.Loop = true;
        _source.Play();
        _source.Play();
        RunFor(3f);
        Assert.Equal([VoiceState.Stopped, VoiceState.Playing], Sounds.Select(voice => voice.State));

        _source.Node.Active = false;
        _source.Play();
        // Covers both the loop that was running and the Play call made on the inactive node.
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void APausedListenerHearsNothingAndSavesNothingForLater()
    {
        Listener.Paused = true;
        _source.PlayOnce(s_second);
        Assert.Equal(0f, Sounds[0].Loudness);

        // The clip runs out while unheard, so nothing is left to play when the pause ends.
        RunFor(1.1f);
        Listener.Paused = false;
        Assert.False(_source.IsPlaying);
    }
}
