/*
 * Checks which pairs of trigger and collider the physics world reports, and when each side hears
 * enter, stay and exit. Tests move, switch or relayer colliders between steps, then read the
 * nodes' logs through Heard, which also clears them. The reports come from Step, so a change made
 * between two steps shows up only at the next. Exact strings fix the order of the calls as well as
 * their number.
 */
namespace Velmora.Tests.PhysicsTests;

public class VolumeTests : PhysicsTest
{
    [Fact]
    public void BothSidesHearEnterThenStayEveryStepThenExit()
    {
        Collider walker = Place("walker", new CapsuleCollider());
        Step();
        Collider pad = Place("pad", new BoxCollider { IsTrigger = true, IsFixture = true });
        // A disabled log must still hear: the pad's entries are expected below just like the
        // walker's.
        pad.Node.Get<TouchLog>().Enabled = false;

        Step(3);
        walker.Node.Position = new Vector3(500f, 0f, 0f);
        Step(2);

        // The first step of contact gives both enter and stay, so three steps make one enter and
        // three stays; the second step after leaving adds nothing.
        Assert.Equal("enter pad, stay pad, stay pad, stay pad, exit pad", Heard(walker));
        Assert.Equal("enter walker, stay walker, stay walker, stay walker, exit walker", Heard(pad));
    }

    [Fact]
    public void SwitchingOffEndsAPairSilentlyButIsNotNoticedBetweenTwoSteps()
    {
        Collider pad = Place("pad", new BoxCollider { IsTrigger = true });
        Collider walker = Place("walker", new CapsuleCollider());
        Step();
        // Read only to empty the log.
        Heard(pad);

        walker.Enabled = false;
        walker.Enabled = true;
        Step();
        Assert.Equal("stay walker", Heard(pad));

        walker.Node.Active = false;
        Step();
        // The walker is still off when the step looks, so the pair is dropped without an exit.
        Assert.Equal("", Heard(pad));

        walker.Node.Active = true;
        Step();
        walker.Enabled = false;
        walker.Node.Position = new Vector3(5f, 0f, 0f);
        walker.Enabled = true;
        Step();
        // Off, moved and on again between two steps counts as a plain move, so the pair lives on
        // and its exit is heard.
        Assert.Equal("enter walker, stay walker, exit walker", Heard(pad));
    }

    [Fact]
    public void ACoinThatOneCollectorTookIsNotOfferedToTheNext()
    {
        Collider first = Place("first", new BoxCollider { IsTrigger = true, IsFixture = true });
        Collider second = Place("second", new BoxCollider { IsTrigger = true, IsFixture = true });
        Collider coin = Place("coin", new SphereCollider());
        first.Node.Get<TouchLog>().Entered = other => other.Node.Active = false;

        Step();
        // Taking the coin inside the first enter stops the rest of that pair too: the coin hears
        // nothing and first gets no stay.
        Assert.Equal(["enter coin", "", ""], [Heard(first), Heard(second), Heard(coin)]);

        coin.Node.Active = true;
        Step();
        Assert.Equal("enter coin, stay coin", Heard(second));
        // The callback on first is still set, so these stays need first not to be told enter
        // again. The coin missed its own enter from first and hears it now; enters come before
        // stays.
        Assert.Equal("enter first, enter second, stay first, stay second", Heard(coin));
    }

    [Fact]
    public void FixturesLayersAndSolidsAreLeftOut()
    {
        Collider pad = Place("pad", new BoxCollider { IsTrigger = true, IsFixture = true });
        Place("seat", new BoxCollider { IsFixture = true });
        Collider ghost = Place("ghost", new SphereCollider());
        // Reaches down to y = 0.51, 1 cm clear of the pad, the seat and its own node's solid
        // sphere, so it must add no pair.
        ghost.Node.Add(new SphereCollider { IsTrigger = true, Center = Vector3.Up * 0.9f, Radius = 0.39f });
        Step();
        Assert.Equal("enter pad, stay pad", Heard(ghost));

        PhysicsWorld.SetLayersMeet(0, 7, false);
        ghost.Node.Layer = 7;
        Step();
        // Layers are named the other way round from the first call, so the rule must hold in both
        // directions. Unlike switching off, parting layers does send an exit.
        PhysicsWorld.SetLayersMeet(7, 0, true);
        Step();
        Assert.Equal("enter ghost, stay ghost, exit ghost, enter ghost, stay ghost", Heard(pad));
    }

