/*
 * Gives physics tests their ground: Place puts a collider into the world beside a TouchLog, and
 * Heard empties that log.
 */
namespace Velmora.Tests.PhysicsTests;

public abstract class PhysicsTest : EngineTest
{
    protected static T Place<T>(string name, T collider, Vector3 position = default, Vector3 angles = default)
        where T : Collider
    {
        var node = new Node(name) { LocalPosition = position, LocalAngles = angles };
        node.Add(new TouchLog());
        node.Add(collider);
        // Added last, so log and collider are both in place when the node joins the world.
        World.Add(node);
        return collider;
    }

    /// <summary>One metre across; the capsule is two high.</summary>
    protected static Collider Shape(string kind) => kind switch
    {
        "box" => new BoxCollider(),
        "sphere" => new SphereCollider(),
        _ => new CapsuleCollider(),
    };

    protected static string Heard(Component component) => component.Node.Get<TouchLog>().Take();
}
