using Velmora.Autoplay;
using Velmora.Tests.ContentTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>The careful autoplayer's way with the events, in the real level, through the pointer alone.</summary>
public sealed class EventPlayerTests : InFlightEventTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_autoplayer_walks_up_to_a_bomb_from_the_crew_seat_and_joins_its_wires_in_time(int bomb)
    {
        LaunchForEvents();
        TakeOff();
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.BombIndex, bomb);
        var finger = new Finger();
        var events = new EventPlayer(finger, new Walker(finger));
        CBomb live = Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent).Bomb;

        for (float waited = 0f; !live.BombDifused && !live.BombExploded && waited < live.DurationToExplodeBomb; waited += FrameSec)
        {
            finger.Tick();
            events.Play(Plane, Player);
            Step();
        }

        Assert.True(live.BombDifused, $"The bomb is not defused ({live.GridContainer.CompletedDraws.Count} wires joined).");
    }

    /// <summary>The widest cabin's lobby is the most crowded with pads: every event there is still won by walking and tapping.</summary>
    [Theory]
    [InlineData(EPlaneInsideEvents.BombDefuseEvent)]
    [InlineData(EPlaneInsideEvents.FightBetweenPassengersEvent)]
    [InlineData(EPlaneInsideEvents.PilotHeartAttackEvent)]
    [InlineData(EPlaneInsideEvents.StealinPlanEvent)]
    public void The_autoplayer_wins_each_event_in_the_widest_cabin_from_the_crew_seat(EPlaneInsideEvents kind)
    {
        LaunchForEvents(3);
        TakeOff();
        var finger = new Finger();
        var events = new EventPlayer(finger, new Walker(finger));
        Trigger<CPlaneEventBase>(kind);

        for (float waited = 0f; !Hud.EventEndUI.Node.ActiveInHierarchy && Clock.Scale > 0f && waited < 60f; waited += FrameSec)
        {
            finger.Tick();
            events.Play(Plane, Player);
            Step();
        }

        Assert.True(Hud.EventEndUI.Node.ActiveInHierarchy, $"No prize: {Hud.EndGameFailReasonMessage.Text}");
    }

    /// <summary>A pilot whom nobody comes to is simply over at the landing: the careless player comes, and lets him die.</summary>
    [Fact]
    public void The_careless_autoplayer_comes_to_the_fallen_pilot_and_loses_him()
    {
        LaunchForEvents();
        TakeOff();
        var finger = new Finger();
        var events = new EventPlayer(finger, new Walker(finger));
        var heart = Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);

        for (float waited = 0f; Clock.Scale > 0f && waited < 30f; waited += FrameSec)
        {
            finger.Tick();
            events.Botch(Plane);
            Step();
        }

        Assert.Equal((0f, "PILOT IS DEAD"), (Clock.Scale, Hud.EndGameFailReasonMessage.Text));
        Assert.Equal(EHeartMassageEventStates.PlayerTryingToRevivePilot, heart.HeartMassageEventState);
    }
}
