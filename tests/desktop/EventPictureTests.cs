/*
 * Stages the in-flight events on each plane and saves pictures of their stages, won and lost,
 * without asserting anything about them. A test launches a plane, takes off, and starts one event
 * with Trigger, which returns it so that its state can be watched. Fixed delays serve where the
 * timing is known from the start of the event, and RunUntil where it depends on how far somebody
 * has to walk. The player answers an event by being placed at its spot, and is left alone where
 * the event is to be lost.
 */
using Velmora.Autoplay;
using Velmora.Tests.ContentTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>Pictures of the in-flight events of the airline level for a person to judge, written to the temporary folder.</summary>
public class EventPictureTests : InFlightEventTest
{
    /// <summary>
    /// Counted from 0, as CabinPlan.All is; Save adds 1, so plane 0 is written as velmora-event-1.
    /// </summary>
    public static TheoryData<int> Planes => [0, 1, 2, 3];

    [ScreenTheory]
    [MemberData(nameof(Planes))]
    public void TurbulenceWarningAndShaking(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        Trigger<CTurbulanceBehaviour>(EPlaneInsideEvents.Turbulance);
        RunFor(1.6f);
        Save(plane, "turbulence-warning.png");
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        // A whole warning after the first 1.6 seconds, so the picture falls 1.6 seconds into the
        // shaking; the next wait likewise ends 1.6 seconds after the shaking. The player is seated
        // before this, in time for it.
        RunFor(EventTable.TurbulenceWarningSec);
        Save(plane, "turbulence-shaking.png");
        RunFor(EventTable.TurbulenceShakingSec);
        Save(plane, "turbulence-prize.png");
    }

