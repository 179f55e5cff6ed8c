/*
 * Shows single figures in a bare engine world and checks how their animator states and leg poses
 * change as time is stepped. A test builds a figure and hands it to Show, which adds it to the
 * world and keeps its animator; Hold then sets flags and Fire sets triggers on that shared
 * animator, and both return the state reached. Show must therefore come before either. A foot is
 * taken as the point one shin length below a knee joint, so the leg tests work from the knees
 * found by Joint. The triangle test needs no world, as it only counts meshes.
 */
namespace Velmora.Tests.CharacterTests;

public class FigureTests : EngineTest
{
    /// <summary>
    /// Null until Show sets it, so Hold and Fire fail if called first; a second Show would turn
    /// them to the newer figure.
    /// </summary>
    private Animator _animator = null!;

    [Fact]
    public void EveryoneKeepsToTheTriangleBudget()
    {
        // An inactive node returns 0 for its whole subtree, so hidden parts are not counted. A
        // node without a renderer adds nothing itself, but its children still count.
        static int Triangles(Node node) =>
            node.Active ? (node.Find<MeshRenderer>()?.Mesh.TriangleCount ?? 0) + node.Children.Sum(Triangles) : 0;

        Figure[] everyone =
        [
            .. Travellers.Standard.Concat(Travellers.Vips).Select(Figures.Passenger),
            .. Enumerable.Range(0, 3).Select(Figures.Hostess),
            Figures.Player().Figure, Figures.Pilot(), Figures.Pirate(), Figures.Barman(), Figures.TicketAgent(),
        ];

        // The lower bound of 1 catches a figure whose meshes are missing or all hidden, which the
        // upper bound alone would let pass.
        Assert.All(everyone, figure => Assert.InRange(Triangles(figure.Node), 1, 750));
        Assert.All(Outfit.All, outfit => Assert.Equal(256, outfit.Portrait.Width));
    }

    [Fact]
    public void ThePlayerIsOnHerFeetAgainWhenControlReturnsAfterAFall()
    {
        Figure player = Show(Figures.Player().Figure);
        float standing = player.Head.Position.Y;

        Fire("Fall", thenWait: 1.5f);
        Assert.InRange(player.Head.Position.Y, 0.2f, 0.5f);

        // With the 1.5 s already waited, the head is read 4 s after the trigger and must be within
        // 5 cm of its standing height.
        RunFor(2.5f);
        Assert.Equal(standing, player.Head.Position.Y, 0.05f);
    }

    [Fact]
    public void WalkersKeepOffHerWhileHerLegsLieOutOnTheFloorAndNoLonger()
    {
        Figure player = Show(Figures.Player().Figure);
        // The greater horizontal distance from the head to either foot: small when she is upright
        // or has drawn her legs in, large while she lies stretched out.
        float Reach() => new[] { Rig.KneeLeft, Rig.KneeRight }.Max(knee =>
            (Joint(player.Node, knee)!.ToWorldPoint(Vector3.Down * Rig.ShinLength) - player.Head.ToWorldPoint(Vector3.Zero)).Flat.Length());

        // The pose is read 0.2 s before CrewMember.OnTheFloorSec and again when that time is up,
        // which pins the constant from both sides. Changing the fall's timing without the
        // constant, or the reverse, breaks one of the two checks.
        Fire("Fall", thenWait: CrewMember.OnTheFloorSec - 0.2f);
        Assert.InRange(Reach(), 0.45f, 2f);

        RunFor(0.2f);
        Assert.InRange(Reach(), 0f, 0.3f);
    }

    [Fact]
    public void ThePlayerChecksTicketsUntilAFlagTakesHerAway()
    {
        Show(Figures.Player().Figure);

        Fire("TicketCheck", thenWait: 3f);
        Assert.Equal("TicketChecked", Fire("TicketChecked", thenWait: 0.2f));
        // No flag is set here: the checked state has to run out by itself and fall back to
        // TicketCheck within 1.2 s of its trigger, 0.2 s in Fire and 1 s here.
        RunFor(1f);
        Assert.Equal("TicketCheck", _animator.StateName);
        Assert.Equal("Walk", Hold("Walk"));
    }

