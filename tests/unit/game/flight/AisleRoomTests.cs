namespace Velmora.Tests.GameTests;

/// <summary>
/// The toilet's line on the fourth plane, with the whole cabin wanting to go at once: those waiting in it stand a step apart,
/// however long it grows, those who walk past it step round them rather than through them, and everyone gets up from his
/// seat and steps out into the aisle rather than jumping there.
/// </summary>
public class AisleRoomTests : FlightTest
{
    /// <summary>Nearer than this, between middles, two people's bodies are inside each other.</summary>
    private const float Inside = 0.36f;

    private static CToilet Toilet => Plane.Toilet!;

    private static bool AtHisPlace(CPassengerEntityProcessor passenger) =>
        Toilet.MainQ[0].CurrentQ.Find(entry => entry.Queuable == passenger) is { isDestinationReached: true };

    [Fact]
    public void TheLineStandsApartThoseWhoWalkPastItGoRoundAndNobodyJumpsOutOfHisSeat()
    {
        FlyTheFourthPlaneWithTheWholeCabinForTheToilet();

        int longest = 0;
        float nearestInLine = float.MaxValue;
        float insideSec = 0f;
        float longestStep = 0f;
        float aftmostWaiting = float.MaxValue;
        Dictionary<CPassengerEntityProcessor, Vector3> last = [];
        RunUntil(() =>
        {
            foreach (CPassengerEntityProcessor passenger in Plane.PassengersContainer.Passengers)
            {
                if (last.TryGetValue(passenger, out Vector3 was))
                {
                    longestStep = MathF.Max(longestStep, (passenger.Node.Position - was).Flat.Length());
                }

                last[passenger] = passenger.Node.Position;
            }

            List<CPassengerEntityProcessor> up = Plane.PassengersContainer.Passengers.FindAll(static passenger =>
                passenger.Node.ActiveInHierarchy && passenger.GetSeat() is { } seat
                && (passenger.Node.Position - seat.GetAnchorPoint().Position).Flat.Length() > 0.3f);
            foreach (CPassengerEntityProcessor one in up.Where(static passenger => passenger.GetIsInQ()))
            {
                foreach (CPassengerEntityProcessor other in up.Where(other => other != one))
                {
                    float apart = (one.Node.Position - other.Node.Position).Flat.Length();
                    if (AtHisPlace(one))
                    {
                        aftmostWaiting = MathF.Min(aftmostWaiting, one.Node.Position.Z);
                    }

                    if (AtHisPlace(one) && AtHisPlace(other))
                    {
                        nearestInLine = MathF.Min(nearestInLine, apart);
                    }
                    else if (!other.GetIsInQ() && apart < Inside)
                    {
                        insideSec += Clock.Delta;
                    }
                }
            }

            longest = Math.Max(longest, Toilet.MainQ[0].GetQCount());
            return Plane.PlaneState != EPlaneStates.FlyingInTheAir;
        }, 120f);

        Assert.True(longest > 5, $"The line never grew past the five it has room for: {longest}.");
        Assert.True(nearestInLine > 2f * Site.WalkerRadius - 0.1f, $"Two waiting in the line stood {nearestInLine:0.00} m apart.");
        // The way across the lounge behind the last row is left to those who walk it.
        Assert.True(aftmostWaiting > CabinPlan.All[3].LoungeZ + 0.3f, $"One in the line waited {CabinPlan.All[3].LoungeZ - aftmostWaiting:0.00} m aft of the rows.");
        Assert.True(longestStep < 0.1f, $"Someone moved {longestStep:0.00} m in one frame.");
        Assert.True(insideSec < 1.2f, $"Those walking past the line were inside someone in it for {insideSec:0.0} s in all.");
    }

