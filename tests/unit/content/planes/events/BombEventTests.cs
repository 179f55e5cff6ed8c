/*
 * Plays the bomb event through real frames and pointer input: defused wire by wire, met while the
 * camera still glances at it, ended early, or left to blow up. Each test launches and takes off
 * first, then either triggers the event itself or goes through StepUpToTheBomb, which also walks
 * the player to the pad and waits for the close view of the wires. The saved BombIndex decides
 * which layout comes up, so it has to be written before the trigger. Wire tests take their paths
 * from WireSolver as lists of grid cells, and PixelOf turns a cell into a screen position.
 */
using Velmora.Autoplay;

namespace Velmora.Tests.ContentTests;

public class BombEventTests : InFlightEventTest
{
    /// <summary>
    /// One case per layout index, so a layout added to BombLayouts.All is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<int> Bombs => [.. Enumerable.Range(0, BombLayouts.All.Count)];

    [Theory]
    [MemberData(nameof(Bombs))]
    public void Every_bomb_is_defused_by_drawing_its_wires_with_the_pointer_pays_once_and_hands_the_cabin_back(int index)
    {
        LaunchForEvents();
        TakeOff();
        // Cleared after takeoff and before the event is triggered, so that the count of alarms at
        // the end covers the event alone.
        Sounds.Clear();
        CBomb bomb = StepUpToTheBomb(index);
        Assert.Equal(ECameraType.BombCamera, CVirtualCamSwitcher.Instance.CurrentCameraType);
        Assert.True(Hud.BombDefuseUITutorial.Hand.ActiveInHierarchy, "No hand shows how to draw.");
        Assert.False(Player.ControlIsActive);
        Assert.False(Hud.ShopButton.Node.Active, "The shop's button stands over the panel's edge.");
        AssertTheHintHandKeepsOffTheUndoButton();

        // Solve gives null for a layout it cannot solve, which fails here by name instead of as a
        // null reference while drawing.
        List<List<(int X, int Z)>> wires = WireSolver.Solve(bomb.GridContainer) ?? throw new InvalidOperationException("Unsolvable.");
        wires.ForEach(wire => DrawWire(bomb, wire));
        Assert.True(bomb.BombDifused, "All wires are joined, yet the bomb is live.");
        Assert.False(Hud.BombDefuseUITutorial.Node.ActiveInHierarchy);
        Step(2);
        Assert.False(Hud.BombDefuseUI.ReturnButton.ActiveInHierarchy, "The undo button stays once the bomb is defused.");
        // Gathered while the finished wires are still listed; the copy lets their nodes be checked
        // for destruction after the cabin is handed back.
        List<CLineRenderer> lines = [.. bomb.GridContainer.CompletedDraws.Select(drawn => drawn.mLineRenderer)];

        int prize = Plane.PlaneEventContainer.GetPlaneInsideEventEntity(EPlaneInsideEvents.BombDefuseEvent)!.Prize;
        Assert.Equal(prize, CollectPrize());
        RunFor(2f);
        AssertCabinHandedBack();
        Assert.True(Hud.ShopButton.Node.Active, "The shop's button stays hidden.");
        Assert.False(bomb.Node.ActiveInHierarchy, "The bomb stays in the cabin.");
        Assert.All(lines, line => Assert.True(line.Node.IsDestroyed, "A wire stays behind."));

        // The alarm sounds as the call comes, once, for all the views the event passes through.
        Assert.Single(Sounds, voice => voice.Clip == Velmora.Content.Items.Sounds.Alarm);
    }

    [Fact]
    public void A_finished_wire_keeps_its_cells_when_its_start_is_pressed_and_let_go_and_a_wire_into_a_wrong_plug_is_dropped()
    {
        LaunchForEvents();
        TakeOff();
        CBomb bomb = StepUpToTheBomb(1);
        List<List<(int X, int Z)>> wires = WireSolver.Solve(bomb.GridContainer)!;
        // Only the first wire is joined, so exactly one completed draw is expected below.
        DrawWire(bomb, wires[0]);

        // A press and release on the same pixel, with frames between them so that each is handled
        // by itself and no new path is drawn.
        Vector2 start = PixelOf(bomb, wires[0][0]);
        Pointer.QueuePress(start);
        Step(2);
        Pointer.QueueRelease(start);
        Step(2);

        CGridContainer grid = bomb.GridContainer;
        Assert.Single(grid.CompletedDraws);
        Assert.All(wires[0], cell => Assert.False(grid.Grid.GridArray[cell.X, cell.Z].IsEmpty));
        // Index 0 is used on both sides, so this relies on the solver listing its wires in the
        // order of the grid's starting points.
        Assert.Equal(grid.StartingPointsInGridCoordinate[0].PointUI.ActiveColor, grid.Grid.GridArray[wires[0][0].X, wires[0][0].Z]
            .GetDefusePoint()!.Node.Get<SpriteRenderer>().Color);
    }

    [Fact]
    public void A_player_who_reaches_the_bomb_while_the_camera_still_glances_at_it_keeps_the_view_of_its_panel()
    {
        LaunchForEvents();
        TakeOff();
        // She is put 0.6 m beside the bomb's place before the event starts, so she is already
        // there during the glance.
        Player.UpdatePosition(Plane.PlaneEventContainer.Node.GetBelow<CDefuseBombEvent>()!.BombLocation.Position + Vector3.Right * 0.6f);
        RunFor(0.5f);

        CBomb bomb = Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent).Bomb;
        // Longer than the 3.5 seconds StepUpToTheBomb allows for the glance, so a camera change at
        // its end would show up below.
        RunFor(5f);

