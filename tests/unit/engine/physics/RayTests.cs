/*
 * Checks the queries a game puts to the physics world: ray and sphere casts, overlap searches, and
 * presses that reach a collider through the camera. Targets are placed with known shapes and
 * positions, so distances and normals can be worked out by hand. Apart from the press, the queries
 * run without a step, so they must see the world as it is at that moment.
 */
namespace Velmora.Tests.PhysicsTests;

public class RayTests : PhysicsTest
{
    [Theory]
    [InlineData("box", 0.49f, 0f, 4.5f, 0f)]
    [InlineData("sphere", 0.3f, 0f, 4.6f, 0.6f)]
    [InlineData("capsule", 0.4f, 0f, 4.5f, 0f)]
    [InlineData("capsule", 0.8f, 0f, 4.6f, 0.6f)]
    [InlineData("box", 0.8f, 0.5f, 4.1f, 0.6f)]
    [InlineData("sphere", 0.6f, 0.5f, 4.2f, 0.6f)]
    public void CastsGiveDistancePointAndNormal(string kind, float height, float radius, float distance, float normalY)
    {
        // The round cases rest on a 3-4-5 triangle. For the box at height 0.8 and radius 0.5, the
        // centre passes 0.3 above the top edge, touches 0.4 before the front face at 4.5, so at
        // 4.1, with normal y 0.3 / 0.5 = 0.6.
        Place("target", Shape(kind), Vector3.Forward * 5f);
        var ray = new Ray(Vector3.Up * height, Vector3.Forward);
        var normal = new Vector3(0f, normalY, -MathF.Sqrt(1f - normalY * normalY));

        Assert.True(PhysicsWorld.CastSphere(ray, radius, float.PositiveInfinity, Layers.Everything, out RayHit hit));
        Assert.Equal(distance, hit.Distance, 1e-3f);
        AssertNear(normal, hit.Normal);
        AssertNear(ray.At(distance) - normal * radius, hit.Point);
        Assert.False(PhysicsWorld.CastSphere(ray, radius, distance - 0.01f, Layers.Everything, out _));
        // Just above the highest reach, which is 1: the capsule's top for a thin ray, or 0.5 + 0.5
        // for a thick one.
        Assert.False(PhysicsWorld.CastSphere(new Ray(Vector3.Up * 1.01f, Vector3.Forward), radius, 9f, Layers.Everything, out _));
    }

    [Fact]
    public void ARayFindsTheNearestItMaySeeWhereItIsNow()
    {
        Collider floor = Place("floor", new BoxCollider { Size = new Vector3(200f, 0f, 200f) });
        Collider pad = Place("pad", new BoxCollider { IsTrigger = true, Size = new Vector3(0.5f) });
        // The downward ray starts at this sphere's centre, and a collider that holds the origin
        // must not count as a hit.
        Place("player", new SphereCollider(), Vector3.Up);
        floor.Node.Layer = 26;

        Assert.Same(pad, Below(Layers.Everything));
        Assert.Same(floor, Below(Layers.Everything, triggers: false));
        Assert.Same(floor, Below(1 << 26));
        pad.Node.Position = Vector3.Right;
        Assert.Same(floor, Below(Layers.Everything));
        // Falls 3 over a run of 60, so it meets the floor, which has no thickness, at x = -30.
        var grazing = new Ray(new Vector3(-90f, 3f, 9f), new Vector3(20f, -1f, 0f));
        Assert.True(PhysicsWorld.CastRay(grazing, 100f, out RayHit slanted));
        AssertNear(Vector3.Up, slanted.Normal);
        floor.Enabled = false;
        Assert.Null(Below(Layers.Everything));

        List<Collider> found = [];
        // The sphere reaches back to x = 1.2 and the moved pad runs from 0.75 to 1.25; the player
        // is too far off and the floor is disabled.
        PhysicsWorld.FindInSphere(Vector3.Right * 2f, 0.8f, Layers.Everything, found);
        Assert.Equal([pad], found);

        static Collider? Below(int layers, bool triggers = true) =>
            PhysicsWorld.CastRay(new Ray(Vector3.Up, Vector3.Down), 2f, layers, out RayHit hit, triggers) ? hit.Collider : null;
    }

    [Fact]
    public void APressGoesOnceToTheNearestColliderUnderIt()
    {
        Node.Spawn("camera").Add(new Camera()).Node.Tag = Camera.MainTag;
        Collider far = Place("far", new BoxCollider(), Vector3.Forward * 9f);
        Collider near = Place("near", new BoxCollider(), Vector3.Forward * 5f);

        Click(Device.ScreenSize / 2f);
        // The screen's corner looks past both boxes, so this click must add nothing.
        Click(Vector2.One);

        Assert.Equal(["press", ""], [Heard(near), Heard(far)]);
    }
}
