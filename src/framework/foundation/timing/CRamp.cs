namespace Velmora.Foundation;

/// <summary>
/// A ramp in two phases, stepped by frame time: from where it is to a commanded start, then on to the target.
/// It may pass each point by one step before it is set onto it.
/// </summary>
public class CRamp
{
    protected const int HeadingForStart = 0;
    protected const int HeadingForTarget = 1;

    public float TargetVal { get; protected set; }

    /// <summary>Units per second.</summary>
    public float RateOfRamp { get; protected set; }

    public float CurrentVal { get; protected set; }
    public float CommandedCurrent { get; private set; }
    public bool En { get; protected set; }
    public float Sign { get; protected set; }
    public int State { get; protected set; }

    public virtual void Set(float curVal, float targetVal, float rate)
    {
        (CommandedCurrent, TargetVal, RateOfRamp) = (curVal, targetVal, rate);
        (State, Sign, En) = (HeadingForStart, SignTowards(curVal), true);
    }

    public virtual float Update()
    {
        if (!En)
        {
            return TargetVal;
        }

        if (State == HeadingForTarget)
        {
            return StepToTarget(Clock.Delta);
        }

        if (!HasReached(CommandedCurrent))
        {
            return CurrentVal += Clock.Delta * RateOfRamp * Sign;
        }

        (State, Sign) = (HeadingForTarget, SignTowards(TargetVal));
        return CurrentVal = CommandedCurrent;
    }

    public void SetCurrentVal(float val) => CurrentVal = val;

    public float Get() => CurrentVal;

    public float GetTargetVal() => TargetVal;

    public float GetCommandedCurrent() => CommandedCurrent;

    protected float SignTowards(float point) => CurrentVal < point ? 1f : -1f;

    protected float StepToTarget(float seconds)
    {
        if (!HasReached(TargetVal))
        {
            return CurrentVal += seconds * RateOfRamp * Sign;
        }

        (En, State) = (false, HeadingForStart);
        return CurrentVal = TargetVal;
    }

    private bool HasReached(float point) => Sign > 0f ? CurrentVal >= point : CurrentVal <= point;
}
