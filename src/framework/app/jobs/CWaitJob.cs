/*
 * Notes the clock when the job starts and raises the complete signal from OnUpdate once more than
 * WaitDurationSec has passed, so a duration of 0 still needs the clock to move.
 */
namespace Velmora.App;

/// <summary>A pause in a chain of jobs. It is never saved.</summary>
public class CWaitJob : CConditionalJob
{
    public float WaitDurationSec;

    public float StartTime { get; private set; }

    public override void OnStarted()
    {
        base.OnStarted();
        StartTime = Clock.Now;
    }

    public override void OnUpdate()
    {
        if (WaitDurationSec < Clock.Now - StartTime)
        {
            SetCompleteSignalReceived(true);
        }
    }

    protected override void OnCreate()
    {
        SaveEnabled = false;
        LoadEnabled = false;
        base.OnCreate();
    }
}
