/*
 * Plays the player's flat inside the full game, from the ride there and back to resting,
 * furnishing and the guide's hint. Each test starts with Launch, and most go on with GoHome, which
 * presses the real button and waits out the trip; LeaveHome is the way back. Walk sends her
 * through her agent and takes time, while Player.UpdatePosition puts her on a spot at once, as the
 * pad and furniture tests need. What is saved is checked by calling Restart and waiting until the
 * game runs again.
 */
namespace Velmora.Tests.Content;

/// <summary>The player's home in the real level: the way there and back, its sofa and bed, and what is bought for it.</summary>
public class HomeTests : AirlineScreenTest
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so that after a Restart the tests do not hold
    /// on to an earlier instance.
    /// </summary>
    private static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;

    private static CHomeManager Home => CHomeManager.Instance;

    [Fact]
    public void TheHomeButtonTakesThePlayerToHerFlatAndTheOtherBringsHerBackAboard()
    {
        Launch();
        GoHome();

        Assert.True(Player.IsInHome);
        AssertNear(HomePlan.World(HomePlan.Entry), Player.Node.Position, 0.3f);
        Assert.Equal(ECameraType.CameraHome, CVirtualCamSwitcher.Instance.CurrentCameraType);
        Assert.False(Hud.HomeButton.Node.ActiveInHierarchy || Hud.ShopButton.Node.ActiveInHierarchy);
        Assert.True(Hud.ExitButton.ActiveInHierarchy);

        // The flat's sun comes from the right, so that the things against its left wall, outside the view, shade only that wall.
        Assert.True(Camera.Main!.Atmosphere.SunDirection.X < 0f, "The flat is lit as the airport is.");

        Walk(HomePlan.BedStepOff);
        AssertNear(HomePlan.World(HomePlan.BedStepOff), Player.Node.Position, 0.3f);
        Assert.Equal(ECameraType.CameraHome, CVirtualCamSwitcher.Instance.CurrentCameraType);

        LeaveHome();
        Assert.False(Player.IsInHome);
        AssertNear(CTerminalBase.Instance.CurrentPlane.PlayerInitialStandLocation.Position, Player.Node.Position, 0.3f);
        Assert.Equal(ECameraType.NormalCamera, CVirtualCamSwitcher.Instance.CurrentCameraType);
        Assert.True(Hud.HomeButton.Node.ActiveInHierarchy && Hud.ShopButton.Node.ActiveInHierarchy);
        Assert.False(Hud.ExitButton.ActiveInHierarchy);
        // A new Atmosphere carries the default sun, so this shows that the flat's own light was
        // undone on leaving.
        Assert.Equal(new Atmosphere().SunDirection, Camera.Main.Atmosphere.SunDirection);
    }

    [Fact]
    public void TheFlatStandsWholeOnTheScreenWhereverSheWalksInIt()
    {
        Launch();
        GoHome();
        // The middle of the back wall's upper edge, turned from the flat's own coordinates into
        // the world's.
        Vector3 wallTop = HomePlan.World(new Vector3(0f, HomePlan.WallHeight, HomePlan.Back));
        // Besides the entry and the two pads, the spots take in both far sides of the flat, where
        // a camera that follows her could most easily lose her or the wall.
        foreach (Vector3 spot in new[] { HomePlan.Entry, HomePlan.SofaPad, HomePlan.BedPad, new Vector3(-4.3f, 0f, 1f), new Vector3(4.3f, 0f, -1f) })
        {
            Walk(spot);
            // On top of the 3 s in Walk, this gives the camera time to come to rest before
            // anything is measured.
            RunFor(1.5f);
            Camera camera = Camera.Main!;
            float wall = camera.WorldToScreen(wallTop).Y / Device.ScreenSize.Y;
            Assert.True(wall is > 0.8f and < 0.95f, $"At {spot} the back wall's top stands at {wall:P0} of the screen's height.");
            // Her feet and a point 1.6 m above them must both be in the frame, so that she is seen
            // whole.
            foreach (Vector3 point in new[] { Player.Node.Position, Player.Node.Position + Vector3.Up * 1.6f })
            {
                Vector2 onScreen = camera.WorldToScreen(point).XY / Device.ScreenSize;
                Assert.True(onScreen.X is > 0.06f and < 0.94f && onScreen.Y is > 0.06f and < 0.94f, $"At {spot} she is at {onScreen}.");
            }
        }
    }

    [Fact]
    public void TheGuidesHomeStepBringsInTheHomeButtonWithTheOnlyHandOnTheScreen()
    {
        Launch();
        ETutorialJobIds[] before =
        [
            ETutorialJobIds.GoFlights, ETutorialJobIds.TicketCollect, ETutorialJobIds.SitDownTutorialBeforeTakeOff,
            ETutorialJobIds.TakeFood, ETutorialJobIds.SitDownTutorialBeforeLanding, ETutorialJobIds.CleanPlane,
            ETutorialJobIds.RefillTutorial, ETutorialJobIds.UpgradeUIButtonTutorial, ETutorialJobIds.UpgradeFoodTutorial,
        ];
        // Writes the earlier steps down as completed once, so that after the restart the guide
        // comes to the home button without those steps being played.
        Array.ForEach(before, step => Preferences.SetInt($"job_{(int)step}_completecount", 1));
        RunFor(1.5f);
        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunUntil(() => Hud.HomeButton.Node.ActiveInHierarchy, 10f);

        Assert.True(Hud.HomeButton.TutorialHand.ActiveInHierarchy);
        Assert.False(Hud.ShopUIButtonTutorial!.ActiveInHierarchy, "A second hand points at the outfits.");

        // The shop's own hint shows once per install, however often it is asked for.
        Hud.ActivateShopButtonUITutorial();
        Assert.True(Hud.ShopUIButtonTutorial.ActiveInHierarchy);
        Press(Hud.ShopButton.Node);
        Assert.False(Hud.ShopUIButtonTutorial.Active);
        Hud.ActivateShopButtonUITutorial();
        Assert.False(Hud.ShopUIButtonTutorial.Active);
    }

    [Theory]
    [InlineData(0, EArcadeIdlePlayerStates.HomeSitting)]
    [InlineData(1, EArcadeIdlePlayerStates.HomeSleeping)]
    public void APadSettlesHerAfterASecondAndAHeldTouchGetsHerUpBesideIt(int pad, EArcadeIdlePlayerStates settled)
    {
        Launch();
        GoHome();
        CHomeActionEntityProcessor action = Home.HomeActions[pad];
        // Pad 0 is the sofa and pad 1 the bed. Entry is where she settles, Exit where she stands
        // after getting up.
        CHomeItemTransforms places = pad == 0 ? Home.GetSittingRoomSitTransform() : Home.GetSleepingRoomTransform();

        Player.UpdatePosition(action.Node.Position);
        // At 0.6 s she must still be idle and at 1.4 s settled, which holds the pad's delay
        // between the two.
        RunFor(0.6f);
        Assert.Equal(EArcadeIdlePlayerStates.Idle, Player.PlayerState);
        RunFor(0.8f);
        Assert.Equal((settled, false), (Player.PlayerState, Player.ControlIsActive));
        AssertNear(places.Entry.Position, Player.Node.Position, 0.05f);
        Node hint = action.Node.Get<RestHint>().Label;
        Assert.True(hint.ActiveInHierarchy, "Nothing says how to get up.");

        // Taps do not wake her; a hold does.
        for (int i = 0; i < 3; i++)
        {
            Click(new Vector2(540f, 900f));
        }

        Assert.Equal(settled, Player.PlayerState);
        Pointer.QueuePress(new Vector2(540f, 900f));
        // Long enough to count as a hold, where the three clicks before it were not.
        RunFor(0.7f);
        Pointer.QueueRelease(new Vector2(540f, 900f));
        RunFor(1f);
        Assert.Equal((EArcadeIdlePlayerStates.Idle, true), (Player.PlayerState, Player.ControlIsActive));
        AssertNear(places.Exit.Position, Player.Node.Position, 0.3f);
        Assert.False(hint.ActiveInHierarchy);

        // She stands off the pad, which is back for the next time and does not take her again.
        RunFor(2f);
        Assert.Equal(EArcadeIdlePlayerStates.Idle, Player.PlayerState);
        Assert.True(action.OwnerEntity!.GetInputMarker(0)!.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// After 2 s she has settled, as the test above finds by 1.4 s; after 0.5 s the pad is still
    /// waiting, since there she is idle at 0.6 s. Leaving has to undo both.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 2f)]
    [InlineData(0, 0.5f)]
    public void LeavingHomeSettledOrWaitingOnAPadLeavesHerFreeAboardAndThePadReady(int pad, float onPadSec)
    {
        Launch();
        GoHome();
        CHomeActionEntityProcessor action = Home.HomeActions[pad];
        Player.UpdatePosition(action.Node.Position);
        RunFor(onPadSec);

        LeaveHome();
        RunFor(2f);

        Vector3 aboard = CTerminalBase.Instance.CurrentPlane.PlayerInitialStandLocation.Position;
        AssertNear(aboard, Player.Node.Position, 0.3f);
        Assert.Equal((EArcadeIdlePlayerStates.Idle, true), (Player.PlayerState, Player.ControlIsActive));
        Assert.Equal(EHomeActionState.Entering, action.State);

        // The state alone does not show that the pad can be seen, so a second visit looks at its
        // marker.
        GoHome();
        Assert.True(action.OwnerEntity!.GetInputMarker(0)!.Node.ActiveInHierarchy, "The used pad stayed hidden.");
    }

    /// <summary>
    /// The words on the pads where she stands, at home and in the hall, keep inside the pad's white rim with room on both
    /// sides, and stay as large as on the hall's check-in pad.
    /// </summary>
    [Fact]
    public void TheWordsOnThePadsWhereSheStandsKeepInsideTheirRims()
    {
        Launch();
        // Inactive pads are included, since not all of these need be showing at launch. The filter
        // silently drops a word that has been renamed, which is why the count of 4 is checked
        // next.
        Label[] words = [.. World.FindAll<CProductSpecificMarker>(includeInactive: true)
            .Select(pad => pad.MarkerText)
            .OfType<Label>()
            .Where(word => word.Text is "RELAX" or "SLEEP" or "FLIGHTS" or "CHECK-IN")];
        Assert.Equal(4, words.Length);
        float checkIn = words.Single(word => word.Text == "CHECK-IN").ShownFontSize;
        Assert.All(words, word =>
        {
            float pad = Widget.Of(word.Node.Parent!).Size.X;
            // Half of what the word leaves of the pad's width. The typeface gives a width per unit
            // of font size, hence the product: a word drawn 150 wide on a pad of 200 keeps 25 on
            // each side and passes the 17 asked for.
            float room = (pad - (Typeface.Width(word.Text) * word.ShownFontSize)) / 2f;
            Assert.True(room >= 7f + 10f, $"{word.Text} keeps {room} pixels from its pad's edge.");
            Assert.True(word.ShownFontSize >= checkIn, $"{word.Text} is drawn at {word.ShownFontSize}, under the check-in's {checkIn}.");
        });
    }

    [Fact]
    public void GoingHomeWithTheVacuumPutsItAway()
    {
        Launch();
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.CleanPlaneTutorialCompleted = true;
        CPlane plane = CTerminalBase.Instance.CurrentPlane;
        plane.VacuumTakeArea.ActivateVisual();
        RunFor(1f);
        Player.UpdatePosition(plane.VacuumTakeArea.InputMarker.Node.Position);
        RunUntil(() => Player.GetIfPlayerIsVacuuming(), 3f);

        GoHome();

        Assert.False(Player.GetIfPlayerIsVacuuming());
        // Checked apart from her state, as she could stop vacuuming with the vacuum still in view.
        Assert.False(Player.Vacuum.Node.ActiveInHierarchy);
    }

    [Fact]
    public void FurnitureIsOfferedOneThingAtATimeAndWhatIsBoughtStaysAfterARestart()
    {
        Launch();
        CCurrencyManagerBase.Instance.Add(CCurrencyIdsBase.Coin, 1000);
        GoHome();
        CEntityUnlocker first = Home.GetActiveUnlocker()!;
        Assert.Equal(HomeTable.Furnishings[0].Price, Home.CurrentUnlockerPrice());
        // What follows the first offer stays hidden until that one is bought.
        Assert.All(first.Childeren, next => Assert.False(next.Node.ActiveInHierarchy));

        // Standing on the offer pays for it, without any press, and its node goes away once it is
        // bought.
        Player.UpdatePosition(first.Node.Position);
        RunUntil(() => !first.Node.ActiveInHierarchy, 5f);
        RunFor(1f);
        Node plant = first.TargetObjects[0].Target;
        Assert.True(plant.ActiveInHierarchy);
        Assert.Equal(HomeTable.Furnishings[1].Price, Home.CurrentUnlockerPrice());
        // Taken after the purchase, so the check after the restart shows both that the price
        // stayed paid and that it was not charged again.
        int coins = Balance;

        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunFor(1f);
        // Looked up anew, since the one found before belongs to the world before the restart.
        CEntityUnlocker second = Home.GetActiveUnlocker()!;
        Assert.Equal(coins, Balance);
        // Reached by its place in the tree of unlockers, because the active one is now the second
        // offer.
        Assert.True(Home.BaseUnlocker.Childeren[0].TargetObjects[0].Target.ActiveInHierarchy, "The plant was lost.");
        Assert.Equal(HomeTable.Furnishings[1].Price, second.CurrentUnlockCost);
        Assert.True(second.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Marks the guide's step as done and asks for the button, so it can be pressed however far the
    /// guide has come. The wait covers the trip, and callers can check her place at once.
    /// </summary>
    private static void GoHome()
    {
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.HomeButtonTutorialCompleted = true;
        Hud.ActivateHomeButton(true);
        Press(Hud.HomeButton.Node);
        RunFor(1.6f);
    }

    /// <summary>
    /// Works only from the flat, since the exit button is hidden aboard.
    /// </summary>
    private static void LeaveHome()
    {
        Press(Hud.ExitButton);
        RunFor(1.2f);
    }

    /// <summary>
    /// Takes a place in the flat's own coordinates. It waits 3 s whether or not she arrives, so a
    /// caller that depends on it checks her position.
    /// </summary>
    private static void Walk(Vector3 place)
    {
        Player.GetAgent().GoTo(HomePlan.World(place));
        RunFor(3f);
    }
}
