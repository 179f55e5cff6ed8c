/*
 * Drives the node's scale with a sine wave until the duration runs out, then writes back the
 * stored scale. StartBlink restarts the timer and sets the run's values; OnFrame does the work
 * while Active holds.
 */
namespace Velmora.Foundation;

/// <summary>Pulses its node's scale for a while, then restores it.</summary>
public class CBlinker : Component
{
    /// <summary>Blinks per second.</summary>
    public float Freq;

    public float MinScale;
    public float BiasScale;
    public float DurationSec;
    public bool BlinkOnAwake;

    public bool Active { get; private set; }
    public bool OriginalScaleCaptured { get; private set; }
    public Vector3 OriginalLocalScale { get; private set; }
    public CTickTock Timer { get; } = new();

    public void StartBlink(float duration, float freq, float relativeMinScale)
    {
        Timer.Tick();
        (DurationSec, Freq, MinScale, Active) = (duration, freq, relativeMinScale, true);
        // Captured at the first blink and kept, so a restart in mid-pulse doesn't store a pulsed
        // scale as the original.
        if (!OriginalScaleCaptured)
        {
            (OriginalLocalScale, OriginalScaleCaptured) = (Node.LocalScale, true);
        }
    }

    public bool GetIsActive() => Active;

    /// <summary>Switching it off leaves the scale where it is.</summary>
    public void SetIsActive(bool val) => Active = val;

    protected override void OnBegin()
    {
        Timer.Tick();
        OriginalLocalScale = Node.LocalScale;
        if (BlinkOnAwake)
        {
            StartBlink(DurationSec, Freq, MinScale);
        }
    }

    protected override void OnFrame()
    {
        if (Active)
        {
            // The sine is shifted from -1..1 to 0..1. With MinScale 0.8 and BiasScale 0 the node
            // swings between 0.8 and 1 on each axis, whatever its original scale.
            float wave = (MathF.Sin(MathF.Tau * Freq * CTime.Instance.GetTime()) + 1f) * 0.5f;
            Active = Timer.Tock() <= DurationSec;
            Node.LocalScale = Active ? new Vector3(BiasScale + Scalar.Lerp(MinScale, 1f, wave)) : OriginalLocalScale;
        }
    }
}