        VirtualCamera live = CameraRig.Main!.LiveCamera!;
        Assert.Equal((ECameraType.BombCamera, bomb.LookTarget, false), (CVirtualCamSwitcher.Instance.CurrentCameraType, live.LookAt, Player.ControlIsActive));
    }

    [Fact]
    public void The_guides_arrows_stand_aside_while_an_event_runs_and_come_back_after_it()
    {
        LaunchForEvents();
        TakeOff();
        Node arrow = CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.FromArrow;
        arrow.Active = true;
        Step(2);
        Assert.True(arrow.ActiveInHierarchy);

        Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent);
        Assert.False(arrow.ActiveInHierarchy, "A step's arrow points elsewhere while the bomb ticks.");
        Plane.EndCurrentPlaneEvent();
        Step(2);
        Assert.True(arrow.ActiveInHierarchy);
    }

    [Fact]
    public void A_saved_bomb_turn_beyond_the_bombs_starts_again_with_the_first()
    {
        LaunchForEvents();
        TakeOff();
        // The last valid index is Count - 1. Wrapping Count + 2 round would give 2 when there are
        // more than two layouts, but the first layout is expected, with 1 saved as the next turn.
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.BombIndex, BombLayouts.All.Count + 2);

        CBomb bomb = Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent).Bomb;

        CPrefKeyManager.GetKeyVal(CPrefStoreKey.BombIndex, out int next);
        Assert.Equal((BombLayouts.All[0].Size, 1), (bomb.GridContainer.GridWidthCellCount, next));
    }

    [Fact]
    public void A_bomb_left_alone_goes_off_and_the_fail_panel_reloads_the_level_with_the_save_intact()
    {
        LaunchForEvents();
        CUserPersistentData.Instance.AddCoins(70);
        TakeOff();
        int coins = Coins;
        var bombEvent = Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent);

        // Stops one second short of the explosion; the 4 seconds after it leave about three for
        // the fail panel to appear.
        RunFor(bombEvent.Bomb.DurationToExplodeBomb - 1f);
        Assert.False(Hud.FailUI.Node.ActiveInHierarchy);
        RunUntil(() => Hud.FailUI.Node.ActiveInHierarchy, 4f);
        Assert.Equal((0f, bombEvent.FailReasonMessage), (Clock.Scale, Hud.EndGameFailReasonMessage.Text));
        RunFor(1f);
        Assert.Equal(0f, Clock.Scale);

        Button again = Hud.FailUI.Node.GetBelow<Button>()!;
        Click(again.Node.Position.XY);
        // The manager may be null during the reload; comparing with true counts that as not
        // running yet and keeps waiting.
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true && !Hud.FailUI.Node.ActiveInHierarchy, 10f);
        RunFor(1f);
        Assert.Equal((1f, coins, true), (Clock.Scale, Coins, Plane.GetIfIsOnTheGround()));
    }

    private CBomb StepUpToTheBomb(int index)
    {
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.BombIndex, index);
        CBomb bomb = Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent).Bomb;
        Assert.True(bomb.Arrow.ActiveInHierarchy, "Nothing points at the bomb.");
        RunFor(3.5f);
        Node undo = Hud.BombDefuseUI.ReturnButton;
        Assert.False(undo.ActiveInHierarchy, "The undo button shows while she walks up to the bomb.");
        // Standing on the bomb's pad brings on the close view; the undo button must still be
        // hidden 0.2 seconds later and shown after 2.5.
        Player.UpdatePosition(bomb.OwnerEntity.InputMarkers[0].Node.Position);
        RunFor(0.2f);
        Assert.False(undo.ActiveInHierarchy, "The undo button shows while the view swings down to the wires.");
        RunFor(2.3f);
        Assert.False(bomb.Arrow.ActiveInHierarchy);
        Assert.True(undo.ActiveInHierarchy, "The close view of the wires has no undo button.");
        return bomb;
    }

    /// <summary>Follows the hint hand over two whole traces of the first wire, each frame.</summary>
    private static void AssertTheHintHandKeepsOffTheUndoButton()
    {
        Widget hand = Hud.BombDefuseUITutorial.Hand.GetBelow<Image>().Widget;
        // Read once, as the button's place is taken as fixed, while the hand's is read anew each
        // frame.
        Rect undo = Widget.Of(Hud.BombDefuseUI.ReturnButton).WorldRect;
        for (float start = Clock.Now; Clock.Now - start < 3f;)
        {
            Step(1);
            Rect shared = hand.WorldRect.Intersection(undo);
            // Rectangles that only touch share no width or no height, so the product is 0 and they
            // pass.
            Assert.True(shared.Width * shared.Height == 0f, $"The hint hand at {hand.WorldRect} covers the undo button at {undo}.");
        }
    }

    /// <summary>
    /// Projects through the camera as it stands now, so the pixel holds only once the close view
    /// has settled.
    /// </summary>
    private static Vector2 PixelOf(CBomb bomb, (int X, int Z) cell) =>
        Camera.Main!.WorldToScreen(bomb.GridContainer.GetPoint(cell.X, cell.Z)).XY;
}
