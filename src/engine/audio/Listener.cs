namespace Velmora.Engine.Audio;

/// <summary>Where all sound arrives. A host or a test hears it through <see cref="RuntimeOptions.SoundSink"/>.</summary>
public static class Listener
{
    private static readonly List<Voice> s_voices = [];

    static Listener() => Runtime.ResetBetweenRuns(() =>
    {
        s_voices.ForEach(voice => voice.Stop());
        s_voices.Clear();
        Paused = false;
    });

    /// <summary>Silences everything. Voices run on unheard, so that nothing piles up to burst out when the pause ends.</summary>
    public static bool Paused { get; set; }

    internal static void Advance(float seconds)
    {
        foreach (Voice voice in s_voices)
        {
            voice.Advance(seconds);
        }

        s_voices.RemoveAll(static voice => voice.State != VoiceState.Playing);
    }

    internal static Voice? Start(SoundSource source, SoundClip? clip, bool isOneShot)
    {
        if (clip is null || clip.Samples.IsEmpty || !source.IsLive)
        {
            return null;
        }

        var voice = new Voice(source, clip, isOneShot);
        s_voices.Add(voice);
        Runtime.Options.SoundSink?.Invoke(voice);
        return voice;
    }

    internal static bool HasVoiceOf(SoundSource source)
    {
        foreach (Voice voice in s_voices)
        {
            if (voice.Source == source && voice.State == VoiceState.Playing)
            {
                return true;
            }
        }

        return false;
    }

    internal static void StopVoicesOf(SoundSource source)
    {
        foreach (Voice voice in s_voices)
        {
            if (voice.Source == source)
            {
                voice.Stop();
            }
        }
    }
}
