/*
 * Starts a heart attack event in the running level, ends it while it still waits for the player,
 * and checks that nothing of it lingers. AddHeartAttack builds the event and its pooled machine
 * under the plane's node; the test then switches it on, ends it, and lets the clock run on. The
 * order matters: the machine's signal is announced only after the ended event has proved idle, so
 * it reaches an event that is already over.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.FlightTests;

/// <summary>A heart attack put into a running copy of the airline level.</summary>
public class HeartAttackEndTests : AirlineTest
{
    [Fact]
    public void A_heart_attack_left_alone_until_the_landing_packs_up_and_the_machine_can_no_longer_lose_it()
    {
        LaunchAirline();
        CHeartMassageEvent heart = AddHeartAttack(Plane.Node);
        CProductSpecificGamePlayUI hud = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

        // The event was built with AutoStartEnabled false, so it starts from here. Ending it in
        // WaitingPlayerToCome covers the case where nobody has come to the pilot.
        heart.AutoStartEnabled = true;
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.WaitingPlayerToCome, 10f);
        heart.EndTheEvent();
        RunFor(3f);
        Assert.Equal(
            (EJobstate.Idle, false, null, false, false),
            (heart.GetState(), heart.AutoStartEnabled, heart.HeartMassageEquipment, heart.PlayerFallArea.Active,
                hud.FallingPlaneUI.Node.Active));

        // The signal normally tied to using the machine comes late. Running for the whole
        // DurationToPilotDie gives a leftover countdown time to expire, which would show as a
        // changed clock scale or an active fail screen.
        GameSignals.Announce(CProductSpecificGameSubjects.OnPlayerStartUsingHeartAttackMachine);
        RunFor(heart.DurationToPilotDie);
        Assert.Equal((1f, false), (Clock.Scale, hud.FailUI.Node.Active));
    }

    private static CHeartMassageEvent AddHeartAttack(Node plane)
    {
        Node machine = new("Machine");
        machine.Add(new ClipPlayer { Clip = UiMotion.Pop });
        machine.Add(new CHeartMassageEquipment { CameraLookTarget = machine.AddChild("Look") });
        CObjectPoolingSystem.Instance.CreatePool(machine, 1, true, 1);

        Node cabin = plane.AddChild("Heart attack");
        cabin.Position = plane.Get<CPlane>().PlayerInitialStandLocation.Position;
        var heart = cabin.Add(new CHeartMassageEvent
        {
            PilotFirstLocation = cabin.AddChild("Cockpit"),
            PilotFallLocation = cabin.AddChild("Aisle", Vector3.Back),
            PlayerLocation = cabin.AddChild("Beside", Vector3.Back + Vector3.Right),
            HeartMassageEquipmentLocation = cabin.AddChild("Machine", Vector3.Back + Vector3.Left),
            HeartMassageEquipmentTemplate = machine,
            PlayerFallArea = cabin.AddChild(new Node("Area") { Active = false }),
            CameraLookTransform = cabin.AddChild("Look"),
            Arrow = cabin.AddChild("Arrow"),
            AutoStartEnabled = false,
            LoopCountForJobComplete = 2,
            PlaneInsideEvent = EPlaneInsideEvents.PilotHeartAttackEvent,
            Prize = 50,
        });
        // This step runs while AutoStartEnabled is still false, which leaves the moment of
        // starting to the caller.
        Step();
        return heart;
    }
}