    /// <summary>
    /// The two cases differ in what they return to: a guest who was eating ends in SittingIdle and
    /// not in Eat, while a walker goes on in Walk although that flag is now false.
    /// </summary>
    [Theory]
    [InlineData("Eat", "SittingIdle")]
    [InlineData("Walk", "Walk")]
    public void ACheerReturnsToSittingOrWalkingThoughItClearedTheFlag(string before, string after)
    {
        Show(Figures.Passenger(Travellers.Standard[0]));
        Hold(before);

        // No step runs between clearing the flag and firing the trigger, so the cheer starts with
        // the flag already down and the way back cannot be read from it afterwards.
        _animator.SetBool(before, false);
        Assert.StartsWith("Cheer", Fire("Cheer", thenWait: 0.5f), StringComparison.Ordinal);

        RunFor(2f);
        Assert.Equal(after, _animator.StateName);
    }

    [Fact]
    public void ARevivedPilotStaysUpDespiteHisFallingFlagAndALateShock()
    {
        Show(Figures.Pilot());
        // This flag is never cleared, so every later check runs with it still true.
        Hold("FallingBack");
        RunFor(1f);
        Assert.Equal("Electroshocked", Fire("Electroshocked", thenWait: 0.2f));

        Fire("GetUp", thenWait: 0.4f);
        // The second shock comes 0.4 s after GetUp. Being in Recovered 2.6 s later shows that
        // neither the shock nor the standing flag has pulled him down again.
        Assert.Equal("Recovered", Fire("Electroshocked", thenWait: 2.6f));
        Assert.Equal("Run", Hold("Run"));
    }

    /// <summary>
    /// On a seat the legs reach forward under the seat in front; perched on a bar stool, with nothing to hide them, one foot
    /// tucks back onto the stool's rim, behind its knee, and the knees part.
    /// </summary>
    [Theory]
    [InlineData("SittingIdle", false)]
    [InlineData("SittingIdle", true)]
    [InlineData("SittingDrinking", true)]
    public void AGuestPerchesOnABarStoolWithAFootOnItsRim(string pose, bool onStool)
    {
        Figure guest = Show(Figures.Passenger(Travellers.Vips[0]));
        _animator.SetBool("OnStool", onStool);
        Hold(pose);
        RunFor(0.5f);

        // The point so many metres below a joint, in the guest's own space: 0 gives the knee
        // itself, Rig.ShinLength the foot. Greater Z is further ahead of him, however he is placed
        // in the world.
        Vector3 Local(string joint, float below) =>
            guest.Node.ToLocalPoint(Joint(guest.Node, joint)!.ToWorldPoint(Vector3.Down * below));
        Vector3 rightKnee = Local(Rig.KneeRight, 0f), rightFoot = Local(Rig.KneeRight, Rig.ShinLength);
        float kneesApart = (rightKnee - Local(Rig.KneeLeft, 0f)).Flat.Length();
        if (onStool)
        {
            Assert.True(rightFoot.Z < rightKnee.Z, $"The foot is {rightFoot.Z - rightKnee.Z:0.00} m ahead of its knee.");
            Assert.True(kneesApart > 0.2f, $"The knees are {kneesApart:0.00} m apart.");
        }
        else
        {
            Assert.True(rightFoot.Z > rightKnee.Z + 0.1f, $"On a seat the foot is only {rightFoot.Z - rightKnee.Z:0.00} m ahead of its knee.");
        }
    }

