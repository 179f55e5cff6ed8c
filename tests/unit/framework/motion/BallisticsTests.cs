/*
 * Checks projectile, ragdoll and homing missile motion by running simulated time and comparing
 * positions with worked values. Each test builds its own nodes, so no state is shared between them
 * in this class. The expected numbers follow from the spawn positions and launch settings, so a
 * change to one means recomputing the other.
 */
namespace Velmora.Tests.MotionTests;

public class BallisticsTests : EngineTest
{
    [Fact]
    public void ABodyLandsWhereItsArcSays()
    {
        var (start, target) = (new Vector3(0f, 2f, 0f), new Vector3(10f, 0f, 4f));
        Vector3 velocity = CProjectileMotion.CalculateVelocity(target, start, 2f);
        Body body = Node.Spawn("Ball").Add(new Body());
        (body.Node.Position, body.Velocity) = (start, velocity);

        // The launch is computed for a 2 s flight, so 1 s is its midpoint and is compared with
        // sample 2 of the predicted path. The next second ends at the target.
        RunFor(1f);
        AssertNear(CProjectileHelper.ComputeProjectile(velocity, start, target.Y, 4)[2], body.Node.Position, 0.15f);
        RunFor(1f);
        AssertNear(target, body.Node.Position, 0.25f);
        Assert.Equal(start.Y, CProjectileMotion.CalculateLaunchYHeight(velocity, target, start, out _), 1e-3f);
    }

    [Fact]
    public void ARagdollHoldsItsPoseUntilActivatedThenFallsAndStaysJointed()
    {
        Node.Spawn("Ground").Add(new BoxCollider { Size = new(20f, 1f, 20f), Center = Vector3.Down * 0.5f });
        var root = new Node("Doll");
        Body Bone(Body? parent, Vector3 position)
        {
            // The position is relative to the parent bone: 1 for the hip, plus 0.4 for the spine
            // and 0.4 for the head, puts the head at height 1.8.
            Node node = (parent?.Node ?? root).AddChild("Bone", position);
            node.Add(new BoxCollider { Size = new(0.15f, 0.35f, 0.15f), Center = Vector3.Up * 0.2f });
            _ = parent is null ? null : node.Add(new CharacterJoint { Connected = parent });
            return node.Add(new Body());
        }

        Body hip = Bone(null, Vector3.Up);
        Body spine = Bone(hip, Vector3.Up * 0.4f);
        Body head = Bone(spine, Vector3.Up * 0.4f);
        CRagdollBase doll = root.Add(new CRagdollBase { EnabledOnAwake = false, Hip = hip, Head = head });
        World.Add(root);
        RunFor(1f);
        Assert.Equal(1.8f, head.Node.Position.Y, 1e-3f);

        doll.ActivateRagdoll(true);
        head.ApplyImpulse(Vector3.Right * 3f);
        RunFor(4f);
        Assert.InRange(head.Node.Position.Y, 0f, 0.5f);
        Assert.Equal(0.4f, Vector3.Distance(head.Node.Position, spine.Node.Position), 0.05f);
        // The spine was not assigned to the doll, so it has no bone entry, although its body is
        // part of the joint chain.
        Assert.Equal((true, false), (doll.GetBoneEntry(ERagdollBoneId.Head)?.Joint is not null, doll.BoneInfo.ContainsKey(ERagdollBoneId.Spine)));
    }

    [Theory]
    [InlineData(30f, false)]
    [InlineData(180f, true)]
    public void AMissileHomesInOrGivesUpAndFalls(float launchYaw, bool misses)
    {
        Node target = Node.Spawn("Target");
        target.Position = Vector3.Forward * 30f;
        Body body = Node.Spawn("Missile").Add(new Body { HasGravity = false });
        var guidance = body.Node.Add(new CHommingGuidance
        {
            Target = target,
            MaxSpeed = 10f,
            LaunchDirection = Quaternion.FromAngles(0f, launchYaw, 0f) * Vector3.Forward,
        });
        guidance.Init();

        // Ends on a miss or within 0.5 of the target. The launch at 180 degrees starts straight
        // away from it, gets given up and has gravity switched on.
        RunUntil(() => guidance.IsMissed || Vector3.Distance(body.Node.Position, target.Position) < 0.5f, 10f);
        Assert.Equal((misses, misses), (guidance.IsMissed, body.HasGravity));
    }
}