    [ScreenTheory]
    [MemberData(nameof(Planes))]
    public void BombFromItsArrivalToItsDefusing(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        // Stored before the event is triggered, so that every plane starts its bomb from the same
        // index.
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.BombIndex, 3);
        CBomb bomb = Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent).Bomb;
        // Together with the 2.7 seconds below this makes 3.5 seconds from the trigger before the
        // player is moved to the bomb.
        RunFor(0.8f);
        Save(plane, "bomb-glance.png");
        RunFor(2.7f);
        Save(plane, "bomb-walk.png");
        // Where one who walks up from the galley is stopped: at the front edge of the bomb's pad.
        Node pad = bomb.OwnerEntity.InputMarkers[0].Node;
        // Half the pad's depth plus 0.1 behind its centre: with a pad 2 deep she would stand 1.1
        // back, just outside the edge.
        Player.UpdatePosition(pad.Position + Vector3.Back * (pad.Get<BoxCollider>().Size.Z / 2f + 0.1f));
        RunFor(2.3f);
        Save(plane, "bomb-panel.png");
        // Solved once, before any wire is drawn. The steps below need at least three wires, and
        // the last is held back so that the panel can be pictured unfinished.
        List<List<(int X, int Z)>> wires = WireSolver.Solve(bomb.GridContainer)!;
        DrawWire(bomb, wires[0]);
        DrawWire(bomb, wires[1]);
        Save(plane, "bomb-wires.png");
        DrawWire(bomb, wires[2]);
        RunFor(0.3f);
        Save(plane, "bomb-defused.png");
        RunFor(2.5f);
        Save(plane, "bomb-prize.png");
    }

    /// <summary>
    /// Pairs each of the four planes with three kinds of event, which makes twelve cases.
    /// </summary>
    public static TheoryData<int, EPlaneInsideEvents> PlanesAndCalls
    {
        get
        {
            var cases = new TheoryData<int, EPlaneInsideEvents>();
            foreach (int plane in Planes)
            {
                cases.Add(plane, EPlaneInsideEvents.Turbulance);
                cases.Add(plane, EPlaneInsideEvents.BombDefuseEvent);
                cases.Add(plane, EPlaneInsideEvents.PilotHeartAttackEvent);
            }

            return cases;
        }
    }

    /// <summary>From far down the aisle the cockpit and the lobby come up under the flight's row, and the call makes way.</summary>
    [ScreenTheory]
    [MemberData(nameof(PlanesAndCalls))]
    public void CallsSeenFromFarAft(int plane, EPlaneInsideEvents kind)
    {
        LaunchForEvents(plane);
        TakeOff();
        // At the end of the hostesses' right-hand lane, clear of the events' pads.
        Vector3 lane = CabinPlan.All[plane].Hostesses[0].RouteEnds.MaxBy(end => end.X);
        // Only the place in the lane is taken from the plan; she keeps her own height. It is the
        // end with the greatest X.
        Player.UpdatePosition(lane.WithY(Player.Node.Position.Y));
        // Lets the view arrive aft before the event starts, so that the picture shows the call
        // seen from there.
        RunFor(1f);
        // The kind varies from case to case, so the event is asked for by its base type.
        Trigger<CPlaneEventBase>(kind);
        RunFor(3f);
        if (kind == EPlaneInsideEvents.PilotHeartAttackEvent)
        {
            // His call comes once he lies in the lobby.
            RunUntil(() => Hud.FallingPlaneUI.Node.ActiveInHierarchy, 8f);
            RunFor(0.5f);
        }

        // The lower case is applied to the whole name because the enum's text has capitals: plane
        // 0 with Turbulance gives velmora-event-1-aft-turbulance.png.
        Save(plane, $"aft-{kind}.png".ToLowerInvariant());
    }

    /// <summary>
    /// Nobody goes to the bomb, so the fuse runs out. The pictures fall 2.1 and 3.6 seconds after
    /// its length has passed.
    /// </summary>
    [ScreenTheory]
    [MemberData(nameof(Planes))]
    public void BombGoingOff(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent);
        RunFor(EventTable.BombFuseSec + 2.1f);
        Save(plane, "bomb-explosion.png");
        RunFor(1.5f);
        Save(plane, "bomb-fail.png");
    }

    [ScreenTheory]
    [MemberData(nameof(Planes))]
    public void FightAndItsEnd(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        var fight = Trigger<CFightBetweenPassengersEvent>(EPlaneInsideEvents.FightBetweenPassengersEvent);
        // The view on its way with the fighters to their spots.
        RunFor(0.8f);
        Save(plane, "fight-walk.png");
        // The call comes once the first fighter is on his spot, which from the back of a long cabin takes longer.
        RunUntil(() => Hud.FightHappeningUI.ActiveInHierarchy, 6f);
        RunFor(0.5f);
        Save(plane, "fight-start.png");
        // The area becomes active only when the fight can be stepped into; moving the player there
        // earlier would meet no ring.
        RunUntil(() => fight.FightArea.Node.ActiveInHierarchy, 15f);
        RunFor(1f);
        Save(plane, "fight-ring.png");
        // Where one who comes down the aisle from the crew seat steps in: over the ring's far rim.
        Player.UpdatePosition(fight.FightArea.Node.Position + Vector3.Forward * (fight.FightArea.Node.Get<BoxCollider>().Size.Z / 2f + 0.1f));
        // Short, so that the slap is still under way in the picture; the prize follows 2 seconds
        // later.
        RunFor(0.6f);
        Save(plane, "fight-slap.png");
        RunFor(2f);
        Save(plane, "fight-prize.png");
    }

    [ScreenTheory]
    [MemberData(nameof(Planes))]
    public void TheHeartAttackFromTheFallToThePrize(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        var heart = Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);
        RunFor(1.2f);
        Save(plane, "heart-stagger.png");
        // She may be sent to the pilot only once the event waits for her, and how long he takes to
        // fall is left to the game.
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.WaitingPlayerToCome, 8f);
        RunFor(1f);
        Save(plane, "heart-call.png");

        Player.UpdatePosition(heart.PlayerFallArea.Position);
        RunFor(1.2f);
        Save(plane, "heart-dial.png");
        CTachometerUIBase dial = Hud.HeartMassageUI.Tachometer.Tachometer;
        // The click has to land while the dial plays and reads 3, so the wait ends on that poll
        // and the click follows at once. This first shock stands outside the loop so that it can
        // be pictured.
        RunUntil(() => dial.IsPlaying && dial.CurrentValue == 3, 3f);
        Click(Device.ScreenSize * 0.5f);
        RunFor(0.45f);
        Save(plane, "heart-shock.png");
        // Repeats the shock until the pilot's health reaches 1, and is skipped if the first was
        // enough. Health is part of the wait as well, because it may fill while the dial is no
        // longer at 3; the wait then ends, one more click is made, and the loop stops.
        while (heart.ProgressOfPilotHealth < 1f)
        {
            RunUntil(() => heart.ProgressOfPilotHealth >= 1f || (dial.IsPlaying && dial.CurrentValue == 3), 3f);
            Click(Device.ScreenSize * 0.5f);
        }

        RunFor(1f);
        Save(plane, "heart-revived.png");
        RunUntil(() => Hud.EventEndUI.Node.ActiveInHierarchy, 10f);
        RunFor(0.6f);
        Save(plane, "heart-prize.png");
    }

    [ScreenTheory]
    [MemberData(nameof(Planes))]
    public void TheHijackFromTheHostageToTheShot(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        // The walk with the hostage is a state of its own before the event waits for the player,
        // so it is caught first; waiting for the later state would miss it.
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.PirateMovingToLocation, 30f);
        RunFor(1.5f);
        Save(plane, "hijack-hostage.png");
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 5f);
        RunFor(1f);
        Save(plane, "hijack-gun.png");

        // The gun is kept because the shot needs it along with its target, and the picture of the
        // aiming comes between the two.
        CTaserGun gun = PickUpTheGun(hijack);
        RunFor(0.3f);
        Save(plane, "hijack-aim.png");
        ShootWhenTheSightIsOn(gun, hijack.Pirate.GunTargetLocation);
        RunFor(0.7f);
        Save(plane, "hijack-stunned.png");
    }

    [ScreenTheory]
    [MemberData(nameof(Planes))]
    public void TheHijackLostByShootingThePilot(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 30f);
        // The same shot as in the won hijack, but aimed at the pilot's target instead of the
        // pirate's, which loses the event.
        ShootWhenTheSightIsOn(PickUpTheGun(hijack), hijack.Pilot.TargetLocation);
        // A clock scale of 0 is the sign that the game has stopped on the loss; half a second more
        // brings the panel into the picture.
        RunUntil(() => Clock.Scale == 0f, 5f);
        RunFor(0.5f);
        Save(plane, "hijack-fail.png");
    }

    [ScreenTheory]
    [MemberData(nameof(Planes))]
    public void TheHeartAttackLostByNeverShocking(int plane)
    {
        // Takes the place of the launch, take-off and trigger that the other tests spell out, and
        // returns the event.
        CHeartMassageEvent heart = StrikeThePilotDown(plane);
        Player.UpdatePosition(heart.PlayerFallArea.Position);
        // She stands at the pilot but no click is made, so his health is left to run out.
        RunUntil(() => Hud.FailUI.Node.ActiveInHierarchy, 60f);
        RunFor(0.5f);
        Save(plane, "heart-fail.png");
    }

    [ScreenTheory]
    [MemberData(nameof(Planes))]
    public void TheHijackLostByLettingThePlaneSink(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 30f);
        // The gun is never picked up: this picture comes 4 seconds into the wait for the player,
        // and the next once the fail panel shows.
        RunFor(4f);
        Save(plane, "hijack-sinking.png");
        RunUntil(() => Hud.FailUI.Node.ActiveInHierarchy, 60f);
        RunFor(0.5f);
        Save(plane, "hijack-crash.png");
    }

    /// <summary>
    /// Puts the plane, counted from 1, into each name, so that the cases of one test do not
    /// overwrite each other's pictures.
    /// </summary>
    private static void Save(int plane, string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), $"velmora-event-{plane + 1}-{name}"));
    }
}