    /// <summary>
    /// In the rush, those on their way to the end of the line come down the aisles and across the lounge in a crowd: each keeps
    /// out of the others on the way and of those already waiting, rather than two walking on inside each other. The dice
    /// choose who goes when, and so how the crowd meets.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void ThoseWalkingToTheEndOfTheLineKeepOutOfEveryoneOnTheirWay(int dice)
    {
        FlyTheFourthPlaneWithTheWholeCabinForTheToilet();
        if (dice > 0)
        {
            Dice.Seed(dice);
        }

        static bool Up(CPassengerEntityProcessor passenger) => passenger.Node.ActiveInHierarchy && passenger.GetSeat() is { } seat
            && (passenger.Node.Position - seat.GetAnchorPoint().Position).Flat.Length() > 0.3f;
        static bool ToTheLine(CPassengerEntityProcessor passenger) => !passenger.GetIsInQ() && passenger.GetNavMeshEnabled()
            && (passenger.MotionController.LastDestination - passenger.ToiletQueuePosition).Flat.Length() < 0.05f;

        (float insideSec, float rushOverAt) = (0f, Clock.Now + 20f);
        HashSet<IQueuable> joined = [];
        RunUntil(() =>
        {
            List<CPassengerEntityProcessor> up = Plane.PassengersContainer.Passengers.FindAll(Up);
            foreach (CPassengerEntityProcessor walker in up.Where(ToTheLine))
            {
                if (up.Exists(other => other != walker && (other.Node.Position - walker.Node.Position).Flat.Length() < Inside))
                {
                    insideSec += Clock.Delta;
                }
            }

            Toilet.MainQ[0].CurrentQ.ForEach(entry => joined.Add(entry.Queuable));
            return Plane.PlaneState != EPlaneStates.FlyingInTheAir || Clock.Now > rushOverAt;
        }, 30f);

        Assert.True(joined.Count > 5, $"Only {joined.Count} joined the line.");
        Assert.True(insideSec < 0.5f, $"Those on their way to the line were inside someone for {insideSec:0.0} s in all.");
    }

    /// <summary>
    /// She falls with a full tray in the aisle beside the line: nothing lands at the feet of anyone standing in it or walking
    /// by, nor under her own body as she lies.
    /// </summary>
    [Fact]
    public void WhatSheDropsFallingByTheLineLandsClearOfThoseStandingInIt()
    {
        FlyTheFourthPlaneWithTheWholeCabinForTheToilet();
        RunUntil(() => Toilet.MainQ[0].CurrentQ.Count(static entry => entry.isDestinationReached) >= 5, 30f);
        Player.StandUp();
        float spacing = (Toilet.MainQ[0].CurrentQ[1].Destination - Toilet.MainQ[0].CurrentQ[0].Destination).Flat.Length();
        float nearest = float.MaxValue;
        int dropped = 0;
        foreach (float along in (ReadOnlySpan<float>)[1.5f, 3.5f])
        {
            Player.UpdatePosition(Toilet.MainQ[0].QueueLine.PointAtDistance(along * spacing));
            RunFor(0.3f);
            List<Node> load = [];
            while (Player.ObjectStack.CheckIfStackHasSpace())
            {
                CFood dish = CRuntimeUtil.CloneFromPool(CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance
                    .GetFoodTemplate(EStackableObjectType.Hamburger), true).Get<CFood>();
                Assert.True(Player.ObjectStack.AddDirectStack(dish));
                load.Add(dish.Node);
            }

            List<Vector3> standing = [.. Plane.PassengersContainer.Passengers
                .Where(static passenger => passenger.Node.ActiveInHierarchy && passenger.Node.Parent is null)
                .Select(static passenger => passenger.Node.Position)];
            Player.Fall();
            RunFor(1f);
            dropped += load.Count;
            foreach (Node piece in load)
            {
                nearest = MathF.Min(nearest, standing.Min(feet => (piece.Position - feet).Flat.Length()));
            }

            RunFor(4f);
        }

        Assert.True(dropped >= 6, $"She dropped only {dropped}.");
        Assert.True(nearest > 0.4f, $"A burger landed {nearest:0.00} m from the feet of someone standing.");
    }

