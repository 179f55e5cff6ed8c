/*
 * Drives the amplitude and frequency gains of a camera's noise from a timer. Shake stores the
 * gains and the duration, restarts the timer and enables both this component and the noise;
 * OnFrame then lowers the gains until the time is up and disables both again.
 * SetVirtualCamExternal moves later gain changes to another camera.
 */
namespace Velmora.Motion;

/// <summary>Shakes a virtual camera through its noise, fading to nothing. It is enabled only while a shake lasts.</summary>
public class CCameraShaker : Component
{
    public VirtualCamera VirtualCam { get; private set; } = null!;
    public CameraNoise? Noise { get; private set; }
    public CTickTock Timer { get; private set; } = null!;
    public float AmpGainInput { get; private set; }
    public float FreqGainInput { get; private set; }
    public float DurationSec { get; private set; }

    /// <summary>
    /// A call during a shake replaces it: the timer restarts and the new values overwrite the old,
    /// with nothing added up. On a camera without noise only the timer runs.
    /// </summary>
    public void Shake(float amp, float freq, float durationSec)
    {
        Timer.Tick();
        (AmpGainInput, FreqGainInput, DurationSec) = (amp, freq, durationSec);
        SetGains(1f);
        Enabled = true;
        Noise?.Enabled = true;
    }

    public void SetVirtualCamExternal(VirtualCamera virtualCam)
    {
        if (virtualCam != VirtualCam)
        {
            // Nothing would ever end a shake that was left on the old camera.
            Noise?.Enabled = false;
        }

        VirtualCam = virtualCam;
        Noise = virtualCam.Noise;
    }

    protected override void OnCreate()
    {
        Timer = new CTickTock();
        Timer.Tick();
        VirtualCam = Node.Get<VirtualCamera>();
        Noise = VirtualCam.Noise;
        // Stays off until Shake turns it on, so no frame is spent on a camera at rest.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        float elapsed = Timer.Tock();
        if (elapsed > DurationSec)
        {
            Enabled = false;
            Noise?.Enabled = false;
        }
        else
        {
            // The strength falls in a straight line: 0.5 seconds into a shake of 2 seconds it is
            // 0.75.
            SetGains(1f - Scalar.Fraction(0f, DurationSec, elapsed));
        }
    }

    /// <summary>
    /// Scales the stored inputs, not the gains now on the noise, so the fade does not compound from
    /// frame to frame.
    /// </summary>
    private void SetGains(float strength)
    {
        Noise?.AmplitudeGain = AmpGainInput * strength;
        Noise?.FrequencyGain = FreqGainInput * strength;
    }
}
