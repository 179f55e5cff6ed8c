using Velmora.Tests.ContentTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Pictures of people in motion, for a person to judge: strips of consecutive frames of the queue walking up, a passenger
/// sitting down, falls, and notes flying to the player; and the player from the front in each outfit. Each strip is a
/// numbered run of pictures in the folder "velmora-people" of the temporary folder.
/// </summary>
public class PeoplePictureTests : InFlightEventTest
{
    private static string Folder => Path.Combine(Path.GetTempPath(), "velmora-people");

    [ScreenFact]
    public void TheQueueWalksUpAndAPassengerSitsDown()
    {
        LaunchAirline();
        ChooseFlight();
        Look(HallPlan.QueueHead + new Vector3(1.6f, 0f, -3f));
        RunFor(2.5f);
        Strip("queue-walking", 12);
        RunFor(8f);
        Strip("queue-full", 1);

        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.PassengersContainer.Passengers.Exists(static p => p.GetSeat() is not null), 60f);
        CPassengerEntityProcessor passenger = Plane.PassengersContainer.Passengers.Find(static p => p.GetSeat() is not null)!;
        Look(passenger.GetSeat()!.Node.Position + new Vector3(-1.4f, 0f, -1.4f), settle: 0f);
        RunUntil(() => Vector3.Distance(passenger.Node.Position, passenger.GetSeat()!.Node.Position) < 1.2f, 30f);
        Strip("sitting-down", 24);
    }

    [ScreenFact]
    public void ThePlayerWalksAndFalls()
    {
        LaunchForEvents();
        Vector2 stick = Device.ScreenSize * new Vector2(0.5f, 0.15f);
        Pointer.QueuePress(stick);
        Step(2);
        Pointer.QueueMove(stick + new Vector2(0f, 200f));
        RunFor(0.6f);
        Strip("player-walking", 12);
        Pointer.QueueRelease(stick + new Vector2(0f, 200f));
        Step(2);

        TakeOff();
        Player.StandUp();
        Look(Plane.PlayerInitialStandLocation.Position);
        Player.Fall();
        Strip("player-falling", 25, framesBetween: 8);
    }

    [ScreenFact]
    public void ThePlayerCarriesAPile()
    {
        LaunchForEvents();
        TakeOff();
        Player.StandUp();
        CFoodItemGenerator counter = OpenFirstCounter();
        Player.UpdatePosition(counter.OutputMarker!.Node.Position);
        RunUntil(() => Player.ObjectStack.GetObjectCount() >= 3, 10f);
        Vector2 centre = Device.ScreenSize * new Vector2(0.5f, 0.15f);
        Pointer.QueuePress(centre);
        Step(2);
        Pointer.QueueMove(centre + new Vector2(250f, 0f));
        Strip("carrying-start", 8, framesBetween: 4);
        Pointer.QueueMove(centre + new Vector2(-250f, 0f));
        Strip("carrying-turn", 8, framesBetween: 4);
        Pointer.QueueRelease(centre);
        Strip("carrying-stop", 8, framesBetween: 4);
    }

    [ScreenFact]
    public void ThePilotFallsWithAHeartAttack()
    {
        LaunchForEvents();
        TakeOff();
        Player.StandUp();
        Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);
        RunFor(2f);
        Strip("pilot-falling", 25, framesBetween: 3);
    }

    [ScreenFact]
    public void TwoPassengersFight()
    {
        LaunchForEvents();
        TakeOff();
        var fight = Trigger<CFightBetweenPassengersEvent>(EPlaneInsideEvents.FightBetweenPassengersEvent);
        Strip("fight-getting-up", 15, framesBetween: 8);
        RunUntil(() => fight.FightArea.Node.ActiveInHierarchy, 15f);
        Strip("fight-blows", 15, framesBetween: 6);
    }

    [ScreenFact]
    public void NotesFlyToThePlayer()
    {
        LaunchAirline();
        ChooseFlight();
        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.PassengersContainer.Passengers.Count >= 2, 60f);
        RunFor(2f);
        Player.UpdatePosition(HallPlan.DeskPile + new Vector3(-0.8f, 0f, -1.2f));
        RunFor(1f);
        Player.UpdatePosition(HallPlan.DeskPile);
        Strip("notes-flying", 20);
    }

    [ScreenFact]
    public void EachOutfitFromTheFront()
    {
        LaunchAirline();
        var skins = Player.Node.Get<CHostessSkinController>();
        Look(HallPlan.PlayerStart);
        for (int i = 0; i < skins.HostessSkinEntities.Count; i++)
        {
            skins.ActivateThisOutFit(i);
            Player.Node.Rotation = Quaternion.Around(Vector3.Up, 180f);
            Step(3);
            Strip($"outfit-{i}", 1);
        }
    }

    /// <summary>Puts the player there and lets the camera catch up.</summary>
    private static void Look(Vector3 standing, float settle = 1.2f)
    {
        Player.UpdatePosition(standing);
        RunFor(settle);
    }

    /// <summary>Saves this many pictures, so many frames apart.</summary>
    private static void Strip(string name, int pictures, int framesBetween = 2)
    {
        using var window = new GameWindow((540, 960));
        for (int i = 0; i < pictures; i++)
        {
            window.SavePng(Path.Combine(Folder, FormattableString.Invariant($"{name}-{i:00}.png")));
            Step(framesBetween);
        }
    }
}
