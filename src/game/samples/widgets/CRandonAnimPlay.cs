/*
 * Counts frame time up to a randomly drawn wait, plays the clip, then draws the next wait. The
 * first wait is drawn in OnCreate, so the clip does not play at once.
 */
namespace Velmora.Samples;

/// <summary>Plays the clip on its node again and again, after waits of random length.</summary>
public class CRandonAnimPlay : Component
{
    public float MinRandomWaitTimeInSeconds;
    public float MaxRandomWaitTimeInSeconds = 1f;
    public bool IsActive = true;

    public ClipPlayer mAnimation { get; private set; } = null!;
    public float CurrentWaitTime { get; private set; }
    public float Timer { get; private set; }

    protected override void OnCreate()
    {
        mAnimation = Node.Get<ClipPlayer>();
        StartWaiting();
    }

    protected override void OnFrame()
    {
        // The timer advances inside the test, only while IsActive is set, so a pause keeps the
        // time already waited.
        if (IsActive && (Timer += Clock.Delta) >= CurrentWaitTime)
        {
            mAnimation.Play();
            StartWaiting();
        }
    }

    private void StartWaiting() => (Timer, CurrentWaitTime) = (0f, Dice.Between(MinRandomWaitTimeInSeconds, MaxRandomWaitTimeInSeconds));
}
