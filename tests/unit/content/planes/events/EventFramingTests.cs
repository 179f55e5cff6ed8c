namespace Velmora.Tests.ContentTests;

/// <summary>What the screen lays over an event's picture, and what the picture leaves out.</summary>
public class EventFramingTests : InFlightEventTest
{
    /// <summary>Each call on the shortest and the longest cabin, seen from the crew seat and walking slowly aft from it.</summary>
    public static TheoryData<EPlaneInsideEvents, int, bool> CallsAndPlanes
    {
        get
        {
            var cases = new TheoryData<EPlaneInsideEvents, int, bool>();
            foreach (EPlaneInsideEvents kind in Enum.GetValues<EPlaneInsideEvents>())
            {
                foreach (int plane in (int[])[0, 3])
                {
                    cases.Add(kind, plane, false);
                    cases.Add(kind, plane, true);
                }
            }

            return cases;
        }
    }

    /// <summary>
    /// Seen from the crew seat, where every event finds her, or from down the aisle, and through the glance at the event,
    /// the call of the event and the bomb's countdown stand clear of the pilots at the controls, who are the people of the
    /// heart attack and the hijack: from far back the cockpit comes up under the flight's row, and the call makes way
    /// without landing on the player, nor, in a short cabin whose lobby then fills the places below the row, on the
    /// galley's counters and her seat.
    /// </summary>
    [Theory]
    [MemberData(nameof(CallsAndPlanes))]
    public void The_events_calls_leave_the_pilots_in_the_cockpit_in_view(EPlaneInsideEvents kind, int plane, bool walksAft)
    {
        const float AftPerSec = 1.5f;
        LaunchForEvents(plane);
        TakeOff();
        var crew = Plane.Node.GetBelow<CockpitCrew>();
        Node seat = Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node;
        List<Node> counters = [.. Plane.GetFoodGenerators().Select(counter => counter.Node), Plane.GetSupplyContainerManager().GetPaperBagSupplyGenerator()!.Node];
        // The hostesses' right-hand lane, clear of the bomb's pad, the gun and the shock machine, which would take her in.
        Vector3 lane = CabinPlan.All[plane].Hostesses[0].RouteEnds.MaxBy(end => end.X).WithY(Player.Node.Position.Y);
        Trigger<CPlaneEventBase>(kind);

        Node[] calls = [Hud.BombDefuseUI.DefuseBombUIText.Node, Hud.BombDefuseUI.Timer.Node.Parent!, Hud.TurbulanceUI, Hud.FightHappeningUI,
            Hud.FallingPlaneUI.Node];
        int looked = 0;

        // Through the glance at where the event is, and into the call that waits for her.
        for (float waited = 0f; waited < 12f; waited += FrameSec)
        {
            if (walksAft)
            {
                Player.UpdatePosition(lane.WithZ(MathF.Max(CabinPlan.CrewSeat.Position.Z - waited * AftPerSec, lane.Z)));
            }

            Step();
            Camera camera = Camera.Main!;
            foreach (Node call in calls.Where(call => call.ActiveInHierarchy))
            {
                Rect place = Widget.Of(call).WorldRect;
                foreach (Animator pilot in crew.Animators.Where(pilot => pilot.Node.ActiveInHierarchy))
                {
                    // The seated pilot from his lap to the top of his cap.
                    foreach (float height in (float[])[0.4f, 0.7f, 1f])
                    {
                        Vector3 seen = camera.WorldToScreen(pilot.Node.Position + Vector3.Up * height);
                        Assert.False(place.Contains(seen.XY), $"{call.Name} covers a pilot {height} m up at {waited:0.0} s.");
                    }
                }

                // Nor, making way, does it cover her, her seat, a counter or its stock.
                foreach (float height in (float[])[1f, 1.6f])
                {
                    Vector3 seen = camera.WorldToScreen(Player.Node.Position + Vector3.Up * height);
                    Assert.False(place.Contains(seen.XY), $"{call.Name} covers the player {height} m up at {waited:0.0} s.");
                }

                foreach (Node thing in counters.Append(seat))
                {
                    foreach (float height in (float[])[0.3f, CabinPlan.CounterHeight + 0.2f])
                    {
                        Vector3 seen = camera.WorldToScreen(thing.Position + Vector3.Up * height);
                        Assert.False(place.Contains(seen.XY), $"{call.Name} covers {thing.Name} {height} m up at {waited:0.0} s.");
                    }
                }

                looked++;
            }
        }

        Assert.True(looked > 0, "No call showed.");
    }

