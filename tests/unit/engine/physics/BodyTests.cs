/*
 * Checks rigid bodies and joints against results worked out from mechanics. A test places bodies,
 * runs the simulation for a set time, and compares where they end up, how fast they move or what
 * their nodes' logs heard. Loose makes a body without a collider, for motion and joints alone,
 * while Crate and Floor give bodies something to rest on. Tolerances leave room for stepwise
 * integration and for contacts and joints that settle only nearly.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Tests.PhysicsTests;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void ForcesActForOneStepAndGravityDragAndLocksThroughout()
    {
        Body thrown = Loose("thrown", new Body { Velocity = new Vector3(5f, 9.81f, 3f), Locks = BodyLocks.MoveZ });
        Body dragged = Loose("dragged", new Body { HasGravity = false, Drag = 1f, Velocity = Vector3.Right });
        Body pushed = Loose("pushed", new Body { HasGravity = false, Mass = 4f, AngularDrag = 0f });
        // The force works for a single step: 200 / 4 * 0.02 s = 1 m/s. The impulse gives 8 / 4 = 2
        // m/s at once, whatever the step.
        pushed.ApplyForce(Vector3.Right * 200f);
        pushed.ApplyImpulse(Vector3.Forward * 8f);
        pushed.AngularVelocity = Vector3.Up * MathF.PI / 4f;

        RunFor(2f);

        // Thrown up at 9.81 m/s it is back at its starting height after 2 s, 5 * 2 = 10 along x;
        // the lock holds z at 0 in spite of the 3 m/s.
        AssertNear(new Vector3(10f, 0f, 0f), thrown.Node.Position, 0.05f);
        AssertNear(Vector3.Right * MathF.Exp(-2f), dragged.Velocity);
        AssertNear(new Vector3(1f, 0f, 2f), pushed.Velocity);
        // A quarter of pi per second for 2 s is a 90 degree turn about up, which brings forward
        // round to right.
        AssertNear(Vector3.Right, pushed.Node.Forward);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void ADroppedBodyComesToRestOnTheFloor(string kind)
    {
        Collider floor = Floor();
        Body body = Place("body", Shape(kind), Vector3.Up * 3f, new Vector3(20f, 10f, 35f)).Node.Add(new Body());
        body.AngularDrag = 2f;

        RunFor(10f);

        // The same height serves all three shapes because the capsule, dropped tilted, must end on
        // its side; standing, its centre would be at 1.
        Assert.Equal(0.5f, body.Node.Position.Y, 0.01f);
        AssertNear(Vector3.Zero, body.Velocity, 0.02f);
        // Bounces may log several hits and leaves before this, so only the last entry counts: a
        // hit with no leave after it means the body still touches.
        Assert.EndsWith("hit body", Heard(floor));
        body.ApplyImpulse(Vector3.Up * 5f);
        Step(5);
        Assert.Equal("left body", Heard(floor));
    }

    [Fact]
    public void AStackStandsAndFrictionStopsASlide()
    {
        Floor();
        Body[] stack = [.. Enumerable.Range(0, 3).Select(i => Crate(new Vector3(0.1f * i, 0.5f + i, 0f)))];
        Body slider = Crate(new Vector3(0f, 0.5f, 3f));
        slider.Velocity = Vector3.Forward * 4f;

        RunFor(5f);

        AssertNear(new Vector3(0.2f, 2.5f, 0f), stack[2].Node.Position, 0.03f);
        // Braking distance v² / (2 * friction * g) with friction 0.6: 16 / 11.77 is about 1.36 m.
        AssertNear(new Vector3(0f, 0.5f, 3f + 4f * 4f / (2f * 0.6f * 9.81f)), slider.Node.Position, 0.03f);
    }

    [Fact]
    public void AFastBodyHitsAThinWallAndBouncingKeepsMomentum()
    {
        Place("wall", new BoxCollider { Size = new Vector3(9f, 9f, 0.05f) }, Vector3.Forward * 10.3f);
        // At 50 m/s the shot covers 1 m in a 0.02 s step, twenty times the wall's thickness, so
        // testing only its end positions could miss the wall. Its centre should stop near 10.275 -
        // 0.15 = 10.125.
        Body shot = Place("shot", new SphereCollider { Radius = 0.15f }).Node.Add(new Body { Velocity = Vector3.Forward * 50f });
        Body cue = Place("cue", new SphereCollider { Bounciness = 1f }, Vector3.Right * 20f).Node.Add(new Body());
        Body ball = Place("ball", new SphereCollider(), Vector3.Right * 22f).Node.Add(new Body());
        cue.Velocity = Vector3.Right * 4f;

        RunFor(0.5f);

        Assert.InRange(shot.Node.Position.Z, 10f, 10.2f);
        // With equal masses and full bounce the two swap velocities. The cue alone is bouncy, so
        // its value must win over the ball's default. Having no floor, both fall alike and meet
        // squarely.
        Assert.Equal(0f, cue.Velocity.X, 0.05f);
        Assert.Equal(4f, ball.Velocity.X, 0.05f);
    }

    [Fact]
    public void ASweptKinematicBodyCarriesItsLoad()
    {
        Body tray = Floor().Node.Add(new Body { IsKinematic = true });
        Body crate = Crate(Vector3.Up * 0.5f);
        for (int i = 0; i < 100; i++)
        {
            // Sweeping, unlike setting the position, gives the tray a velocity that friction can
            // pass on to the crate; 100 sweeps of 0.01 add up to 1 m.
            tray.SweepTo(tray.Node.Position + Vector3.Right * 0.01f);
            Step();
        }

        AssertNear(new Vector3(1f, -0.5f, 0f), tray.Node.Position);
        AssertNear(new Vector3(1f, 0.5f, 0f), crate.Node.Position, 0.05f);
    }

    /// <summary>The stun gun's wire is the only jointed thing: once it is gone no body is left to step the joints.</summary>
    [Fact]
    public void AWireThatIsDestroyedIsLetGoThoughNoBodyIsLeft()
    {
        WeakReference gone = AddAndDestroyWire();
        RunFor(0.1f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass takes what finalizers run after the first one have let go.
        GC.Collect();

        Assert.False(gone.IsAlive, "The destroyed wire, and all that hangs on its node, is still held.");
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the caller's frame holds the joint when
    /// the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AddAndDestroyWire()
    {
        Node wire = Node.Spawn("wire");
        wire.Add(new Body());
        Joint joint = wire.Add(new SpringJoint());
        // The joint must have been stepped before it goes, or the simulation might never have
        // taken hold of it.
        RunFor(0.1f);
        wire.DestroyNow();
        return new WeakReference(joint);
    }

    [Fact]
    public void AWireOfSpringsUnreelsAndHangsBetweenItsEnds()
    {
        var template = new Node("segment");
        template.Add(new Body { Mass = 0.1f, Drag = 3f });
        template.Add(new SpringJoint { Stiffness = 50f });
        Node barrel = Node.Spawn("barrel");
        barrel.Position = new Vector3(0f, 5f, 7f);
        Body[] wire = [.. Enumerable.Range(0, 11).Select(_ => template.Clone(barrel).Get<Body>())];
        for (int i = 1; i < wire.Length; i++)
        {
            // The first segment keeps an unconnected joint; being kinematic, it stays at the
            // barrel.
            wire[i].Node.Get<Joint>().Connected = wire[i - 1];
        }

        wire[0].IsKinematic = wire[^1].IsKinematic = true;
        wire[^1].Node.MoveTo(barrel.Position + Vector3.Right * 3f, 0.5f);
        RunFor(5f);

        for (int i = 0; i < wire.Length; i++)
        {
            // In balance each inner body hangs from springs of no rest length, so sag is weight /
            // stiffness * i * (10 - i) / 2. In the middle, i = 5, that is 0.0196 * 12.5, about
            // 0.25 m.
            float sag = 0.1f * 9.81f / 50f * i * (10 - i) / 2f;
            AssertNear(barrel.Position + new Vector3(0.3f * i, -sag, 0f), wire[i].Node.Position, 0.02f);
        }
    }

    [Fact]
    public void ANestedLimbDroopsToItsLimitsAndHoldsTogether()
    {
        Body torso = Loose("torso", new Body { IsKinematic = true });
        Body upper = Limb(torso, Vector3.Zero, 30f);
        Body lower = Limb(upper, Vector3.Right, 20f);

        // The child joins the simulation before its parent, and with a knock from the side.
        upper.Enabled = lower.Enabled = false;
        Step();
        // A chained assignment stores from right to left, so lower is switched on before upper.
        upper.Enabled = lower.Enabled = true;
        lower.ApplyImpulse(new Vector3(0f, 8f, 15f));
        RunFor(15f);

        AssertNear(Vector3.Zero, lower.AngularVelocity, 0.1f);
        AssertNear(Vector3.Zero, upper.Node.Position, 0.01f);
        AssertNear(Vector3.Right, lower.Node.LocalPosition, 0.01f);
        Assert.Equal(30f, upper.Node.Right.AngleTo(Vector3.Right), 1.5f);
        // The limits add up along the chain: 20 degrees from the upper limb, which itself hangs at
        // 30.
        Assert.Equal(50f, lower.Node.Right.AngleTo(Vector3.Right), 1.5f);

        static Body Limb(Body parent, Vector3 socket, float limit)
        {
            Node limb = parent.Node.AddChild("limb", socket);
            // The box runs from -0.1 to 1.1 along x, so neighbouring limbs overlap by 0.2 at the
            // socket and must not push each other apart.
            limb.Add(new BoxCollider { Center = Vector3.Right * 0.5f, Size = new Vector3(1.2f, 0.2f, 0.2f) });
            limb.Add(new CharacterJoint
            {
                Connected = parent,
                TwistAxis = Vector3.Right,
                SwingAxis = Vector3.Forward,
                FirstSwingLimit = limit,
                SecondSwingLimit = limit / 2f,
                MinTwist = -5f,
                MaxTwist = 5f,
            });
            return limb.Add(new Body { Drag = 1f, AngularDrag = 1f });
        }
    }

    private static Body Loose(string name, Body body) => Node.Spawn(name).Add(body);

    private static Body Crate(Vector3 position) => Place("crate", new BoxCollider(), position).Node.Add(new Body());

    /// <summary>
    /// One metre thick and centred half a metre down, so its top face is at y = 0.
    /// </summary>
    private static BoxCollider Floor() =>
        Place("floor", new BoxCollider { Size = new Vector3(40f, 1f, 40f) }, Vector3.Down * 0.5f);
}
