namespace Velmora.Tests.GameTests;

/// <summary>
/// Nobody walks through the player, nor she through the crew who stand: she is held at them and slides round them, and
/// boarding passengers step round her, or wait for her, without moving her or jamming the boarding.
/// </summary>
public class CrewRoomTests : CrewTest
{
    /// <summary>She walks up from beside each of the crew who stand at their posts, and comes to rest against them.</summary>
    [Theory]
    [InlineData("clerk")]
    [InlineData("barman")]
    public void SheIsHeldAtTheCrewAtTheirPosts(string who)
    {
        LaunchAirline(plane: 3);
        CBotTicketCheck clerk = Desk.Node.FindBelow<CBotTicketCheck>(includeInactive: true)!;
        // The clerk is walked up to from his right, the barman from the serving spot on his left.
        (Node other, CEntityUnlocker hire, float side) = who == "clerk"
            ? (clerk.Node, clerk.OwnerEntity.EntityUnlocker!, 1f)
            : (Plane.Bar!.Barmen.Node, Plane.Bar.BarmenUnlocker, -1f);
        Buy(hire);
        Player.UpdatePosition(other.Position + new Vector3(side * 1.1f, 0f, 0.05f));
        // Within the time she presses on before she squeezes by, as where the lane leaves no way round.
        float nearest = WalkFor(new Vector2(-side * 200f, 0f), 1.2f, other);
        Assert.True(nearest > 2f * Site.WalkerRadius - 0.03f, $"She came within {nearest:0.00} m of the {who}.");
    }

    [Fact]
    public void SheIsHeldAtAHostessWhoStandsInTheAisleThenLetThrough()
    {
        LaunchAirline();
        BuyEverySeat();
        CBotHostessPlayerBase hostess = FlyWithTheFirstHostess();
        float stillSec = 0f;
        Vector3 last = hostess.Node.Position;
        RunUntil(() =>
        {
            bool still = (hostess.Node.Position - last).Flat.Length() < 0.002f && !hostess.GetIfPlayerIsSitting();
            (stillSec, last) = (still ? stillSec + Clock.Delta : 0f, hostess.Node.Position);
            return stillSec > 0.3f;
        }, 60f);
        Vector3 standing = hostess.Node.Position;
        Player.UpdatePosition(standing + new Vector3(0f, 0f, 1.2f));
        float nearest = WalkFor(new Vector2(0f, -200f), 0.6f, hostess.Node);
        Assert.True(nearest > 2f * Site.WalkerRadius - 0.05f, $"She came within {nearest:0.00} m of the hostess.");

        // Where the aisle leaves no room to go round, she is let through in the end rather than kept there.
        WalkFor(new Vector2(0f, -200f), 3f, hostess.Node);
        Assert.True(Player.Node.Position.Z < standing.Z - 0.5f, $"She is stuck behind the hostess, at {Player.Node.Position}.");
    }

    /// <summary>
    /// The player falls across the way of a hostess on her rounds: the hostess keeps off the whole length of her as she lies,
    /// stepping round her or waiting, and goes on about her work once she is up.
    /// </summary>
    [Fact]
    public void AHostessOnHerRoundsKeepsOffThePlayerLyingInHerWay()
    {
        LaunchAirline();
        BuyEverySeat();
        CBotHostessPlayerBase hostess = FlyWithTheFirstHostess();
        Vector3 velocity = Vector3.Zero;
        RunUntil(() => hostess.PlayerState == EBotHostessPlayerStates.DeliverFoodLoop
            && (velocity = hostess.MotionController.GetVelocity().Flat).Length() > 0.5f, 60f);
        Vector3 way = velocity.Normalized;
        Player.UpdatePosition(hostess.Node.Position + way * 1.1f);
        Player.Node.Rotation = Quaternion.Facing(new Vector3(way.Z, 0f, -way.X));
        Player.Fall();
        (Vector3 feet, Vector3 head) = Player.LyingBody;
        float nearest = float.MaxValue;
        RunUntil(() =>
        {
            nearest = MathF.Min(nearest, DistanceToSegment(hostess.Node.Position, feet, head));
            return !Player.LiesOnTheFloor;
        }, 10f);

        Vector3 up = hostess.Node.Position;
        RunUntil(() => (hostess.Node.Position - up).Flat.Length() > 1f, 15f);
        Assert.True(nearest > 0.35f, $"The hostess came {nearest:0.00} m from the line of the player's body as she lay.");
        Assert.True((hostess.Node.Position - up).Flat.Length() > 1f, $"The hostess stayed at {hostess.Node.Position} once the player was up.");
    }

