namespace Velmora.Foundation;

/// <summary>A stopwatch on the framework's clock. A new one is already running.</summary>
public class CTickTock
{
    public enum ERandomWaitState
    {
        Init,
        Wait,
    }

    public float RefTime { get; private set; } = CTime.Instance.GetTime();
    public float RandomWaitTime { get; private set; }
    public ERandomWaitState RandomWaitState { get; private set; }

    /// <summary>Restarts the watch.</summary>
    public float Tick() => RefTime = CTime.Instance.GetTime();

    /// <summary>Seconds since the last restart.</summary>
    public float Tock() => CTime.Instance.GetTimeDiff(RefTime);

    public float GetRefTime() => RefTime;

    /// <summary>Makes every elapsed-time test pass until the next restart.</summary>
    public void CreatedSinceTheBegining() => RefTime = float.MinValue;

    public bool TockPeriodic(float period)
    {
        bool due = Tock() >= period;
        if (due)
        {
            Tick();
        }

        return due;
    }

    /// <summary>Polled, it is true once per wait; the call after that draws the next wait.</summary>
    public bool RandomWait(float minTime, float maxTime)
    {
        if (RandomWaitState == ERandomWaitState.Init)
        {
            RandomWaitTime = Dice.Between(minTime, maxTime);
            RandomWaitState = ERandomWaitState.Wait;
            Tick();
        }
        else if (Tock() >= RandomWaitTime)
        {
            RandomWaitState = ERandomWaitState.Init;
            return true;
        }

        return false;
    }
}
