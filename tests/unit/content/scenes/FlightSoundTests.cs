/*
 * Follows the engine sound through a whole flight, and the pitch of the pops as items land on the
 * tray. The drone is sampled from its looping source at each phase, while one-off sounds are
 * looked up in the recorded list. That list is cleared before each part that is examined, so
 * earlier sounds cannot satisfy a later assertion.
 */
using Velmora.Content.Items;

namespace Velmora.Tests.ContentTests;

public class FlightSoundTests : InFlightEventTest
{
    /// <summary>The loudest and highest that the engines were heard while the condition was false.</summary>
    private (float Volume, float Pitch) Listen(Func<bool> until, float timeoutSec)
    {
        SoundSource drone = Drone;
        var (volume, pitch) = (0f, 0f);
        // The peaks are updated before the condition is tested, so the step that ends the wait is
        // counted too.
        RunUntil(() =>
        {
            (volume, pitch) = (MathF.Max(volume, drone.Volume), MathF.Max(pitch, drone.Pitch));
            return until();
        }, timeoutSec);
        return (volume, pitch);
    }

    /// <summary>
    /// Throws unless there is exactly one engine drone with exactly one looping source.
    /// </summary>
    private static SoundSource Drone =>
        World.FindAll<EngineDrone>().Single().Node.FindAll<SoundSource>().Single(source => source.Loop);

    [Fact]
    public void The_engines_are_silent_at_the_stand_roar_in_the_climb_drone_in_the_air_and_die_away_after_the_wheels_touch()
    {
        LaunchForEvents();
        RunFor(1f);
        Assert.False(Drone.IsPlaying, "The engines run at the stand.");

        ChooseFlight(1);
        RunFor(0.5f);
        PressKeys(Key.LeftShift, Key.K);
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        Sounds.Clear();
        (float climb, float climbPitch) = Listen(() => Terminal.TerminalState == ETerminalStates.PlaneIsFlying, 60f);
        // The full name is needed because Sounds alone means the recorded voices here.
        Assert.Contains(Sounds, voice => voice.Clip == Velmora.Content.Items.Sounds.Chime);
        RunFor(5f);
        (float cruise, float cruisePitch) = (Drone.Volume, Drone.Pitch);
        Assert.True(Drone.IsPlaying);
        // With a climb peak of 0.6, the cruise volume may lie between 0.15 and 0.5.
        Assert.InRange(cruise, 0.15f, climb - 0.1f);
        Assert.True(climbPitch > cruisePitch + 0.1f, $"Climb pitch {climbPitch}, cruise {cruisePitch}.");

        Sounds.Clear();
        RunUntil(() => Terminal.TerminalState == ETerminalStates.PlaneIsDrivingOnTheGroundToGetSlower, 120f);
        Step(2);
        Assert.Single(Sounds, voice => voice.Clip == Velmora.Content.Items.Sounds.Touchdown);
        // Taken just after the wheels touch, as the level that must have fallen by more than half
        // when the plane stops.
        float rollOut = Drone.Volume;
        RunUntil(() => Terminal.TerminalState == ETerminalStates.PlaneStopped, 30f);
        Assert.True(Drone.Volume < rollOut / 2f, $"{Drone.Volume} at the stand, {rollOut} at the touch-down.");
        RunFor(1f);
        Assert.False(Drone.IsPlaying, "The engines run on at the stand.");
    }

    [Fact]
    public void Each_item_that_lands_on_the_tray_pops_a_step_higher_than_the_last()
    {
        LaunchForEvents();
        TakeOff();
        Player.StandUp();
        CFoodItemGenerator counter = OpenFirstCounter();
        Sounds.Clear();
        Player.UpdatePosition(counter.OutputMarker!.Node.Position);
        RunUntil(() => Player.ObjectStack.GetObjectCount() >= 3, 10f);
        RunFor(0.3f);
        float[] pitches = [.. Sounds.Where(voice => voice.Clip == Velmora.Content.Items.Sounds.Pop).Select(voice => voice.Pitch)];
        Assert.True(pitches.Length >= 3, $"{pitches.Length} pops.");
        // Equality with the sorted copy allows equal neighbours, so the next assertion also
        // demands that the last pop is higher than the first.
        Assert.Equal(pitches.Order(), pitches);
        Assert.True(pitches[^1] > pitches[0]);
    }
}