    /// <summary>
    /// In the close views of the bomb's wires and of the revival the cabin's pads are left out, which the frame would cut at
    /// its edge; the event's own pad stays, and the cabin's come back with the view of the cabin, but for those that sell,
    /// which stay out and take nobody until a little after the event: the event's people and arrows stand among them.
    /// </summary>
    [Theory]
    [InlineData(EPlaneInsideEvents.BombDefuseEvent)]
    [InlineData(EPlaneInsideEvents.PilotHeartAttackEvent)]
    public void The_cabins_pads_leave_the_close_views_and_come_back_after_them(EPlaneInsideEvents kind)
    {
        LaunchForEvents();
        TakeOff();
        ILookup<bool, ClearOfCloseViews> selling = Plane.Node.FindAllBelow<ClearOfCloseViews>(true).ToLookup(pad => pad.WhileAnEventRuns);
        List<Renderer> pads = [.. selling[false].SelectMany(Drawn)];
        List<Renderer> sales = [.. selling[true].SelectMany(Drawn)];
        Assert.Contains(sales, pad => pad.IsLive);

        CPlaneEventBase run = Trigger<CPlaneEventBase>(kind);
        RunFor(3.5f);
        Assert.Contains(pads, pad => pad.IsLive);
        Assert.DoesNotContain(sales, pad => pad.IsLive);
        Assert.DoesNotContain(selling[true], pad => pad.Node.Parent!.Get<BoxCollider>().IsLive);
        (Node where, Node? own) = run switch
        {
            CDefuseBombEvent bomb => (bomb.Bomb.OwnerEntity.InputMarkers[0].Node, bomb.Bomb.OwnerEntity.InputMarkers[0].Node),
            CHeartMassageEvent heart => (heart.PlayerFallArea, null),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        RunUntil(() => where.ActiveInHierarchy, 8f);
        Player.UpdatePosition(where.Position);
        RunUntil(() => ClearOfCloseViews.CloseViewShows, 3f);
        Step();
        Assert.DoesNotContain(pads, pad => pad.IsLive);
        Assert.True(own?.GetBelow<MeshRenderer>().IsLive ?? true, "The bomb's own pad is left out.");

        CVirtualCamSwitcher.Instance.ChangeCamera(ECameraType.PlaneInsideZoomedCamera);
        Step();
        Assert.DoesNotContain(pads, pad => pad.Node.ActiveInHierarchy && !pad.IsLive);
        Assert.DoesNotContain(sales, pad => pad.IsLive);

        // A little after the event, so that a bomb blowing up after its event does not bring them back under the blast.
        Plane.PlaneEventContainer.EndCurrentPlaneEvent();
        RunFor(1f);
        Assert.DoesNotContain(sales, pad => pad.IsLive);
        RunFor(2.1f);
        Assert.DoesNotContain(sales, pad => pad.Node.ActiveInHierarchy && !pad.IsLive);
        Assert.DoesNotContain(selling[true], pad => pad.Node.ActiveInHierarchy && !pad.Node.Parent!.Get<BoxCollider>().IsLive);
    }

    /// <summary>
    /// Aiming from the gun, seen from behind her, her head stands to one side of the hijacker's legs and of his hostage's,
    /// rather than over them.
    /// </summary>
    [Theory]
    [MemberData(nameof(CabinPlanTests.Planes), MemberType = typeof(CabinPlanTests))]
    public void Aiming_her_head_leaves_the_hijackers_and_his_hostages_legs_in_view(int plane)
    {
        // Half her hat's width and half a leg's, in metres across the view.
        const float Clear = 0.6f;
        LaunchForEvents(plane);
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 30f);
        PickUpTheGun(hijack);
        RunFor(1f);

        Camera camera = Camera.Main!;
        Vector3 head = Skull(Player.CharacterModel)!.Position;
        Vector2 middle = camera.WorldToScreen(head).XY;
        float radius = Vector2.Distance(middle, camera.WorldToScreen(head + camera.Node.Right * Clear).XY);
        foreach (Node legs in (Node[])[hijack.Pirate.Node, hijack.Pilot.Node])
        {
            foreach (float height in (float[])[0.1f, 0.4f, 0.7f])
            {
                float apart = Vector2.Distance(middle, camera.WorldToScreen(legs.Position + Vector3.Up * height).XY);
                Assert.True(apart > radius, $"Her head covers {legs.Name}'s legs {height} m up: {apart:0} px from its middle, {radius:0} px needed.");
            }
        }
    }

