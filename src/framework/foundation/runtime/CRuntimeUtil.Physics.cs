/*
 * Casts rays and spheres into the physics world, reads and switches colliders, plots free flights
 * and throws objects. The Raycast overloads fill in what the caller leaves out, the pointer's
 * position or the default layers, and end in PhysicsWorld.CastRay; the RaycastSphere ones end in
 * CastSphere. Both SpawnAlongCameraView methods obtain a node and pass it to Throw, which places
 * it, sets it moving and gives it a lifetime.
 */
namespace Velmora.Foundation;

// Colliders, rays and thrown things.
public static partial class CRuntimeUtil
{
    private const float ThrownMassKg = 10f;

    public static Box GetBoundingBox(string path) =>
        GetBoundingBox(Find(path) ?? throw new ArgumentException($"There is no active node {path}.", nameof(path)));

    /// <summary>
    /// The collider's box in world space, whereas GetBoundingBoxOfMesh gives the mesh's own bounds,
    /// without the node's position.
    /// </summary>
    public static Box GetBoundingBox(Node obj) => obj.Get<Collider>().WorldBounds;

    public static void ColliderControlOnOrChilderen(Node obj, bool val) => SetEnabledBelow<Collider>(obj, val);

    /// <summary>
    /// The mask is a set of bits, not a layer number: layer 3 is 1 &lt;&lt; 3 = 8, as
    /// CItemLayers.GetLayerMask computes it.
    /// </summary>
    public static bool Raycast(Camera cam, int layerMask, float maxDistance, Vector2 mousePosition, out RayHit hit) =>
        PhysicsWorld.CastRay(cam.RayThrough(mousePosition), maxDistance, layerMask, out hit);

    /// <summary>From the camera through the pointer.</summary>
    public static bool Raycast(Camera cam, int layerMask, float maxDistance, out RayHit hit) =>
        Raycast(cam, layerMask, maxDistance, Pointer.Position, out hit);

    public static bool Raycast(Camera cam, float maxDistance, out RayHit hit) =>
        Raycast(cam, PhysicsWorld.DefaultRayLayers, maxDistance, out hit);

    /// <summary>From the origin, parallel to the camera's ray through the pointer.</summary>
    public static bool Raycast(Vector3 origin, Camera cam, int layerMask, float maxDistance, out RayHit hit) =>
        Raycast(origin, GetRayDirection(cam), layerMask, maxDistance, out hit);

    public static bool Raycast(Vector3 origin, Vector3 dir, int layerMask, float maxDistance, out RayHit hit) =>
        PhysicsWorld.CastRay(new Ray(origin, dir), maxDistance, layerMask, out hit);

    public static bool RaycastSphere(Camera cam, float radiusMeter, int layerMask, float maxDistance, out RayHit hit) =>
        PhysicsWorld.CastSphere(GetRay(cam), radiusMeter, maxDistance, layerMask, out hit);

    public static bool RaycastSphere(Camera cam, float radiusMeter, float maxDistance, out RayHit hit) =>
        RaycastSphere(cam, radiusMeter, PhysicsWorld.DefaultRayLayers, maxDistance, out hit);

    public static bool RaycastSphere(
        Vector3 origin, Vector3 dir, float radiusMeter, int layerMask, float maxDistance, out RayHit hit) =>
        PhysicsWorld.CastSphere(new Ray(origin, dir), radiusMeter, maxDistance, layerMask, out hit);

    /// <summary>For flat scenes laid out in the plane z = 0: a ray upwards from the point under the pointer.</summary>
    public static bool Raycast2DClick(Camera cam, float maxDistance, int layerMask, out RayHit rayhit2d)
    {
        // The pointer has no depth of its own, so it borrows that of the world origin; for a
        // camera looking along z, the point then lies in the plane z = 0.
        Vector3 point = cam.ScreenToWorld(Pointer.Position.WithZ(cam.WorldToScreen(Vector3.Zero).Z));
        // In this signature maxDistance comes before layerMask, unlike in the other overloads; two
        // swapped whole numbers would still compile.
        return Raycast(point.WithZ(0f), Vector3.Up, layerMask, maxDistance, out rayhit2d);
    }

    /// <summary>Points of a free flight. Gravity pulls straight down here, whatever its direction in the world.</summary>
    public static List<Vector3> CalculateBasicTrajectory(
        Vector3 initialPos, Vector3 initialVel, float startTimeSec, float endTimeSec, float stepTimeSec)
    {
        // A zero step would repeat the same moment for ever, and a negative one would move away
        // from the end.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stepTimeSec);
        Vector3 gravity = Vector3.Down * PhysicsWorld.Gravity.Length();
        List<Vector3> points = [];
        // Each time is computed from the point count, so rounding errors do not add up. From 0 to
        // 1 in steps of 0.25 gives five points, the end included; an end before the start gives
        // none.
        for (float time = startTimeSec; time <= endTimeSec; time = startTimeSec + points.Count * stepTimeSec)
        {
            points.Add(initialPos + initialVel * time + gravity * (0.5f * time * time));
        }

        return points;
    }

    /// <summary>Throws a new primitive from the camera through the pointer.</summary>
    public static Node SpawnAlongCameraView(
        Camera cam, Primitive primitive, Vector3 localScale, float distOffsetAlongRayMeter, float speed, float lifeTimeSec) =>
        Throw(Primitives.Spawn(primitive), GetRay(cam), localScale, distOffsetAlongRayMeter, speed, lifeTimeSec);

    public static Node SpawnAlongCameraView(
        Camera cam, Node srcObj, Vector3 localScale, float distOffsetAlongRayMeter, float speed, float lifeTimeSec) =>
        Throw(CloneFromPool(srcObj, isActive: true), GetRay(cam), localScale, distOffsetAlongRayMeter, speed, lifeTimeSec);

    private static Node Throw(Node obj, Ray ray, Vector3 localScale, float offset, float speed, float lifeTimeSec)
    {
        (obj.Position, obj.Rotation, obj.LocalScale) = (ray.At(offset), Quaternion.Identity, localScale);
        // A body the node already has is reused, but its velocity and mass are overwritten.
        Body body = obj.Find<Body>() ?? obj.Add(new Body());
        (body.Velocity, body.Mass) = (ray.Direction * speed, ThrownMassKg);
        obj.Add(new CLifeController { LifeTimeSec = lifeTimeSec });
        return obj;
    }

    private static void SetEnabledBelow<T>(Node obj, bool enabled)
        where T : Component => obj.FindAllBelow<T>().ForEach(component => component.Enabled = enabled);
}
