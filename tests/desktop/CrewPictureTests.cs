/*
 * Plays scenes of the crew at work and photographs them for a person to judge; nothing in the
 * pictures is asserted. A test launches the airline, buys what its scene needs, and then waits on
 * the state of the game with RunUntil, so that the shutter falls at the right moment. The view
 * goes with the player, so Look chooses the picture by moving her and giving the camera time.
 * Single pictures go through Save, and sequences through PeoplePictureTests.Strip, which follows
 * one node. Purchases come before boarding, and the player stands up after take-off before she is
 * placed in the cabin.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Pictures of the hired help at work, for a person to judge: a hostess through her round and her nap, the clerk at the
/// desk, and the bar of a larger plane. Each is written to the temporary folder under the name that the test gives it.
/// </summary>
public class CrewPictureTests : CrewTest
{
    /// <summary>
    /// Follows one hostess through a single flight, so the order of the pictures is the order of
    /// her work: for sale, seated, loading, serving, asleep and woken. Each wait starts from the
    /// state that the one before it left.
    /// </summary>
    [ScreenFact]
    public void AHostessFromHerPadToHerNap()
    {
        LaunchAirline();
        CBotHostessPlayerBase hostess = Plane.BotHostesses[0];
        Look(hostess.OwnerEntity.EntityUnlocker!.Node.Position + new Vector3(-0.8f, 0f, -0.6f));
        Save("velmora-crew-hostess-pad.png");
        Buy(hostess.OwnerEntity.EntityUnlocker!);
        Look(hostess.Node.Position + new Vector3(-1f, 0f, -1.5f));
        Save("velmora-crew-hostess-seated.png");

        // Set before boarding, so that the whole flight runs with this working time; the wait for
        // her sleep below allows 60 seconds.
        hostess.TotalWorkTimeSec = 25f;
        BoardAndTakeOff(flight: 3);
        Player.StandUp();
        // Two objects on her stack show that she is loading, with something in her hands to see.
        RunUntil(() => hostess.ObjectStack.GetObjectCount() >= 2, 20f);
        Look(hostess.Node.Position + new Vector3(-1.2f, 0f, -1f));
        Save("velmora-crew-hostess-loading.png");
        int loaded = 0;
        // Waits for the first tray to leave her stack. The left side runs first and keeps the
        // highest count so far, so counts of 2, 3, 3, 2 give peaks of 2, 3, 3, 3, and only the
        // last poll finds 3 > 2. Starting from 0 is harmless, for the first poll raises the peak
        // to the current count.
        RunUntil(() => (loaded = Math.Max(loaded, hostess.ObjectStack.GetObjectCount())) > hostess.ObjectStack.GetObjectCount(), 40f);
        // A short settle, since the serving would be over after the usual 1.2 seconds.
        Look(hostess.Node.Position + new Vector3(0f, 0f, -2.2f), settle: 0.25f);
        Save("velmora-crew-hostess-serving.png");
        // The animator's flag is looked up by the name of the enum member, so the two must stay
        // the same.
        RunUntil(() => hostess.AnimatorController.mAnimator.GetBool(nameof(EArcadeIdleAnimatorParams.Sleep)), 60f);
        Look(hostess.Node.Position + new Vector3(-1.6f, 0f, -1f));
        RunFor(1f);
        Save("velmora-crew-hostess-asleep.png");
        // Moves her directly instead of through Look: she lands about 0.58 from the hostess, and
        // the picture must come 0.2 seconds later, while the slap still shows.
        Player.UpdatePosition(hostess.Node.Position + new Vector3(-0.5f, 0f, -0.3f));
        RunFor(0.2f);
        Save("velmora-crew-hostess-slapped.png");
    }

    /// <summary>A strip, in the people's folder, of a hostess who meets the player standing in her lane.</summary>
    [ScreenFact]
    public void AHostessStepsRoundThePlayerInHerLane()
    {
        LaunchAirline();

        // With no seat left to sell, she stands on no pad.
        BuyEverySeat();
        CBotHostessPlayerBase hostess = FlyWithTheFirstHostess();
        // Waits until she is level with the front of the first row or beyond it, so that her place
        // in the lane is known before the player is put there.
        RunUntil(() => hostess.Node.Position.Z < CabinPlan.All[0].FirstRowZ + 0.5f, 60f);
        // The same X keeps the player in her lane, and 3 units lower in Z leaves her room to walk
        // up and step aside within the strip.
        Player.UpdatePosition(CabinPlan.At(hostess.Node.Position.X, hostess.Node.Position.Z - 3f));
        PeoplePictureTests.Strip("crew-hostess-giving-way", 16, framesBetween: 4, follow: Player.Node);
    }

    [ScreenFact]
    public void TheClerkChecksTheQueueIn()
    {
        LaunchAirline();
        // Inactive nodes are searched too, so that the clerk is found before he has been bought.
        CBotTicketCheck clerk = Desk.Node.FindBelow<CBotTicketCheck>(includeInactive: true)!;
        Look(clerk.OwnerEntity.EntityUnlocker!.Node.Position + new Vector3(-0.6f, 0f, -1.2f));
        Save("velmora-crew-clerk-pad.png");
        Buy(clerk.OwnerEntity.EntityUnlocker!);
        ChooseFlight();
        // The view is settled before the wait; settling afterwards would use up 1.2 seconds of the
        // check that is to be seen.
        Look(HallPlan.Desk + new Vector3(-2f, 0f, -1.5f));
        RunUntil(() => clerk.mAnimator.GetBool("CheckTicket"), 30f);
        RunFor(0.3f);
        Save("velmora-crew-clerk-checking.png");
    }

    [ScreenFact]
    public void TheBarOfTheThirdPlaneServesAGuest()
    {
        LaunchAirline(plane: 3);
        // This restarts the level, so it comes before the bar is fetched and before anything is
        // bought; a bar taken earlier would belong to the level that was left.
        FinishTheGuide();
        CBar bar = Plane.Bar!;
        Look(bar.PlayerServePosition.Position + new Vector3(-1.5f, 0f, -1f));
        Save("velmora-crew-bar-for-sale.png");
        Buy(bar.BarmenUnlocker);
        bar.BarSeatUnlockers.ForEach(Buy);
        // MakeTheGuestsThirsty is handed over as a method for BoardAndTakeOff to call, not called
        // here, where boarding has not begun.
        BoardAndTakeOff(flight: 8, MakeTheGuestsThirsty);
        Player.StandUp();
        Look(bar.PlayerServePosition.Position + new Vector3(-2.2f, 0f, -0.6f));
        PictureADrinkMixedAndServed(bar, "velmora-crew-bar-mixing.png", "velmora-crew-bar-drinking.png");
    }

    /// <summary>
    /// The seats are bought but not the barman, so the drink depends on the player standing at the
    /// serving position.
    /// </summary>
    [ScreenFact]
    public void ThePlayerMixesAtTheBarBeforeTheBarmanComes()
    {
        LaunchAirline(plane: 4);
        FinishTheGuide();
        CBar bar = Plane.Bar!;
        bar.BarSeatUnlockers.ForEach(Buy);
        BoardAndTakeOff(flight: 8, MakeTheGuestsThirsty);
        Player.StandUp();
        // Exactly on the serving position, with no offset for a better view, because here she has
        // to do the serving herself.
        Look(bar.PlayerServePosition.Position);
        PictureADrinkMixedAndServed(bar, "velmora-crew-bar-player-mixing.png", "velmora-crew-bar-player-served.png");
    }

    [ScreenFact]
    public void TheFourthPlanesThreeHostessesAtWork()
    {
        LaunchAirline(plane: 4);
        // All are bought before boarding, so that they are seated together for the first picture
        // and work the same flight.
        Plane.BotHostesses.ForEach(hostess => Buy(hostess.OwnerEntity.EntityUnlocker!));
        Look(CabinPlan.CrewSeatPad + new Vector3(1.6f, 0f, -1.6f));
        Save("velmora-crew-three-seated.png");
        BoardAndTakeOff(flight: 12);
        Player.StandUp();
        Look(CabinPlan.CrewSeatPad + new Vector3(1.6f, 0f, -5f));
        RunFor(8f);
        Save("velmora-crew-three-at-work.png");
    }

    /// <summary>Strips of a hostess carrying and serving, the player vacuuming, and the pilots flying, in the people's folder.</summary>
    [ScreenFact]
    public void TheCrewAtWorkFrameByFrame()
    {
        LaunchAirline();
        CBotHostessPlayerBase hostess = FlyWithTheFirstHostess();
        // Strip follows a node, so a bare one is put at the pilot's seat to hold the view on the
        // cockpit.
        Node cockpit = World.Add(new Node("Pilot's seat") { LocalPosition = CabinPlan.All[0].PilotSeats[0].Position });
        Look(cockpit.Position + new Vector3(1.2f, 0f, -2.6f));
        PeoplePictureTests.Strip("crew-pilot", 8, framesBetween: 6, follow: cockpit);

        RunUntil(() => hostess.ObjectStack.GetObjectCount() >= 2, 20f);
        Look(hostess.Node.Position + new Vector3(-1.2f, 0f, -1f), settle: 0.3f);
        PeoplePictureTests.Strip("crew-hostess-carrying", 12, framesBetween: 3, follow: hostess.Node);
        int loaded = 0;
        // The same test of a falling count as in the hostess's round: true at the first poll where
        // she holds less than her peak.
        RunUntil(() => (loaded = Math.Max(loaded, hostess.ObjectStack.GetObjectCount())) > hostess.ObjectStack.GetObjectCount(), 40f);
        // No settling here: the strip starts at once, so that it catches the serving from its
        // beginning.
        Player.UpdatePosition(hostess.Node.Position + new Vector3(0f, 0f, -2.2f));
        PeoplePictureTests.Strip("crew-hostess-serving", 12, framesBetween: 3, follow: hostess.Node);

        TakeVacuum();
        Vector2 stick = Device.ScreenSize * new Vector2(0.5f, 0.15f);
        Pointer.QueuePress(stick);
        // Lets the game take in the press before the move arrives, so that the move counts as a
        // drag from that point.
        Step(2);
        Pointer.QueueMove(stick + new Vector2(-60f, -200f));
        RunFor(0.3f);
        PeoplePictureTests.Strip("crew-vacuuming", 12, framesBetween: 3, follow: Player.Node);
        // Released only after the strip, so that she keeps walking through all of it, and at the
        // point where the drag ended, so that the release adds no movement.
        Pointer.QueueRelease(stick + new Vector2(-60f, -200f));
    }

    [ScreenFact]
    public void TheCrewTabOfTheUpgradePanel()
    {
        LaunchAirline();
        Buy(Plane.BotHostesses[0].OwnerEntity.EntityUnlocker!);
        CProductSpecificGamePlayUI screen = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;
        screen.SetUpgradableVisiblity(true);
        // The panel is shown first, since this search passes over inactive nodes by default and
        // the container may be null until then.
        CUpgradeTabManager tabs = screen.UpgradableUIContainer!.FindBelow<CUpgradeTabManager>()!;
        // Single throws unless exactly one tab has the Hostess type, so a missing or doubled tab
        // stops the test here.
        tabs.OnTabClicked(tabs.UpgradeTabs.Single(tab => tab.TabType == ETabType.Hostess));
        RunFor(1f);
        Save("velmora-crew-upgrades.png");
    }

    /// <summary>A bar comes long after the guide has ended, whose words would otherwise lie over it.</summary>
    private void FinishTheGuide()
    {
        // Marks each step as completed once, under a key made from its number: a step of value 4
        // would be stored as job_4_completecount. The keys are written before the restart, because
        // the level takes them up when it loads.
        Array.ForEach(Enum.GetValues<ETutorialJobIds>(), step => CPrefKeyManager.SetKeyVal($"job_{(int)step}_completecount", 1));
        Restart();
        RunUntilPlaying();
    }

    /// <summary>Puts the player there, out of the way, and lets the camera catch up.</summary>
    private static void Look(Vector3 standing, float settle = 1.2f)
    {
        // With a settle of 0 the caller's own next wait or strip gives the camera its time, which
        // suits a moment that would otherwise pass.
        Player.UpdatePosition(standing);
        RunFor(settle);
    }

    private static void Save(string name)
    {
        // The window lives for this one picture and is disposed on return, so the game runs
        // without it between pictures.
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }

    /// <summary>
    /// Shared by the barman's test and the player's. The caller must have bought the seats, made
    /// the guests thirsty and set the view, for the waits here only follow the drink: first its
    /// mixing, then any seat of the bar whose guest has received his order.
    /// </summary>
    private void PictureADrinkMixedAndServed(CBar bar, string mixing, string served)
    {
        RunUntil(() => bar.BarState == EBarState.CreatingDrink, 80f);
        RunFor(0.8f);
        Save(mixing);
        RunUntil(() => bar.Node.FindAllBelow<CBarSeat>().Exists(seat => seat.GetIsCustomerReceivedOrder()), 10f);
        RunFor(0.6f);
        Save(served);
    }

    /// <summary>She stands in the middle of the fourth plane's aisle, where nobody can go round her: each boarding passenger waits, then squeezes by side on.</summary>
    [ScreenFact]
    public void BoardingPassengersSqueezeByThePlayerInTheAisle()
    {
        LaunchAirline(plane: 4);
        BuyEverySeat();
        CBotTicketCheck clerk = Desk.Node.FindBelow<CBotTicketCheck>(includeInactive: true)!;
        // The player will be standing in the cabin, so the clerk has to check the queue in.
        Buy(clerk.OwnerEntity.EntityUnlocker!);
        // Planes are numbered from 1 at launch but from 0 in the plans, so plane 4 is index 3.
        CabinPlan plan = CabinPlan.All[3];
        Player.UpdatePosition(CabinPlan.At(plan.AisleXs[0], plan.RowZ(2) + 0.3f));
        ChooseFlight();
        // Measured on the floor only, so a difference in height does not count; the strip starts
        // when somebody comes within 0.8 of her.
        RunUntil(() => Plane.PassengersContainer.Passengers.Exists(static p => (p.Node.Position - Player.Node.Position).Flat.Length() < 0.8f), 60f);
        PeoplePictureTests.Strip("squeezing-by-the-player", 40, framesBetween: 5, follow: Player.Node);
    }

    /// <summary>
    /// Strips a tenth of a second apart on the fourth plane, in the people's folder: a passenger through the door, another
    /// sitting down, and a guest getting up for the bar and taking his stool.
    /// </summary>
    [ScreenFact]
    public void TheFourthPlanesPassengersFrameByFrame()
    {
        LaunchAirline(plane: 4);
        BuyEverySeat();
        CBar bar = Plane.Bar!;
        Buy(bar.BarmenUnlocker);
        bar.BarSeatUnlockers.ForEach(Buy);
        Buy(Desk.Node.FindBelow<CBotTicketCheck>(includeInactive: true)!.OwnerEntity.EntityUnlocker!);
        ChooseFlight(8);
        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.PassengersContainer.Passengers.Count > 0, 60f);
        // Kept in a variable, so that the wait and the strip follow the same passenger even as
        // others board.
        CPassengerEntityProcessor first = Plane.PassengersContainer.Passengers[0];
        Look(CabinPlan.InsideDoor + new Vector3(0.5f, 0f, -1.5f), settle: 0f);
        RunUntil(() => (first.Node.Position - CabinPlan.Door).Flat.Length() < 2f, 30f);
        PeoplePictureTests.Strip("plane-4-through-the-door", 16, framesBetween: 5, follow: first.Node);

        // Picks somebody with a seat who is still more than 3 units from it, which leaves time to
        // set the view before he comes within 1.3, where the strip begins. Passengers without a
        // seat are passed over.
        CPassengerEntityProcessor sitter = Plane.PassengersContainer.Passengers.Find(static p => p.GetSeat() is { } seat
            && (p.Node.Position - seat.Node.Position).Flat.Length() > 3f)!;
        Look(sitter.GetSeat()!.Node.Position + new Vector3(-1.4f, 0f, -1.4f), settle: 0f);
        RunUntil(() => (sitter.Node.Position - sitter.GetSeat()!.Node.Position).Flat.Length() < 1.3f, 40f);
        PeoplePictureTests.Strip("plane-4-sitting-down", 16, framesBetween: 5, follow: sitter.Node);

        // Everyone must be seated before the thirst is set and the player takes her own seat for
        // the take-off.
        RunUntil(() => Plane.SeatContainer.GetIfAllReservedSeatsAreSitted(), 90f);
        MakeTheGuestsThirsty();
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunUntil(() => CTerminalBase.Instance.TerminalState == ETerminalStates.PlaneIsFlying, 60f);
        Player.StandUp();
        CBarSeat stool = bar.BarSeatUnlockers[0].TargetObjects[0].Target.Get<CBarSeat>();
        CPassengerEntityProcessor? guest = null;
        // The condition also stores what it finds, so the guest who is bound for this very stool
        // is the one followed through the remaining strips.
        RunUntil(() => (guest = Plane.PassengersContainer.Passengers.Find(p => p.MySeatInTheBar == stool)) is not null, 60f);
        Look(guest!.Node.Position + new Vector3(0f, 0f, -2.5f), settle: 0f);
        PeoplePictureTests.Strip("plane-4-getting-up", 16, framesBetween: 5, follow: guest.Node);
        RunUntil(() => (guest.Node.Position - stool.GetSittingPoint().Position).Flat.Length() < 1.5f, 30f);
        Look(stool.GetSittingPoint().Position + new Vector3(0f, 0f, 1.5f), settle: 0f);
        PeoplePictureTests.Strip("plane-4-bar-stool", 16, framesBetween: 5, follow: guest.Node);
        RunUntil(() => bar.BarState == EBarState.CreatingDrink, 20f);
        // The stool's own method is the condition, so another guest's drink does not start the
        // strip.
        RunUntil(stool.GetIsCustomerReceivedOrder, 10f);
        PeoplePictureTests.Strip("plane-4-bar-drinking", 16, framesBetween: 5, follow: guest.Node);
    }
}