    /// <summary>
    /// Walking up to a bar stool and sitting on it, the legs go from the walk to the perch smoothly: the right foot takes its time
    /// to tuck back onto the rim, and no foot ever goes faster than the walk swings it.
    /// </summary>
    [Fact]
    public void AGuestGetsOntoABarStoolWithoutHisLegsJumpingToThePerch()
    {
        Figure guest = Show(Figures.Passenger(Travellers.Vips[0]));
        Hold("Walk");
        Vector3 Foot(string knee) => guest.Node.ToLocalPoint(Joint(guest.Node, knee)!.ToWorldPoint(Vector3.Down * Rig.ShinLength));
        (Vector3 right, Vector3 left) = (Foot(Rig.KneeRight), Foot(Rig.KneeLeft));
        // Steps the world and returns the highest speed of either foot in m/s, as distance per
        // frame over FrameSec. It goes on from the positions the last call left in right and left,
        // so the frame in which the state changes is measured too. A list, if given, receives the
        // right foot's place after each frame.
        float Fastest(int frames, List<Vector3>? rights = null)
        {
            float fastest = 0f;
            for (int frame = 0; frame < frames; frame++)
            {
                Step();
                (Vector3 nextRight, Vector3 nextLeft) = (Foot(Rig.KneeRight), Foot(Rig.KneeLeft));
                fastest = MathF.Max(fastest, MathF.Max((nextRight - right).Length(), (nextLeft - left).Length()) / FrameSec);
                (right, left) = (nextRight, nextLeft);
                rights?.Add(right);
            }

            return fastest;
        }

        float walking = Fastest(50);
        // All three flags change before the next step, so the animator never runs a frame with
        // neither walking nor sitting set.
        _animator.SetBool("Walk", false);
        _animator.SetBool("SittingIdle", true);
        _animator.SetBool("OnStool", true);
        List<Vector3> tucking = [];
        float perching = Fastest(75, tucking);

        Assert.Equal("Perch", _animator.StateName);
        // Finds the last frame in which the foot was still over 2 cm from where it ends. The index
        // plus one is a count of frames: index 29 gives 30 frames times FrameSec. If the foot was
        // never that far off, the index is -1 and the time 0, which fails the next check.
        float tuckedSec = FrameSec * (tucking.FindLastIndex(foot => (foot - tucking[^1]).Length() > 0.02f) + 1);
        Assert.True(tuckedSec > 0.5f, $"The right foot was tucked onto the rim in {tuckedSec:0.00} s.");
        Assert.True(perching <= walking, $"A foot went {perching:0.00} m/s on its way to the perch, and {walking:0.00} m/s in the walk.");
    }

