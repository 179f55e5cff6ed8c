namespace Velmora.Content.Items;

/// <summary>Every sound in the game: short, soft, and all in one key.</summary>
public static class Sounds
{
    private static readonly int[] s_risingScale = [0, 2, 4, 7, 9, 12, 14, 16];

    public static SoundClip Click => field ??= new Synth(0.06f).Tone(0f, 0.06f, 900f, 0.22f, 600f).ToClip();

    /// <summary>Something appears, or is picked up.</summary>
    public static SoundClip Pop => field ??= new Synth(0.11f).Tone(0f, 0.11f, 380f, 0.26f, 1100f).ToClip();

    public static SoundClip Coin => field ??= new Synth(0.2f).Melody(0.035f, 0.16f, 0.09f, 12, 19).ToClip();

    public static SoundClip Served => field ??= new Synth(0.45f).Melody(0.08f, 0.35f, 0.16f, 16, 24).ToClip();

    public static SoundClip Fanfare => field ??= new Synth(0.9f).Melody(0.085f, 0.55f, 0.17f, 12, 16, 19, 24, 28).ToClip();

    public static SoundClip Refused => field ??= new Synth(0.3f).Melody(0.1f, 0.2f, 0.22f, -3, -8).ToClip();

    public static SoundClip Lost => field ??= new Synth(1.4f).Melody(0.24f, 0.65f, 0.2f, 7, 4, 0, -5).ToClip();

    public static SoundClip Slap => field ??= new Synth(0.12f).Noise(0f, 0.08f, 2200f, 0.35f).Tone(0f, 0.12f, 200f, 0.25f, 90f).ToClip();

    public static SoundClip Zap => field ??= new Synth(0.35f).Tone(0f, 0.35f, 1300f, 0.14f, 180f).Noise(0f, 0.3f, 3500f, 0.12f).ToClip();

    public static SoundClip Boom => field ??= new Synth(1f).Noise(0f, 1f, 260f, 0.6f).Tone(0f, 0.6f, 90f, 0.4f, 35f).ToClip();

    /// <summary>The cabin's two-note chime, as the seat-belt sign lights.</summary>
    public static SoundClip Chime => field ??= new Synth(1.9f).Tone(0f, 1.3f, Synth.Note(16), 0.2f).Tone(0.5f, 1.4f, Synth.Note(12), 0.2f).ToClip();

    /// <summary>A call that will not wait: a bomb, a plane going down.</summary>
    public static SoundClip Alarm => field ??= new Synth(0.9f).Melody(0.2f, 0.3f, 0.16f, 21, 16, 21, 16).ToClip();

    /// <summary>The wheels meeting the runway.</summary>
    public static SoundClip Touchdown => field ??= new Synth(0.5f)
        .Noise(0f, 0.45f, 170f, 0.55f, 0.05f).Tone(0f, 0.35f, 75f, 0.35f, 45f).Noise(0.02f, 0.3f, 2600f, 0.07f, 0.1f).ToClip();

    /// <summary>
    /// The engines, heard from the cabin: a low rumble and the rush of air. It loops; its loudness and pitch
    /// follow the flight (<see cref="EngineDrone"/>).
    /// </summary>
    public static SoundClip Engine => field ??= new Synth(2.25f)
        .Steady(240f, 0.6f).Steady(1400f, 0.1f, seed: 2).ToLoop(0.25f);

    /// <summary>Coins that climb a scale as notes are collected, and start from the bottom after a pause.</summary>
    public static CAudioVariant RisingCoins() => new()
    {
        Clips = [.. s_risingScale.Select(step => new CAudioVariantSource { Clip = Coin, PitchEnabled = true, Pitch = MathF.Pow(2f, step / 12f) })],
        StartAtStartupWhenTimeoutExceeded = true,
        TimeoutSecond = 0.6f,
    };

    /// <summary>Makes the node sound each time it is shown.</summary>
    public static SoundSource PlaysOnShow(this Node node, SoundClip clip) => node.Add(new SoundSource { Clip = clip, PlayOnActivate = true });
}
