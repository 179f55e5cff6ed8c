namespace Velmora.Content.Items;

/// <summary>
/// The engines as heard from the cabin: silent at the stand, spooling up with the roll's speed, loudest in the climb,
/// a steady drone in the air, and dying away on the roll-out. The wheels thump once as they meet the runway.
/// </summary>
public sealed class EngineDrone : Component
{
    /// <summary>How fast loudness and pitch follow the flight, a second: a change of phase swells rather than jumps.</summary>
    private const float VolumeRate = 0.35f;
    private const float PitchRate = 0.4f;

    private SoundSource _drone = null!;
    private SoundSource _wheels = null!;
    private ETerminalStates _state;

    /// <summary>The loudness and pitch aimed at in each phase of a flight; the roll's share of its top speed scales them.</summary>
    public static (float Volume, float Pitch) Aim(ETerminalStates state, float speedShare) => state switch
    {
        ETerminalStates.PlaneIsDrivingOnTheGroundToGetFaster => (0.12f + (0.4f * speedShare), 0.75f + (0.5f * speedShare)),
        ETerminalStates.PlaneIsTakingOff => (0.5f, 1.2f),
        ETerminalStates.PlaneIsFlying or ETerminalStates.PlaneIsAboutToLand => (0.24f, 1f),
        ETerminalStates.PlaneIsLanding => (0.28f, 0.95f),
        ETerminalStates.PlaneIsDrivingOnTheGroundToGetSlower => (0.06f + (0.34f * speedShare), 0.7f + (0.4f * speedShare)),
        ETerminalStates.WaitingToPlaneArriveBase => (0.05f, 0.7f),
        _ => (0f, 0.7f),
    };

    protected override void OnCreate()
    {
        _drone = Node.Add(new SoundSource { Clip = Sounds.Engine, Loop = true, Volume = 0f, Pitch = 0.7f });
        _wheels = Node.Add(new SoundSource { Volume = 0.8f });
    }

    protected override void OnFrame()
    {
        if (CTerminalBase.Instance is not { } terminal)
        {
            return;
        }

        ETerminalStates state = terminal.TerminalState;
        if (state != _state && state == ETerminalStates.PlaneIsDrivingOnTheGroundToGetSlower)
        {
            _wheels.PlayOnce(Sounds.Touchdown);
        }

        _state = state;
        float share = terminal.CurrentPlane is { } plane
            ? Scalar.Saturate(plane.CurrentSpeed / plane.PlaneCharacteristic.MaxSpeedMeterPerSec)
            : 0f;
        (float volume, float pitch) = Aim(state, share);

        // Real time, as the sound runs: a slowed game still hears its engines.
        float delta = Clock.RealDelta;
        _drone.Volume = Scalar.Approach(_drone.Volume, volume, delta * VolumeRate);
        _drone.Pitch = Scalar.Approach(_drone.Pitch, pitch, delta * PitchRate);
        if (_drone.Volume > 0f && !_drone.IsPlaying)
        {
            _drone.Play();
        }
        else if (_drone.Volume <= 0f && _drone.IsPlaying)
        {
            _drone.Stop();
        }
    }
}
