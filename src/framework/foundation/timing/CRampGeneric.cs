namespace Velmora.Foundation;

/// <summary>The everyday ramp: one rate, up or down.</summary>
public class CRampGeneric : CTimedRampBase
{
    /// <summary>The timer goes on while the ramp is off; call Start before switching it on to avoid a leap.</summary>
    public bool Enabled = true;

    public float Update() => Enabled ? Advance() : CurrentVal;

    public void SetTargetVal(float val) => TargetVal = val;

    public void SetCurrentVal(float val) => CurrentVal = val;

    public void SetRampRate(float val) => RampRate = val;

    public void SetEnabled(bool val) => Enabled = val;

    public bool GetEnabled() => Enabled;
}