    /// <summary>
    /// She falls in the lounge by the line's head, where visitors come and go, and beside the line: while she lies, everyone
    /// on his feet who walks keeps off the whole length of her body, stepping round it or waiting, those moving up the line
    /// included; once she is up, the line is served on. Each case turns her some degrees from the way she faced.
    /// </summary>
    [Theory]
    [InlineData(0.7f, -0.9f, 0f)]
    [InlineData(0.7f, -0.9f, 90f)]
    [InlineData(0.3f, -0.3f, 45f)]
    public void NobodyWalksOverHerWhileSheLiesWhereSheFell(float right, float aft, float turned)
    {
        FlyTheFourthPlaneWithTheWholeCabinForTheToilet();
        RunUntil(() => Toilet.MainQ[0].CurrentQ.Count(static entry => entry.isDestinationReached) >= 5, 30f);
        Player.StandUp();
        Player.UpdatePosition(Toilet.MainQ[0].QueueLine.PointAt(0f) + new Vector3(right, 0f, aft));
        Player.Node.Rotation = Quaternion.Around(Vector3.Up, turned) * Player.Node.Rotation;
        RunFor(0.3f);
        Player.Fall();
        (Vector3 feet, Vector3 head) = Player.LyingBody;
        Dictionary<CPassengerEntityProcessor, Vector3> last = [];
        float nearest = float.MaxValue;
        HashSet<CPassengerEntityProcessor> walkedBy = [];
        RunUntil(() =>
        {
            foreach (CPassengerEntityProcessor passenger in Plane.PassengersContainer.Passengers)
            {
                Vector3 now = passenger.Node.Position;
                bool moved = last.TryGetValue(passenger, out Vector3 was) && (now - was).Flat.Length() > 0.002f;
                last[passenger] = now;
                // From her fall until she is up: anyone walking on the floor, as well as on a line out of the toilet.
                if (moved && passenger.Node.ActiveInHierarchy && passenger.Node.Parent is null)
                {
                    float apart = DistanceToSegment(now, feet, head);
                    nearest = MathF.Min(nearest, apart);
                    if (apart < 1.5f)
                    {
                        walkedBy.Add(passenger);
                    }
                }
            }

            return !Player.LiesOnTheFloor;
        }, 10f);

        int walkers = walkedBy.Count;
        HashSet<IQueuable> served = [];
        RunUntil(() =>
        {
            Toilet.PoopTasks.ForEach(task => served.Add(task.QuableEntry.Queuable));
            return served.Count >= 2;
        }, 30f);

        Assert.True(walkers >= 2, $"Only {walkers} walked by while she lay.");
        Assert.True(nearest > 0.35f, $"A walker came {nearest:0.00} m from the line of her body as she lay.");
        Assert.True(served.Count >= 2, $"Once she was up, only {served.Count} went on into the toilet.");
    }

    private static float DistanceToSegment(Vector3 spot, Vector3 from, Vector3 to)
    {
        Vector3 along = (to - from).Flat;
        float share = Math.Clamp(Vector3.Dot((spot - from).Flat, along) / along.LengthSquared(), 0f, 1f);
        return (spot - from - along * share).Flat.Length();
    }

    /// <summary>Each cabin's visitors come out of their own door and set off from it, not across the lounge from the other's.</summary>
    [Fact]
    public void TheSecondCabinsVisitorsLeaveOnTheirOwnSideOfTheLounge()
    {
        FlyTheFourthPlaneWithTheWholeCabinForTheToilet();
        CPoopEntry second = Toilet.PoopEntries[1];
        Vector3 otherDoor = Toilet.PoopEntries[0].ExitLine!.PointAtDistance(0f);
        HashSet<IQueuable> visitors = [];
        float nearest = float.MaxValue;
        RunUntil(() =>
        {
            // From the stay out to where the walk back begins.
            foreach (CPoopTask task in Toilet.PoopTasks.Where(task => task.Owner == second && task.isPaperReached))
            {
                visitors.Add(task.QuableEntry.Queuable);
                nearest = MathF.Min(nearest, (task.QuableEntry.Queuable.GetPosition() - otherDoor).Flat.Length());
            }

            return visitors.Count >= 3 && !Toilet.PoopTasks.Exists(task => task.Owner == second);
        }, 60f);

        Assert.True(visitors.Count >= 3, $"Only {visitors.Count} used the second cabin.");
        Assert.True(nearest > 2f, $"A visitor of the second cabin came {nearest:0.00} m from the first cabin's door.");
    }
}