    // The first shape stands at the origin, turned about z; the second comes along +x and just touches at the given distance.
    [Theory]
    [InlineData("box", 45f, "box", 0f, 1.2071f)]
    [InlineData("box", 45f, "sphere", 0f, 1.2071f)]
    [InlineData("capsule", 90f, "box", 0f, 1.5f)]
    [InlineData("box", 0f, "capsule", 45f, 1.3536f)]
    [InlineData("capsule", 45f, "sphere", 0f, 1.2890f)]
    [InlineData("capsule", 45f, "capsule", 45f, 1.4142f)]
    public void ShapesOverlapExactlyWhereTheyTouch(string first, float firstRoll, string second, float secondRoll, float touching)
    {
        // Touching distances follow from the shapes. A box turned by 45 degrees reaches 0.7071,
        // plus 0.5 makes 1.2071. Two capsules at 45 degrees touch when their parallel axes are 1
        // apart, so 1 / 0.7071 = 1.4142 along x. Each case is tried 5 mm outside and 5 mm inside.
        Collider volume = Place("volume", Shape(first), angles: new Vector3(0f, 0f, firstRoll));
        Collider guest = Place("guest", Shape(second), Vector3.Right * (touching + 0.005f), new Vector3(0f, 0f, secondRoll));
        volume.IsTrigger = true;
        Step();
        Assert.Equal("", Heard(volume));

        guest.Node.Position = Vector3.Right * (touching - 0.005f);
        Step();
        Assert.Equal("enter guest, stay guest", Heard(volume));
    }

    [Fact]
    public void TheBroadPhaseMissesNothingAndRepeatsNothing()
    {
        SphereCollider[] balls = [.. Enumerable.Range(0, 40).Select(i => Place($"{i}", new SphereCollider { IsTrigger = true }))];
        for (int round = 0; round < 60; round++)
        {
            foreach (SphereCollider ball in balls.Where(_ => round == 0 || Dice.Fraction < 0.3f))
            {
                // Clusters lie 128 apart, and one radius in twenty or so is large enough to span
                // many balls or even reach another cluster.
                ball.Node.Position = Dice.PointInBall * 12f + Vector3.Right * 128f * Dice.Between(0, 2);
                ball.Radius = Dice.Fraction < 0.05f ? Dice.Between(15f, 150f) : Dice.Between(0.1f, 3f);
                ball.Enabled = Dice.Fraction < 0.9f;
            }

            Step();
            foreach (SphereCollider ball in balls)
            {
                // The plain test of each ball against the others is the truth here; a disabled
                // ball on either side gives no pair.
                IEnumerable<string> expected = balls
                    .Where(other => other != ball && other.Enabled && ball.Enabled)
                    .Where(other => Vector3.Distance(ball.Node.Position, other.Node.Position) < ball.Radius + other.Radius)
                    .Select(other => $"stay {other.Node.Name}");
                // Sorted lists, not sets, are compared, so a pair reported twice fails as surely
                // as a missing one. An empty log splits into one empty string, which the filter
                // drops.
                Assert.Equal(expected.Order(), Heard(ball).Split(", ").Where(line => line.Contains("stay")).Order());
            }
        }
    }

    [Fact]
    public void BoundsFollowTheNodeAtOnceEvenOnATemplate()
    {
        var parent = new Node("parent") { LocalScale = new Vector3(2f), LocalAngles = new Vector3(0f, 90f, 0f) };
        BoxCollider box = parent.AddChild("item", Vector3.Forward).Add(new BoxCollider { Size = new Vector3(1f, 2f, 3f) });
        // The quarter turn about y swaps x and z and the scale doubles: (1, 2, 3) becomes (6, 4,
        // 2). Neither node is in the world and no step has run.
        AssertNear(new Vector3(6f, 4f, 2f), box.WorldBounds.Size);

        box.Center = Vector3.Up;
        AssertNear(new Vector3(2f, 2f, 0f), box.WorldBounds.Center);
        Assert.Equal(box.WorldBounds, parent.Clone().GetBelow<Collider>().WorldBounds);
    }
}
