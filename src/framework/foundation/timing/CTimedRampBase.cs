namespace Velmora.Foundation;

/// <summary>A value that moves towards a target by the clock time between its updates, and stops on it.</summary>
public abstract class CTimedRampBase
{
    public float CurrentVal;
    public float TargetVal;

    /// <summary>Units per second.</summary>
    public float RampRate;

    public CTickTock Timer { get; } = new();

    public void Start(float currentVal)
    {
        CurrentVal = currentVal;
        Timer.Tick();
    }

    public void Reset()
    {
        TargetVal = 0f;
        Start(0f);
    }

    public float GetCurrentVal() => CurrentVal;

    public float GetTargetVal() => TargetVal;

    protected float Advance()
    {
        if (!CMath.IsZero(CurrentVal - TargetVal))
        {
            CurrentVal = Scalar.Approach(CurrentVal, TargetVal, Timer.Tock() * RampRate);
        }

        Timer.Tick();
        return CurrentVal;
    }
}
