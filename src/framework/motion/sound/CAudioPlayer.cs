namespace Velmora.Motion;

/// <summary>Plays the clips of a list in turn, with a cursor of its own and without touching the source's pitch.</summary>
public class CAudioPlayer : Component
{
    public CAudioVariant PlayList = new();
    public bool StartAtStartupWhenTimeoutExceeded;
    public float TimeoutSecond;

    public SoundSource? mAudioSource { get; private set; }
    public int Ind { get; private set; }
    public float LastTimeSec { get; private set; }

    public void PlayNext(SoundSource src)
    {
        if (StartAtStartupWhenTimeoutExceeded && Clock.Now - LastTimeSec > TimeoutSecond)
        {
            Ind = 0;
        }

        if (PlayList.Clips.Length > 0)
        {
            PlayList.Clips[Ind].LoadInto(src);
            src.PlayOnce(src.Clip);
            (Ind, LastTimeSec) = ((Ind + 1) % PlayList.Clips.Length, Clock.Now);
        }
    }

    protected override void OnCreate() => mAudioSource = Node.Find<SoundSource>();
}