    private static float DistanceToSegment(Vector3 spot, Vector3 from, Vector3 to)
    {
        Vector3 along = (to - from).Flat;
        float share = Math.Clamp(Vector3.Dot((spot - from).Flat, along) / along.LengthSquared(), 0f, 1f);
        return (spot - from - along * share).Flat.Length();
    }

    /// <summary>
    /// Just inside the door, with the galley counter on one side of her: each passenger steps round her on the side that
    /// has room, crossing in front of her at arm's length where that is the far side, and she is never moved.
    /// </summary>
    [Theory]
    [InlineData(0.6f, -0.75f)]
    [InlineData(0.9f, -0.4f)]
    public void BoardingPassengersPassRoundAPlayerWhoStandsInTheDoor(float x, float z)
    {
        LaunchAirline();
        BuyEverySeat();
        CBotTicketCheck clerk = Desk.Node.FindBelow<CBotTicketCheck>(includeInactive: true)!;
        Buy(clerk.OwnerEntity.EntityUnlocker!);
        Player.UpdatePosition(CabinPlan.At(x, z));
        Vector3 standing = Player.Node.Position;
        ChooseFlight();

        float nearest = NearestToHerUntilAllSit(out _, out _, out _);

        Assert.True(nearest > 2f * Site.WalkerRadius, $"A passenger came within {nearest:0.00} m of her.");
        Assert.True((Player.Node.Position - standing).Flat.Length() < 0.02f, $"She was moved from {standing} to {Player.Node.Position}.");
    }

    /// <summary>
    /// In the middle of the fourth plane's aisle there is no way round her: each passenger waits, then squeezes by side on at
    /// the aisle's edge, brushing her rather than passing through her, and the boarding loses only the waits.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void BoardingPassengersSqueezeByAPlayerWhoFillsTheAisle(int row)
    {
        LaunchAirline(plane: 4);
        BuyEverySeat();
        CBotTicketCheck clerk = Desk.Node.FindBelow<CBotTicketCheck>(includeInactive: true)!;
        Buy(clerk.OwnerEntity.EntityUnlocker!);
        CabinPlan plan = CabinPlan.All[3];
        Player.UpdatePosition(CabinPlan.At(plan.AisleXs[0], plan.RowZ(row) + 0.3f));
        RunFor(0.5f);
        Vector3 standing = Player.Node.Position;
        ChooseFlight();

        float start = Clock.Now;
        float nearest = NearestToHerUntilAllSit(out float slowPace, out float sidestepSec, out (float Led, float Against) sideways);

        // Side on, a body is little more than half as deep as it is broad.
        Assert.True(nearest > 0.36f, $"A passenger came within {nearest:0.00} m of her.");
        Assert.True(Clock.Now - start < 50f, $"The boarding took {Clock.Now - start:0.0} s.");
        Assert.True((Player.Node.Position - standing).Flat.Length() < 0.02f, $"She was moved from {standing} to {Player.Node.Position}.");
        // Turned side on to squeeze by, each turns with his walk again for the way out.
        Assert.All(Plane.PassengersContainer.Passengers, static passenger => Assert.True(passenger.GetNavMeshAgent().TurnsBody));
        // Slowed to squeeze by, the walk slows with him, step for step with the floor as at his full pace.
        Assert.InRange(slowPace, 0.8f, 1.3f);
        Assert.True(sidestepSec > 0.5f, $"Those squeezing by side-stepped for only {sidestepSec:0.0} s in all.");
        // The foot on the side he goes to leads.
        Assert.True(sideways.Against < 0.1f * sideways.Led, $"Side-stepping, they went {sideways.Led:0.00} m the leading foot's way and {sideways.Against:0.00} m the other.");
    }

    /// <summary>Drags the stick so far from the bottom of the screen for so long; answers how near she came to the other.</summary>
    private float WalkFor(Vector2 drag, float seconds, Node other)
    {
        Vector2 stick = Device.ScreenSize * new Vector2(0.5f, 0.15f);
        Pointer.QueuePress(stick);
        Step(2);
        Pointer.QueueMove(stick + drag);
        float nearest = float.MaxValue;
        float end = Clock.Now + seconds;
        RunUntil(() =>
        {
            nearest = MathF.Min(nearest, (other.Position - Player.Node.Position).Flat.Length());
            return Clock.Now > end;
        }, seconds + 1f);
        Pointer.QueueRelease(stick + drag);
        Step(2);
        return nearest;
    }

