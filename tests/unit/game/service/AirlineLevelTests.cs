/*
 * Runs the game's own scenes and checks the bin, the food counters, the hand-over to a passenger
 * and the guide's arrow and look step. Each test starts with Launch, directly or through
 * LaunchWithAnOpenCounter and LaunchWithAFullCounter, because Player and Plane read instances that
 * need a loaded level. The tests then move the player or call a handler, let game time pass, and
 * compare states. The lengths of the waits matter: short ones look into a transition and long ones
 * let it finish.
 */
namespace Velmora.Tests.GameTests;

/// <summary>Hand-overs, the galley, the bin and the guide arrows as the airline level wires them.</summary>
public class AirlineLevelTests : EngineTest
{
    /// <summary>
    /// Looked up at every use, so it follows the instance of the level that Launch has just loaded.
    /// </summary>
    private static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;

    private static CPlane Plane => CTerminalBase.Instance.CurrentPlane;

    [Fact]
    public void TheBinsLidOpensToTheSameAngleHoweverOftenSomeoneStepsOn()
    {
        Launch();
        CGarbageCanEntityProcessor bin = Plane.GarbageCan;
        // The pad is inactive on the ground, so the search has to include inactive nodes.
        CProductSpecificMarker pad = bin.Node.FindBelow<CProductSpecificMarker>(includeInactive: true)!;
        // Measured from the stored closed rotation and not from the lid's present one, so an angle
        // that adds up over the visits would fail.
        Quaternion open = bin.FirstRotationOfCover * Quaternion.Around(Vector3.Right, -80f);

        for (int visit = 0; visit < 3; visit++)
        {
            bin.ProcessInputMarkerEnter(pad, Player.Node);
            RunFor(0.6f);
            Assert.True(bin.Cover.LocalRotation.AngleTo(open) < 1f, $"Visit {visit} left the lid at the wrong angle.");
            bin.ProcessInputMarkerExit(pad, Player.Node);
            RunFor(0.6f);
        }

        Assert.True(bin.Cover.LocalRotation.AngleTo(bin.FirstRotationOfCover) < 1f, "The lid stayed open.");
    }

    [Fact]
    public void TheBinsPadIsHiddenOnTheGroundAndOpensTheLidWhenSteppedOnInTheAir()
    {
        Launch();
        CGarbageCanEntityProcessor bin = Plane.GarbageCan;
        Node pad = bin.OwnerEntity!.GetInputMarker(0)!.Node;
        Assert.False(pad.Active);

        bin.ActivateMarker(true);
        RunFor(0.6f);
        Player.UpdatePosition(pad.Position);
        RunFor(0.6f);

        // Opening turns the lid by 80 degrees, so a limit of 70 leaves some room.
        Assert.True(bin.Cover.LocalRotation.AngleTo(bin.FirstRotationOfCover) > 70f, "The lid stayed shut.");
    }

    /// <summary>The aisle runs past the bin's pad: a tray carried down it keeps its load, and stopping on the pad empties it.</summary>
    [Fact]
    public void TheBinTakesATrayOnlyFromAPlayerWhoStopsOnIt()
    {
        Launch();
        CGarbageCanEntityProcessor bin = Plane.GarbageCan;
        Vector3 pad = bin.OwnerEntity!.GetInputMarker(0)!.Node.Position;
        bin.ActivateMarker(true);
        Player.UpdatePosition(pad + (Vector3.Forward * 1.5f));
        RunFor(0.5f);
        Assert.True(Player.ObjectStack.AddDirectStack(Dish(EStackableObjectType.Hamburger)));
        RunFor(0.5f);

        // The walk covers 3 units, from 1.5 on one side of the pad to 1.5 on the other, so it
        // crosses the pad without stopping.
        Player.GetAgent().GoTo(pad + (Vector3.Back * 1.5f));
        RunFor(1.5f);
        Assert.Equal(1, Player.ObjectStack.GetObjectCount());

        Player.UpdatePosition(pad);
        RunFor(1.5f);
        Assert.Equal(0, Player.ObjectStack.GetObjectCount());
    }