    /// <summary>
    /// Squeezing by side on, the foot on the side he goes to steps out and the other closes up to it; paced to his speed, the
    /// foot he stands on stays where it is on the floor while the other steps. Each foot clears the floor by a hand's breadth
    /// and is set down before the other lifts, so that the steps read as steps and not as a shuffle.
    /// </summary>
    [Theory]
    [InlineData(false, 0.6f)]
    [InlineData(true, 0.6f)]
    [InlineData(false, 1.2f)]
    [InlineData(true, 1.2f)]
    public void ASidlingPassengerLeadsWithTheFootOnHisWayAndHisPlantedFootStaysPut(bool toHisLeft, float speed)
    {
        Figure passenger = Show(Figures.Passenger(Travellers.Standard[0]));
        _animator.SetBool("Sidling", true);
        _animator.SetBool("SidlingLeft", toHisLeft);
        _animator.SetFloat("SidlingSpeed", speed);
        Hold("Walk");

        Assert.Equal(toHisLeft ? "SidlingLeft" : "Sidling", _animator.StateName);
        float way = toHisLeft ? -1f : 1f, travelled = 0f;
        // The test never moves the node itself, so the distance he would have gone is added to the
        // foot's place in his own space. A foot that moves back under him as fast as he goes
        // forward thus comes out as standing still.
        Vector3 Foot(string knee) => passenger.Node.ToLocalPoint(Joint(passenger.Node, knee)!.ToWorldPoint(Vector3.Down * Rig.ShinLength))
            + Vector3.Right * travelled;
        (float opened, float closed, float worstSlide, float slide) = (0f, 0f, 0f, 0f);
        (float rightLifted, float leftLifted, int bothDown) = (0f, 0f, 0);
        (Vector3 right, Vector3 left) = (Foot(Rig.KneeRight), Foot(Rig.KneeLeft));
        for (int frame = 0; frame < 90; frame++)
        {
            // Must advance before the feet are read, or the positions would lag a frame behind the
            // pose.
            travelled += way * speed * FrameSec;
            Step();
            (Vector3 nextRight, Vector3 nextLeft) = (Foot(Rig.KneeRight), Foot(Rig.KneeLeft));
            // The change in the stance's width during this frame, above 0 as the feet part. The
            // travelled distance is in both feet and cancels out.
            float widened = (nextRight.X - nextLeft.X) - (right.X - left.X);
            // Whichever foot is the higher steps; the other bears him.
            bool leadSteps = toHisLeft ? nextLeft.Y > nextRight.Y : nextRight.Y > nextLeft.Y;
            (opened, closed) = leadSteps ? (opened + widened, closed) : (opened, closed + widened);
            // The earlier position is picked by the same test as the present one, so a foot is
            // compared with itself even in the frame where the weight changes over.
            Vector3 planted = nextRight.Y < nextLeft.Y ? nextRight : nextLeft, was = nextRight.Y < nextLeft.Y ? right : left;
            // Feet within 5 mm of each other in height count as both down. That resets the slide,
            // so worstSlide is the most gathered in a single step and not a sum over all of them.
            bool onBoth = MathF.Abs(nextRight.Y - nextLeft.Y) < 0.005f;
            slide = onBoth ? 0f : slide + (planted - was).Flat.Length();
            (rightLifted, leftLifted, bothDown) =
                (MathF.Max(rightLifted, nextRight.Y - nextLeft.Y), MathF.Max(leftLifted, nextLeft.Y - nextRight.Y), bothDown + (onBoth ? 1 : 0));
            worstSlide = MathF.Max(worstSlide, slide);
            (right, left) = (nextRight, nextLeft);
        }

        Assert.True(opened > 0.5f && closed < -0.5f, $"The stance widened {opened:0.00} m as the leading foot stepped and {closed:0.00} m as the other did.");
        Assert.True(worstSlide < 0.02f, $"The planted foot slid {worstSlide:0.000} m in one step.");
        Assert.True(MathF.Min(rightLifted, leftLifted) > 0.08f, $"The right foot rose {rightLifted:0.000} m and the left {leftLifted:0.000} m.");
        // Of the 90 frames, 14 to 45 must have both feet down: fewer would be a hop from foot to
        // foot, more a walk that mostly stands.
        Assert.InRange(bothDown / 90f, 0.15f, 0.5f);
    }

    /// <summary>
    /// Searches depth first, the node itself included, and stops at the first match because Select
    /// is lazy. Gives null if no node has the name; the callers count on the joint being there.
    /// </summary>
    private static Node? Joint(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Joint(child, name)).FirstOrDefault(static found => found is not null);

    /// <summary>
    /// One step runs before it returns, so a test that reads joints right away does so after the
    /// engine's first update.
    /// </summary>
    private Figure Show(Figure figure)
    {
        World.Add(figure.Node);
        _animator = figure.Animator;
        Step();
        return figure;
    }

    /// <summary>
    /// The flag stays true afterwards; a test that needs it down has to clear it.
    /// </summary>
    private string Hold(string flag)
    {
        _animator.SetBool(flag, true);
        RunFor(0.5f);
        return _animator.StateName;
    }

    /// <summary>
    /// The wait decides what is seen: a short one catches the state the trigger enters, a long one
    /// the state it ends in.
    /// </summary>
    private string Fire(string trigger, float thenWait)
    {
        _animator.SetTrigger(trigger);
        RunFor(thenWait);
        return _animator.StateName;
    }
}
