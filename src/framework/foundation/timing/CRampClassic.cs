namespace Velmora.Foundation;

/// <summary>A ramp that jumps to its start and is stepped by the clock time since its last update.</summary>
public class CRampClassic : CRamp
{
    public float UpdateDiff = 0.04f;

    public float LastSetTime { get; private set; }

    /// <summary>Negative until the ramp is first set.</summary>
    public float LastUpdateTimeSec { get; private set; } = -1f;

    public override void Set(float curVal, float targetVal, float rate)
    {
        LastSetTime = CTime.Instance.GetTime();
        if (LastUpdateTimeSec < 0f)
        {
            LastUpdateTimeSec = LastSetTime;
        }

        (CurrentVal, TargetVal, RateOfRamp) = (curVal, targetVal, rate);
        (State, Sign, En) = (HeadingForStart, SignTowards(targetVal), true);
    }

    public override float Update()
    {
        if (!En)
        {
            return TargetVal;
        }

        float elapsed = CTime.Instance.GetTimeDiff(LastUpdateTimeSec);
        LastUpdateTimeSec = CTime.Instance.GetTime();
        return StepToTarget(elapsed);
    }
}