    [Fact]
    public void ACounterWhoseOutputIsSwitchedOffForgetsWhoStoodOnIt()
    {
        CFoodItemGenerator counter = LaunchWithAnOpenCounter();
        RunFor(1f);
        Player.UpdatePosition(counter.OutputMarker!.Node.Position);
        RunFor(0.5f);
        // Makes sure there is someone to forget before the output goes off.
        Assert.Contains(Player.Node, counter.CollidedObjects);

        counter.EnableOutput(false, overrideTutorial: true);
        Step();

        Assert.Equal((0, null), (counter.CollidedObjects.Count, counter.CurrentTriggerPlayer));
    }

    [Fact]
    public void AClosedCounterShrinksAwayTakingNoOneAndOneReopenedMeanwhileComesBackWhole()
    {
        CFoodItemGenerator counter = LaunchWithAnOpenCounter();
        // Lets the pad finish opening, so that the size read next is the full one.
        RunFor(1.5f);
        Node pad = counter.OutputMarker!.Node;
        Vector3 size = pad.LocalScale;

        counter.EnableOutput(false, overrideTutorial: true);
        // The player arrives while the pad is shrinking, when it must no longer register anyone.
        Player.UpdatePosition(pad.Position);
        RunFor(0.2f);
        Assert.True(pad.Active, "The pad is gone without shrinking.");
        Assert.DoesNotContain(Player.Node, counter.CollidedObjects);
        RunFor(0.5f);
        // After 0.7 seconds the pad is off, but its scale is already back at full size for the
        // next opening.
        Assert.Equal((false, size), (pad.Active, pad.LocalScale));

        counter.EnableOutput(true, overrideTutorial: false);
        RunFor(1.5f);
        counter.EnableOutput(false, overrideTutorial: true);
        RunFor(0.2f);
        // The pad is only 0.2 seconds into its shrink; that shrink must not go on to hide it or
        // leave it small.
        counter.EnableOutput(true, overrideTutorial: false);
        RunFor(1.5f);
        Assert.Equal((true, size), (pad.Active, pad.LocalScale));
        // She has stood there all along, so reopening must notice a player who does not step on
        // anew.
        Assert.Contains(Player.Node, counter.CollidedObjects);
    }

    [Fact]
    public void AClosedCountersStockStaysInView()
    {
        (CFoodItemGenerator counter, List<CStackabeObjectBase> stock) = LaunchWithAFullCounter();
        Assert.NotEmpty(stock);

        counter.EnableOutput(false, overrideTutorial: true);
        RunFor(1f);
        // The pad has been switched off by now, which would also hide any stock placed below it in
        // the node tree.
        Assert.All(stock, item => Assert.True(item.Node.ActiveInHierarchy, "The stock went with its pad."));
    }

    [Fact]
    public void AFullPileThinsWhileThePlayerIsBehindItAndFillsInOnceSheIsClear()
    {
        (CFoodItemGenerator counter, List<CStackabeObjectBase> stock) = LaunchWithAFullCounter();
        // Takes the lowest alpha over all stock meshes, so a single mesh left thin is enough to
        // fail the checks for 1.
        float Opacity() => stock.SelectMany(item => item.Node.FindAllBelow<MeshRenderer>()).Min(renderer => renderer.Material.Color.A);
        // The view direction along the floor: adding it to the pile goes behind it as the camera
        // sees it, and subtracting it comes to the near side.
        Vector3 ahead = Camera.Main!.Node.Forward.Flat.Normalized;
        Vector3 pile = counter.Node.Position;

        Player.UpdatePosition(pile - ahead * 1.2f);
        RunFor(0.5f);
        Assert.Equal(1f, Opacity());

        Player.UpdatePosition(pile + ahead * 0.6f);
        RunFor(0.5f);
        Assert.InRange(Opacity(), 0.2f, 0.5f);

        Player.UpdatePosition(pile - ahead * 1.2f);
        RunFor(0.5f);
        Assert.Equal(1f, Opacity());
        // Alpha 1 alone is not enough; the materials must also have left their translucent mode.
        Assert.All(stock.SelectMany(item => item.Node.FindAllBelow<MeshRenderer>()), renderer => Assert.False(renderer.Material.Translucent));
    }

    /// <summary>The first meal counter, open as below, with its whole stock laid on it.</summary>
    private (CFoodItemGenerator Counter, List<CStackabeObjectBase> Stock) LaunchWithAFullCounter()
    {
        CFoodItemGenerator counter = LaunchWithAnOpenCounter();
        counter.FillStocks();
        RunFor(1.5f);
        return (counter, counter.OutputMarker!.ObjectPlacer!.PlacedObjects);
    }

