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
        Node walker = CTerminalBase.Instance.TicketCollectingManager.TicketCollectingLocationStandard.PassengersInQueue
            .MinBy(static passenger => Vector3.Distance(passenger.Node.Position, Player.Node.Position))!.Node;
        Strip("queue-walking", 12, follow: walker);
        RunFor(8f);
        Strip("queue-full", 1);

        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.PassengersContainer.Passengers.Exists(static p => p.GetSeat() is not null), 60f);
        CPassengerEntityProcessor passenger = Plane.PassengersContainer.Passengers.Find(static p => p.GetSeat() is not null)!;
        Look(passenger.GetSeat()!.Node.Position + new Vector3(-1.4f, 0f, -1.4f), settle: 0f);
        RunUntil(() => Vector3.Distance(passenger.Node.Position, passenger.GetSeat()!.Node.Position) < 1.2f, 30f);
        Strip("sitting-down", 24, follow: passenger.Node);
    }

    /// <summary>She stands just inside the door, the galley counter beside her: the boarding file steps round her, and she stays put.</summary>
    [ScreenFact]
    public void BoardingPassengersStepRoundThePlayerInTheDoor()
    {
        LaunchAirline();
        BuyEverySeat();
        ChooseFlight();
        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.PassengersContainer.Passengers.Count > 0, 60f);
        Look(CabinPlan.At(0.9f, -0.4f));
        RunUntil(() => Plane.PassengersContainer.Passengers.Exists(static p => (p.Node.Position - Player.Node.Position).Flat.Length() < 1.5f), 60f);
        Strip("boarding-round-the-player", 24, framesBetween: 4, follow: Player.Node);
    }

    /// <summary>She fills the fourth plane's aisle: each passenger waits, then side-steps past her, his feet taking the floor.</summary>
    [ScreenFact]
    public void BoardingPassengersSideStepPastThePlayerInTheAisle()
    {
        Restart([GameScenes.All[0], new SceneDefinition(AirlineScene.Name, () => GameTests.CrewTest.LevelWithPlane(4))]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        BuyEverySeat();
        CEntityUnlocker clerk = CTerminalBase.Instance.TicketCollectingManager.TicketCollectingLocationStandard.Node
            .FindBelow<CBotTicketCheck>(includeInactive: true)!.OwnerEntity.EntityUnlocker!;
        CUserPersistentData.Instance.AddCoins(clerk.CurrentUnlockCost);
        Player.UpdatePosition(clerk.Node.Position);
        RunUntil(() => !clerk.Locked, 10f);
        CabinPlan plan = CabinPlan.All[3];
        Look(CabinPlan.At(plan.AisleXs[0], plan.RowZ(2) + 0.3f));
        ChooseFlight();
        CPassengerEntityProcessor? sidling = null;
        RunUntil(() => (sidling = Plane.PassengersContainer.Passengers.Find(
            static p => p.AnimatorController.mAnimator.StateInfo().Name.StartsWith("Sidling", StringComparison.Ordinal))) is not null, 60f);
        Strip("squeezing-by", 24, framesBetween: 2, follow: sidling!.Node);
    }

    /// <summary>From the moment she steps on the crew seat's pad: she sits down, and the cabin rolls and lifts with everyone in it.</summary>
    [ScreenFact]
    public void TheCabinTakesOff()
    {
        LaunchForEvents();
        ChooseFlight();
        RunFor(0.5f);
        PressKeys(Key.LeftShift, Key.K);
        RunUntil(() => Plane.SeatContainer.GetIfAllReservedSeatsAreSitted(), 60f);
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        Strip("take-off-sitting", 16, framesBetween: 3, follow: Player.Node);
        RunUntil(() => Terminal.TerminalState == ETerminalStates.PlaneIsDrivingOnTheGroundToGetFaster, 30f);
        Strip("take-off", 24, framesBetween: 6, follow: Player.Node);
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
        Strip("player-walking", 12, follow: Player.Node);
        Pointer.QueueRelease(stick + new Vector2(0f, 200f));
        Step(2);

        TakeOff();
        Player.StandUp();
        Look(Plane.PlayerInitialStandLocation.Position);
        Player.Fall();
        Strip("player-falling", 25, framesBetween: 8, follow: Player.Node);
    }

    /// <summary>From the moment the shaking starts: she loses her balance at once, and falls when the grace runs out.</summary>
    [ScreenFact]
    public void ThePlayerStandingInTurbulenceStaggersAndFalls()
    {
        LaunchForEvents();
        TakeOff();
        Player.StandUp();
        Look(CabinPlan.At(CabinPlan.All[0].CenterX, CabinPlan.All[0].FirstRowZ - 1.5f));
        var turbulence = Trigger<CTurbulanceBehaviour>(EPlaneInsideEvents.Turbulance);
        RunUntil(() => turbulence.TurbulanceState == ETurbulanceStates.Happening, 10f);
        Strip("turbulence-staggering", 24, framesBetween: 8, follow: Player.Node);
    }

    /// <summary>From her seat: the cabin trembles more and more through the warning, and the passengers brace and glance about.</summary>
    [ScreenFact]
    public void TheCabinBracesThroughTheTurbulenceWarning()
    {
        LaunchForEvents();
        TakeOff();
        Player.StandUp();
        Look(CabinPlan.At(CabinPlan.All[0].CenterX, CabinPlan.All[0].FirstRowZ - 0.5f));
        Trigger<CTurbulanceBehaviour>(EPlaneInsideEvents.Turbulance);
        Strip("turbulence-warning", 32, framesBetween: 12);
    }

    /// <summary>The pilots from behind: the captain reaches up to the switches through the warning, and both fight the yoke in the storm.</summary>
    [ScreenFact]
    public void ThePilotsRideOutTheTurbulence()
    {
        LaunchForEvents();
        TakeOff();
        Player.StandUp();
        // From the crew seat, where she rides it out.
        Look(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        var turbulence = Trigger<CTurbulanceBehaviour>(EPlaneInsideEvents.Turbulance);
        RunFor(1f);
        Strip("pilots-warned", 12, framesBetween: 10);
        RunUntil(() => turbulence.TurbulanceState == ETurbulanceStates.Happening, 10f);
        Strip("pilots-in-the-storm", 12, framesBetween: 4);
    }

    [ScreenFact]
    public void ThePlayerCarriesAPile()
    {
        LaunchForEvents();
        TakeOff();
        Player.StandUp();
        CFoodItemGenerator counter = OpenFirstCounter();
        // The tallest pile that upgrades allow.
        Player.ObjectStack.MaxStackCount = 8;
        Player.UpdatePosition(counter.OutputMarker!.Node.Position);
        RunUntil(() => Player.ObjectStack.GetObjectCount() >= 8, 20f);
        Vector2 centre = Device.ScreenSize * new Vector2(0.5f, 0.15f);
        Pointer.QueuePress(centre);
        Step(2);
        Pointer.QueueMove(centre + new Vector2(250f, 0f));
        Strip("carrying-start", 8, framesBetween: 4, follow: Player.Node);
        Pointer.QueueMove(centre + new Vector2(-250f, 0f));
        Strip("carrying-turn", 8, framesBetween: 4, follow: Player.Node);
        Pointer.QueueRelease(centre);
        Strip("carrying-stop", 8, framesBetween: 4, follow: Player.Node);
    }

    [ScreenFact]
    public void ThePilotFallsWithAHeartAttack()
    {
        LaunchForEvents();
        TakeOff();
        Player.StandUp();
        var attack = Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);
        RunFor(2f);
        Strip("pilot-falling", 25, framesBetween: 3, follow: attack.Pilot!.Node);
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
        Strip("notes-flying", 20, follow: Player.Node);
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

    [ScreenFact]
    public void EachOutfitStandingWalkingAndServing()
    {
        LaunchForEvents();
        TakeOff();
        Player.StandUp();
        CFoodItemGenerator counter = OpenFirstCounter();
        var skins = Player.Node.Get<CHostessSkinController>();
        Vector2 stick = Device.ScreenSize * new Vector2(0.5f, 0.15f);
        for (int i = 0; i < skins.HostessSkinEntities.Count; i++)
        {
            skins.ActivateThisOutFit(i);
            Player.UpdatePosition(counter.OutputMarker!.Node.Position);
            RunUntil(() => Player.ObjectStack.GetObjectCount() >= Player.ObjectStack.MaxStackCount, 15f);
            Player.UpdatePosition(CabinPlan.At(CabinPlan.All[0].CenterX, -0.6f));
            Player.Node.Rotation = Quaternion.Around(Vector3.Up, 180f);
            RunFor(0.5f);
            Strip($"outfit-{i}-standing", 1, follow: Player.Node);
            // Across the lobby from its left wall, which leaves room for the whole strip before the right one.
            foreach (var (way, drag, from) in new[] { ("away", new Vector2(0f, 200f), 0f), ("across", new Vector2(250f, 0f), 0.8f) })
            {
                if (from > 0f)
                {
                    Player.UpdatePosition(CabinPlan.At(from, -0.9f));
                }

                Pointer.QueuePress(stick);
                Step(2);
                Pointer.QueueMove(stick + drag);
                RunFor(0.15f);
                Strip($"outfit-{i}-walking-{way}", 6, follow: Player.Node);
                Pointer.QueueRelease(stick + drag);
                RunFor(0.3f);
            }
        }
    }

    /// <summary>Puts the player there and lets the camera catch up.</summary>
    private static void Look(Vector3 standing, float settle = 1.2f)
    {
        Player.UpdatePosition(standing);
        RunFor(settle);
    }

    /// <summary>
    /// Saves this many pictures, so many frames apart. With <paramref name="follow"/>, the file "NAME.centres" gives the
    /// pixel, from the top left, a metre above it in each picture, for a close-up to be cut out.
    /// </summary>
    internal static void Strip(string name, int pictures, int framesBetween = 2, Node? follow = null)
    {
        using var window = new GameWindow((540, 960));
        List<string> centres = [];
        for (int i = 0; i < pictures; i++)
        {
            window.SavePng(Path.Combine(Folder, FormattableString.Invariant($"{name}-{i:00}.png")));
            if (follow is not null && Camera.Main is { } camera)
            {
                Vector3 pixel = camera.WorldToScreen(follow.Position + Vector3.Up);
                float scale = 540f / Device.ScreenWidth;
                centres.Add(FormattableString.Invariant($"{i:00} {pixel.X * scale:0} {(Device.ScreenHeight - pixel.Y) * scale:0}"));
            }

            Step(framesBetween);
        }

        if (follow is not null)
        {
            File.WriteAllLines(Path.Combine(Folder, name + ".centres"), centres);
        }
    }
}
