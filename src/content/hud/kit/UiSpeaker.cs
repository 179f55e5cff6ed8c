namespace Velmora.Content.Hud;

/// <summary>
/// Plays the interface's sounds from a node that is always active: a button that closes its own panel would cut its click short.
/// </summary>
public sealed class UiSpeaker : Component
{
    private static UiSpeaker? Instance { get => field.OrNull(); set; }

    private SoundSource _source = null!;

    public static void Click() => Play(Sounds.Click);

    public static void Play(SoundClip clip) => Instance?._source.PlayOnce(clip);

    protected override void OnCreate()
    {
        Instance = this;
        _source = Node.Add(new SoundSource());
    }
}