    /// <summary>
    /// Metres: the nearest that a passenger comes to the player until every booked seat is taken. Also the walk's cycles for
    /// each metre that passengers cover at the shuffle of a squeeze, a half to 0.8 of their pace, as a share of those at their
    /// full pace: 1 where the feet keep step with the floor at any speed. And the seconds in all that they side-step, and the
    /// metres that they go meanwhile to the side of the leading foot and to the other.
    /// </summary>
    private float NearestToHerUntilAllSit(out float slowPace, out float sidestepSec, out (float Led, float Against) sideways)
    {
        float sidestepping = 0f;
        (float led, float against) = (0f, 0f);
        float nearest = float.MaxValue;
        (float cycles, float metres, float fullCycles, float fullMetres) = (0f, 0f, 0f, 0f);
        Dictionary<CPassengerEntityProcessor, (Vector3 Feet, AnimStateInfo Walk)> last = [];
        RunUntil(() =>
        {
            foreach (CPassengerEntityProcessor passenger in Plane.PassengersContainer.Passengers)
            {
                nearest = MathF.Min(nearest, (passenger.Node.Position - Player.Node.Position).Flat.Length());
                AnimStateInfo walk = passenger.AnimatorController.mAnimator.StateInfo();
                bool sidling = walk.Name.StartsWith("Sidling", StringComparison.Ordinal);
                sidestepping += sidling ? Clock.Delta : 0f;
                if (sidling && last.TryGetValue(passenger, out var before) && before.Walk.Name == walk.Name)
                {
                    float aside = Vector3.Dot(passenger.Node.Position - before.Feet, passenger.Node.Right) * (walk.Name == "SidlingLeft" ? -1f : 1f);
                    (led, against) = aside >= 0f ? (led + aside, against) : (led, against - aside);
                }
                if (last.TryGetValue(passenger, out var was) && walk.Name == "Walk" && was.Walk.Name == "Walk")
                {
                    float moved = (passenger.Node.Position - was.Feet).Flat.Length();
                    float share = moved / (PassengerTemplates.WalkSpeed * Clock.Delta);
                    float advanced = walk.NormalizedTime - was.Walk.NormalizedTime;
                    advanced = advanced < 0f ? advanced + 1f : advanced;
                    if (share is > 0.5f and < 0.8f)
                    {
                        (cycles, metres) = (cycles + advanced, metres + moved);
                    }
                    else if (share is > 0.9f and < 1.1f)
                    {
                        (fullCycles, fullMetres) = (fullCycles + advanced, fullMetres + moved);
                    }
                }

                last[passenger] = (passenger.Node.Position, walk);
            }

            return Plane.PassengersContainer.Passengers.Count > 0 && Plane.SeatContainer.GetIfAllReservedSeatsAreSitted();
        }, 90f);
        (sidestepSec, sideways) = (sidestepping, (led, against));
        slowPace = metres > 0f && fullCycles > 0f ? cycles / metres / (fullCycles / fullMetres) : 0f;
        return nearest;
    }

    /// <summary>Whatever she carries when she falls lands on the open floor, clear of her as she lies there.</summary>
    [Fact]
    public void WhatSheDropsInAFallLandsOnTheFloorClearOfHer()
    {
        LaunchAirline(plane: 4);
        BoardAndTakeOff(flight: 3);
        Player.StandUp();
        CabinPlan plan = CabinPlan.All[3];
        foreach (Vector3 spot in (Vector3[])[CabinPlan.At(plan.AisleXs[0], plan.RowZ(2)), CabinPlan.At(plan.AisleXs[1], plan.RowZ(5))])
        {
            Player.UpdatePosition(spot);
            RunFor(0.5f);
            List<Node> load = [];
            while (Player.ObjectStack.CheckIfStackHasSpace())
            {
                CFood dish = CRuntimeUtil.CloneFromPool(
                    CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetFoodTemplate(EStackableObjectType.Hamburger), true).Get<CFood>();
                Assert.True(Player.ObjectStack.AddDirectStack(dish));
                load.Add(dish.Node);
            }

            Assert.True(load.Count >= 3, $"She carries only {load.Count}.");

            (Vector3 feet, Vector3 ahead) = (Player.Node.Position, Player.Node.Forward.Flat.Normalized);
            Player.Fall();
            RunFor(1.5f);
            Assert.All(load, piece =>
            {
                Vector3 flat = (piece.Position - feet).Flat;
                float along = Math.Clamp(Vector3.Dot(flat, ahead), -0.6f, 0.6f);
                float apart = (flat - ahead * along).Length();
                Assert.True(apart > 0.4f, $"A burger landed {apart:0.00} m from her body.");
                Assert.True(NavWorld.TryFindNearest(piece.Position, 1f, out Vector3 floor) && (floor - piece.Position).Flat.Length() < 0.06f,
                    $"A burger landed off the floor at {piece.Position}.");
            });
            RunFor(4f);
        }
    }
}