    /// <summary>
    /// Working the paddles, seen through the revival's view, she stands clear of the shock machine's cart at her left hand:
    /// no part of her that the view shows level with the cart or above it, as she bends over the pilot or jolts back
    /// with a shock, lies over the cart or within a few pixels of its right side.
    /// </summary>
    [Theory]
    [MemberData(nameof(CabinPlanTests.Planes), MemberType = typeof(CabinPlanTests))]
    public void Working_the_paddles_she_stands_clear_of_the_cart(int plane)
    {
        CHeartMassageEvent heart = StrikeThePilotDown(plane);
        Player.UpdatePosition(heart.PlayerFallArea.Position);
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.PlayerTryingToRevivePilot, 2f);
        RunFor(1f);
        // Pixels at 540 x 960.
        float berth = 8f * Device.ScreenSize.X / 540f;
        MeshRenderer cart = heart.HeartMassageEquipment!.Node.FindAllBelow<MeshRenderer>().First(drawn => drawn.Mesh.Name == "Shock machine");
        List<MeshRenderer> her = Player.CharacterModel.FindAllBelow<MeshRenderer>();
        CTachometerUIBase dial = Hud.HeartMassageUI.Tachometer.Tachometer;
        float nearest = float.MaxValue;
        bool shocked = false;
        for (float waited = 0f; waited < 2.5f; waited += FrameSec)
        {
            if (!shocked && dial.IsPlaying && dial.CurrentValue == 3)
            {
                Click(Device.ScreenSize * 0.5f);
                shocked = true;
            }

            Step();
            Vector2[] machine = Seen(cart);
            (float foot, float right) = (machine.Min(point => point.Y), machine.Max(point => point.X));
            foreach (Vector2 point in her.SelectMany(Seen).Where(point => point.Y >= foot))
            {
                nearest = MathF.Min(nearest, point.X - right);
            }
        }

        Assert.True(shocked, "No shock was given.");
        Assert.True(nearest > berth, $"She comes within {nearest:0} px of the cart's right side, {berth:0} px wanted.");
    }

    private static Node? Skull(Node node) => Named(node, "Skull");

    private static Node? Named(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Named(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>Where the corners of a drawn model stand on the screen, whose y grows upwards.</summary>
    private static Vector2[] Seen(MeshRenderer drawn)
    {
        Matrix4x4 matrix = drawn.Node.Matrix;
        Vector2[] seen = new Vector2[drawn.Mesh.Vertices.Length];
        for (int i = 0; i < seen.Length; i++)
        {
            seen[i] = Camera.Main!.WorldToScreen(Vector3.Transform(drawn.Mesh.Vertices[i].Position, matrix)).XY;
        }

        return seen;
    }

    /// <summary>The bomb's close view hangs low just ahead of her: she leaves it, whose foot would cut her head, and comes back after.</summary>
    [Fact]
    public void The_player_leaves_the_bombs_close_view_and_comes_back_after_it()
    {
        LaunchForEvents();
        TakeOff();
        CBomb bomb = Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent).Bomb;
        List<Renderer> her = [.. Player.CharacterModel.FindAllBelow<Renderer>()];
        RunFor(3.5f);
        Assert.Contains(her, part => part.IsLive);

        Player.UpdatePosition(bomb.OwnerEntity.InputMarkers[0].Node.Position);
        RunUntil(() => CVirtualCamSwitcher.Instance.CurrentCameraType == ECameraType.BombCamera, 3f);
        RunFor(1.5f);
        Assert.DoesNotContain(her, part => part.IsLive);

        CVirtualCamSwitcher.Instance.ChangeCamera(ECameraType.PlaneInsideZoomedCamera);
        RunFor(1.5f);
        Assert.Contains(her, part => part.IsLive);
    }

    private static IEnumerable<Renderer> Drawn(ClearOfCloseViews pad) =>
        [.. pad.Node.FindAllBelow<MeshRenderer>(true), .. pad.Node.FindAllBelow<WorldCanvas>(true)];
}
