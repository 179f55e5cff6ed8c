/*
 * Picks the rate from the side of the target the value is on, then lets the base class advance it.
 * Update chooses afresh before each step, so direct changes to the public fields are honoured.
 */
namespace Velmora.Foundation;

/// <summary>A ramp with one rate for rising and another for falling.</summary>
public class CRampAccelDecel : CTimedRampBase
{
    public float RampRateAccel;
    public float RampRateDecel;

    public float Update()
    {
        ChooseRate();
        return Advance();
    }

    public void SetTargetVal(float val)
    {
        TargetVal = val;
        ChooseRate();
    }

    public void SetRampRateAccel(float val) => RampRateAccel = val;

    public void SetRampRateDecel(float val) => RampRateDecel = val;

    private void ChooseRate() => RampRate = CurrentVal < TargetVal ? RampRateAccel : RampRateDecel;
}
