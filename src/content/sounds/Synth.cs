namespace Velmora.Content.Items;

/// <summary>Mixes a short sound out of tones and noise. Everything fades in and dies away, so nothing clicks.</summary>
internal sealed class Synth(float seconds)
{
    private const float AttackSec = 0.004f;

    private readonly float[] _samples = new float[(int)(seconds * SoundClip.SampleRate)];

    /// <summary>The frequency of the note this many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2f, semitones / 12f);

    /// <summary>A struck note with a little brightness at its start, gliding to another pitch if one is given.</summary>
    public Synth Tone(float start, float length, float hertz, float volume, float? endHertz = null)
    {
        float phase = 0f;
        return Mix(start, length, t =>
        {
            phase += MathF.Tau * Scalar.Lerp(hertz, endHertz ?? hertz, t) / SoundClip.SampleRate;
            float rest = 1f - t;
            return volume * rest * rest * rest * (MathF.Sin(phase) + 0.25f * rest * rest * MathF.Sin(2f * phase));
        });
    }

    /// <summary>Notes one after another, each ringing on under the next.</summary>
    public Synth Melody(float gap, float length, float volume, params int[] semitones) =>
        semitones.Index().Aggregate(this, (synth, note) => synth.Tone(note.Index * gap, length, Note(note.Item), volume));

    /// <param name="cutoffHertz">Low is a rumble and high a hiss.</param>
    /// <param name="peak">The share of its length at which it is loudest.</param>
    public Synth Noise(float start, float length, float cutoffHertz, float volume, float peak = 0f)
    {
        Func<float> noise = FilteredNoise(cutoffHertz, volume, seed: 1);
        return Mix(start, length, t =>
        {
            float swell = t < peak ? t / peak : (1f - t) / (1f - peak);
            return swell * swell * noise();
        });
    }

    /// <summary>Noise as loud from start to end, for a sound that goes on: low is a rumble and high a rush of air.</summary>
    public Synth Steady(float cutoffHertz, float volume, int seed = 1)
    {
        Func<float> noise = FilteredNoise(cutoffHertz, volume, seed);
        for (int i = 0; i < _samples.Length; i++)
        {
            _samples[i] += noise();
        }

        return this;
    }

    public SoundClip ToClip() => new(Array.ConvertAll(_samples, MathF.Tanh));

    /// <summary>
    /// A clip that repeats without a seam: its last <paramref name="blendSec"/> are blended into its start, so the clip is
    /// that much shorter than the sound mixed.
    /// </summary>
    public SoundClip ToLoop(float blendSec)
    {
        int blend = (int)(blendSec * SoundClip.SampleRate);
        int length = _samples.Length - blend;
        float[] loop = new float[length];
        for (int i = 0; i < length; i++)
        {
            float sample = _samples[i];
            if (i < blend)
            {
                // Equal power: the two ends are unrelated noise, so their loudnesses add rather than their samples.
                float share = (float)i / blend;
                sample = (sample * MathF.Sqrt(share)) + (_samples[length + i] * MathF.Sqrt(1f - share));
            }

            loop[i] = MathF.Tanh(sample);
        }

        return new SoundClip(loop);
    }

    /// <summary>White noise through two gentle low passes, one sample a call, as loud whatever the cutoff.</summary>
    private static Func<float> FilteredNoise(float cutoffHertz, float volume, int seed)
    {
        var random = new Random(seed);
        float follow = 1f - MathF.Exp(-MathF.Tau * cutoffHertz / SoundClip.SampleRate);
        float gain = volume / MathF.Sqrt(follow);
        var (rough, smooth) = (0f, 0f);
        return () =>
        {
            rough += (random.NextSingle() * 2f - 1f - rough) * follow;
            smooth += (rough - smooth) * follow;
            return gain * smooth;
        };
    }

    private Synth Mix(float start, float length, Func<float, float> sampleAt)
    {
        int first = (int)(start * SoundClip.SampleRate);
        int count = Math.Min((int)(length * SoundClip.SampleRate), _samples.Length - first);
        for (int i = 0; i < count; i++)
        {
            _samples[first + i] += sampleAt(i / (float)count) * Scalar.Saturate(i / (AttackSec * SoundClip.SampleRate));
        }

        return this;
    }
}
