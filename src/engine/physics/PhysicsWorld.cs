namespace Velmora.Engine.Physics;

/// <summary>The point lies on the collider; the distance is how far the ray, or the ball's centre, travelled.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// The colliders and bodies in play. Queries see every collider where it is now, without waiting for a physics step.
/// </summary>
public static class PhysicsWorld
{
    private const float FarthestCast = 10_000f;

    private static readonly Vector3 s_earthGravity = new(0f, -9.81f, 0f);
    private static readonly int[] s_ignoredLayers = new int[Layers.Count];

    private static readonly PairTracker s_volumes = new(
        static (component, other) => component.OnVolumeEnter(other),
        static (component, other) => component.OnVolumeStay(other),
        static (component, other) => component.OnVolumeExit(other));

    private static readonly PairTracker s_contacts = new(
        static (component, other) => component.OnContactEnter(other),
        static (component, other) => component.OnContactStay(other),
        static (component, other) => component.OnContactExit(other));

    private static long s_step;

    static PhysicsWorld() => Runtime.ResetBetweenRuns(() =>
    {
        (Gravity, DefaultRayLayers) = (s_earthGravity, Layers.Everything);
        Array.Clear(s_ignoredLayers);
        Colliders.Clear();
        Dynamics.Clear();
        s_volumes.Clear();
        s_contacts.Clear();
    });

    public static Vector3 Gravity { get; set; } = s_earthGravity;

    /// <summary>What a ray sees when its caller has no layers in mind.</summary>
    public static int DefaultRayLayers { get; set; } = Layers.Everything;

    internal static ColliderSet Colliders { get; } = new();

    internal static Dynamics Dynamics { get; } = new(Colliders, s_contacts);

    /// <summary>Whether colliders on these two layers report and stop each other. At first all do.</summary>
    public static bool LayersMeet(int a, int b) => (s_ignoredLayers[a] >> b & 1) == 0;

    public static void SetLayersMeet(int a, int b, bool meet)
    {
        if (LayersMeet(a, b) != meet)
        {
            s_ignoredLayers[a] ^= 1 << b;
            s_ignoredLayers[b] ^= a == b ? 0 : 1 << a;
            foreach (Proxy proxy in Colliders.Members)
            {
                proxy.Changed = true;
            }
        }
    }

    public static bool CastRay(Ray ray, float maxDistance, out RayHit hit) =>
        CastRay(ray, maxDistance, DefaultRayLayers, out hit);

    /// <summary>Finds the nearest collider on the masked layers, skipping any that the ray starts in.</summary>
    public static bool CastRay(Ray ray, float maxDistance, int layers, out RayHit hit, bool triggers = true) =>
        CastSphere(ray, 0f, maxDistance, layers, out hit, triggers);

    /// <summary>As a ray, for a ball that moves along it.</summary>
    public static bool CastSphere(Ray ray, float radius, float maxDistance, int layers, out RayHit hit, bool triggers = true)
    {
        hit = default;
        Vector3 end = ray.At(MathF.Min(maxDistance, FarthestCast));
        Box swept = Box.Around((ray.Origin + end) * 0.5f, Vector3.Abs(end - ray.Origin) + new Vector3(2f * radius));
        foreach (Proxy proxy in Colliders.Members)
        {
            if (IsWithin(proxy, swept, layers, triggers)
                && proxy.Collider.Shape.Cast(ray, radius, maxDistance, out float distance, out Vector3 normal))
            {
                hit = new RayHit(proxy.Collider, ray.At(distance) - normal * radius, normal, distance);
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Replaces the list's content by the colliders that reach into the ball.</summary>
    public static void FindInSphere(Vector3 center, float radius, int layers, List<Collider> found, bool triggers = true) =>
        FindIn(Solid.Round(center, Quaternion.Identity, 0f, radius), layers, found, triggers);

    internal static void Step()
    {
        Dynamics.Step(++s_step);
        Colliders.Sync(s_step);
        FindOverlaps();
        s_volumes.Compare(keepUnchanged: true);
        s_contacts.Compare(keepUnchanged: false);
        foreach (Proxy proxy in Colliders.Members)
        {
            proxy.Changed = false;
        }

        s_volumes.Report();
        s_contacts.Report();
    }

    /// <summary>Tells the components beside the nearest collider under a new press.</summary>
    internal static void DeliverPress()
    {
        if (Pointer.Pressed && Camera.Main is { } camera
            && CastRay(camera.RayThrough(Pointer.Position), camera.Far, out RayHit hit))
        {
            foreach (Component component in hit.Collider.Node.ComponentSpan.ToArray())
            {
                if (component.IsLive)
                {
                    component.Call(static pressed => pressed.OnColliderPress());
                    Callbacks.FlushBegins();
                }
            }
        }
    }

    /// <summary>Only what has changed looks round, so a crowded cabin at rest costs next to nothing.</summary>
    private static void FindOverlaps()
    {
        foreach (Proxy proxy in Colliders.Members)
        {
            if (!proxy.Changed)
            {
                continue;
            }

            foreach (Proxy other in Colliders.Near(proxy.Bounds))
            {
                var (a, b) = (proxy.Collider, other.Collider);
                bool ourTurn = !other.Changed || proxy.Id < other.Id;
                if (ourTurn && (a.IsTrigger || b.IsTrigger) && !(a.IsFixture && b.IsFixture)
                    && proxy.CanMeet(other) && Touch.Overlaps(a.Shape, b.Shape))
                {
                    s_volumes.Add(proxy, other);
                }
            }
        }
    }

    private static void FindIn(in Solid area, int layers, List<Collider> found, bool triggers)
    {
        found.Clear();
        Box bounds = area.Bounds;
        foreach (Proxy proxy in Colliders.Members)
        {
            if (IsWithin(proxy, bounds, layers, triggers) && Touch.Overlaps(area, proxy.Collider.Shape))
            {
                found.Add(proxy.Collider);
            }
        }
    }

    private static bool IsWithin(Proxy proxy, in Box area, int layers, bool triggers) =>
        proxy.Collider is { IsLive: true } collider
        && (layers >> collider.Node.Layer & 1) != 0
        && (triggers || !collider.IsTrigger)
        && collider.WorldBounds.Overlaps(area);
}
