/*
 * Polls a sound source each frame and releases its node once playback has gone from running to
 * stopped.
 */
namespace Velmora.Screens;

/// <summary>Returns a one-shot sound to the pool when its clip has ended.</summary>
public class CAudioSourceHolder : Component
{
    public bool DestroyOnClipEnded = true;

    public SoundSource mAudioSource { get; private set; } = null!;
    public bool PlayedOnce { get; private set; }

    public void Stop() => mAudioSource.Stop();

    protected override void OnCreate() => mAudioSource = Node.Get<SoundSource>();

    protected override void OnFrame()
    {
        if (!DestroyOnClipEnded)
        {
            return;
        }

        // A playing frame must come before the silent one, so a sound that has not started yet
        // keeps its node.
        bool ended = PlayedOnce && !mAudioSource.IsPlaying;
        PlayedOnce = mAudioSource.IsPlaying;
        if (ended)
        {
            CRuntimeUtil.DestroyRepoolable(Node);
        }
    }
}
