namespace Velmora.Engine.Cameras;

/// <summary>Shakes its virtual camera's view while it is enabled. Gain 1 is a tremor and 10 an explosion.</summary>
public sealed class CameraNoise : Component
{
    private const float CyclesPerSecond = 0.7f;

    public float AmplitudeGain = 1f;
    public float FrequencyGain = 1f;

    /// <summary>The most pitch, yaw and roll at gain 1, in degrees. Turning shakes a close-up and a wide view alike.</summary>
    public Vector3 Swing = new(0.25f, 0.18f, 0.12f);

    private double _cycles;

    internal Shot Disturb(in Shot shot)
    {
        // Summed frame by frame, so that a fading frequency slows the shake instead of scrambling it.
        _cycles += Clock.Delta * FrequencyGain * CyclesPerSecond;
        var wobble = new Vector3(Wobble(1.0, 1.73), Wobble(0.83, 1.37), Wobble(0.61, 1.19));
        return shot with { Rotation = shot.Rotation * Quaternion.FromAngles(wobble * Swing * AmplitudeGain) };
    }

    protected internal override void OnActivate() => _cycles = 0;

    /// <summary>-1 to 1, from 0. Two unrelated waves look random, and draw nothing from the game's dice.</summary>
    private float Wobble(double slow, double fast) =>
        (float)(0.65 * Math.Sin(_cycles * slow * Math.Tau) + 0.35 * Math.Sin(_cycles * fast * Math.Tau));
}