    /// <summary>The first meal counter, shown and giving out as once the guide has taught it.</summary>
    private CFoodItemGenerator LaunchWithAnOpenCounter()
    {
        Launch();
        // Set before EnableOutput, which is called here without overriding the tutorial.
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.TakeFoodTutorialCompleted = true;
        CFoodItemGenerator counter = Plane.GetFoodGenerators()[0];
        counter.ActivateVisuals(true);
        counter.EnableOutput(true, overrideTutorial: false);
        return counter;
    }

    private static CFood Dish(EStackableObjectType type) => CRuntimeUtil.CloneFromPool(
        CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetFoodTemplate(type), true).Get<CFood>();

    [Fact]
    public void OnlyAPassengerWhoIsAskingIsHandedWhatHeWants()
    {
        Launch();
        CFlightContainer.Instance.SetSelectedFlight(1);
        CSOA.Publish(CProductSpecificGameSubjects.OnMapClosed, new CObserverArgs());
        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.SeatContainer.GetIfAllReservedSeatsAreSitted(), 90f);
        CPassengerEntityProcessor passenger = Plane.PassengersContainer.Passengers[0];
        // The same type serves for the request and the dish, so the passenger's state is what
        // decides the hand-over.
        EStackableObjectType wish = Plane.GetFoodGenerators()[0].CurrentItemType;
        passenger.ConsumeProductInPlaneBehaviour.SetCurrentRequestConsumableType(wish);
        CFood food = CRuntimeUtil.CloneFromPool(
            CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetFoodTemplate(wish), true).Get<CFood>();
        Assert.True(Player.ObjectStack.AddDirectStack(food));
        RunFor(0.5f);

        // Seated and touchable, but with no open request: as someone back from the toilet queue would be.
        passenger.ColliderToTake!.Enabled = true;
        Player.OnPassengerTriggerEnter(passenger.Node);
        RunFor(0.7f);
        Assert.Contains(food, Player.ObjectStack.Stack);

        passenger.SetPassengerToRequest();
        Player.OnPassengerTriggerEnter(passenger.Node);
        RunFor(0.7f);
        Assert.DoesNotContain(food, Player.ObjectStack.Stack);
        Assert.Equal((EPassengerStates.Consuming, food), (passenger.GetPassengerState(), passenger.ConsumeProductInPlaneBehaviour.GetCurrentConsumableProduct()));
    }

    [Fact]
    public void AGuideArrowsEdgeMarkFollowsItAndComesBackAfterItWasHidden()
    {
        Launch();
        Node arrow = CTerminalBase.Instance.Node.AddChild("Arrow", new Vector3(1f, 0f, 1f));
        CArrowTo edge = arrow.Add(new CArrowTo());
        Step(2);
        COffScreenUIV2 mark = edge.OffScreenUI!;

        arrow.Active = false;
        Step();
        Assert.False(mark.Node.Active);

        // Moved while hidden, so the mark has to take up the new position when it returns.
        arrow.Position = new Vector3(40f, 0f, -30f);
        arrow.Active = true;
        Step(2);
        Assert.Equal((true, arrow.Position), (mark.Node.Active, mark.GetTargetPos()));
    }

    [Fact]
    public void ALookStepAsksForItsTargetUntilItHasOne()
    {
        Launch();
        CArcadeIdleTutorialManager guide = CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;
        int asked = 0;
        Node place = CTerminalBase.Instance.Node;
        CLookLocationTutorial look = guide.Node.AddChild("Look", Vector3.Zero).Add(new CLookLocationTutorial
        {
            IsTargetFixed = false,
            ParamGetterCallback = args =>
            {
                // The answers in turn are no without a place twice, yes without a place, then yes
                // with one.
                args.TargetLocation = ++asked < 4 ? null : place;
                return asked >= 3;
            },
        });
        look.SetJobManager(guide);
        look.InitOnce();

        // Six updates but four questions: once a place is given, the last two updates must not ask
        // again.
        for (int frame = 0; frame < 6; frame++)
        {
            look.OnUpdate();
        }

        // The third answer says yes but names no place, so it counts as none.
        Assert.Equal((4, CLookLocationTutorial.ELookState.LookWait), (asked, look.LookState));
    }

    private void Launch()
    {
        Restart([.. GameScenes.All]);
        // Instance may still be null while the scenes load; comparing with true treats that as not
        // yet running.
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
    }
}
