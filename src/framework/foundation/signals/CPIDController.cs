namespace Velmora.Foundation;

/// <summary>A PID controller whose integral is the plain sum of the earlier errors, not weighted by time.</summary>
public class CPIDController
{
    public float Kp;
    public float Kd;
    public float Ki;

    /// <summary>Asks for a reset before the next computation.</summary>
    public bool ImmediateReset;

    public float ErrInteg { get; private set; }
    public float PrevErr { get; private set; }
    public int UpdateCount { get; private set; }

    public void SetParams(float kp, float ki, float kd) => (Kp, Ki, Kd) = (kp, ki, kd);

    public float Compute(float err, float deltaTSec)
    {
        if (ImmediateReset)
        {
            Reset();
            ImmediateReset = false;
        }

        float slope = UpdateCount == 0 || deltaTSec == 0f ? 0f : (err - PrevErr) / deltaTSec;
        float output = Kp * err + Ki * ErrInteg + Kd * slope;
        ErrInteg += err;
        PrevErr = err;
        UpdateCount++;
        return output;
    }

    public void Reset() => (ErrInteg, PrevErr, UpdateCount) = (0f, 0f, 0);
}
