namespace Velmora.Carry;

/// <summary>A coin that flies to a target on a wavy path, whose frequency and first side are drawn once per life.</summary>
public abstract class AttractedCoin : Component
{
    private const float FrequencyNotDrawn = -1f;
    private const float DirectionNotDrawn = 10f;

    public float MoveSpeedMeterSec;
    public float OscillationFreq = FrequencyNotDrawn;
    public float OscillationDirection = DirectionNotDrawn;
    public bool CanCollectable;

    public bool StartFlying { get; private set; }
    public float TotalFlyTimeSec { get; protected set; }

    protected void TakeOff(float minFrequency, float maxFrequency)
    {
        StartFlying = true;
        if (OscillationFreq < 0f)
        {
            OscillationFreq = CRuntimeUtil.GetRandomRange(minFrequency, maxFrequency);
        }

        if (OscillationDirection == DirectionNotDrawn)
        {
            OscillationDirection = CRuntimeUtil.GetRandomSign();
        }
    }

    protected void Fly(Vector3 target, float sway)
    {
        // The sway is per frame, not per second, so it would go on while time is frozen.
        if (Clock.Delta == 0f)
        {
            return;
        }

        Vector3 side = Vector3.Cross((Node.Position - target).Normalized, Vector3.Up);
        float wave = OscillationDirection * MathF.Sin(MathF.Tau * OscillationFreq * TotalFlyTimeSec);
        Node.Position = Node.Position.Approach(target, MoveSpeedMeterSec * Clock.Delta) + side * (sway * wave);
        TotalFlyTimeSec += Clock.Delta;
    }

    protected void ResetFlight() =>
        (StartFlying, OscillationFreq, OscillationDirection) = (false, FrequencyNotDrawn, DirectionNotDrawn);
}
