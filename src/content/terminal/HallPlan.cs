namespace Velmora.Content.Terminal;

/// <summary>
/// Where things stand in the terminal hall, left of the stair's foot. Passengers come in at the bottom left, queue up the
/// screen to the desk, and leave its head to the right for the stair; the player starts beside the map pad.
/// </summary>
public static class HallPlan
{
    public const float Left = -14f;
    public const float Right = -1.9f;
    public const float Back = 6f;
    public const float Front = -9f;

    public static Vector3 Center => new((Left + Right) / 2f, 0f, (Back + Front) / 2f);

    public static Vector2 Size => new(Right - Left, Back - Front);

    /// <summary>The counter; the player checks tickets behind it, on its +z side.</summary>
    public static Vector3 Desk => new(-4.4f, 0f, 1.9f);

    public static Vector2 DeskFootprint => new(1.9f, 0.7f);

    public static Vector3 DeskPad => Desk + new Vector3(0f, 0f, 1.05f);

    /// <summary>Beside the counter's stair end, on the player's way from her pad round the counter to the stair's foot.</summary>
    public static Vector3 DeskPile => new(-3.0f, 0f, 1.8f);

    /// <summary>The queue's head, in front of the counter; it runs back down the screen.</summary>
    public static Vector3 QueueHead => Desk + new Vector3(0f, 0f, -1.0f);

    public static Vector3 QueueTail => new(-4.4f, 0f, -8.2f);

    /// <summary>Where the checked passenger goes before the stair: at its foot, within a metre of the mesh.</summary>
    public static Vector3 QueueExit => new(-2.8f, 0f, 0.4f);

    public static Vector3 MapPad => new(-8.2f, 0f, 3.2f);

    /// <summary>Clear of the map pad, so that the map opens only when she walks onto it.</summary>
    public static Vector3 PlayerStart => new(-6.6f, 0f, 2.0f);

    public static Vector3 Entrance => new(-12.6f, 0f, -7.8f);

    /// <summary>
    /// Against the back wall behind the desk, left of the wing's reach, where it hides nothing of the city's sight.
    /// </summary>
    public static Vector3 Board => new(-4f, 0f, 5.6f);

    /// <summary>
    /// In the quiet corner left of the map pad: off every way the player walks between the map, the desk, its notes and
    /// the stair, so that she never pays for the clerk by walking past.
    /// </summary>
    public static Vector3 ClerkPad => new(-10.6f, 0f, 4.3f);

    /// <summary>Where the landed passengers walk out, and are put back in the pool.</summary>
    public static Vector3 Exit => new(-12.6f, 0f, -8.4f);

    public static IReadOnlyList<Placement> Benches { get; } =
    [
        new(new Vector3(-10.4f, 0f, -2.4f), 90f),
        new(new Vector3(-10.4f, 0f, -5.2f), 90f),
        new(new Vector3(-7.2f, 0f, -2.4f), -90f),
        new(new Vector3(-7.2f, 0f, -5.2f), -90f),
    ];

    public static Vector2 BenchFootprint => new(2.2f, 0.7f);

    public static IEnumerable<NavFloor> Floors => [NavFloor.Rectangle(Center, Size)];

    public static IEnumerable<NavShape> Obstacles =>
    [
        NavShape.Rectangle(Desk, DeskFootprint),
        .. Benches.Select(bench => NavShape.Rectangle(bench.Position, BenchFootprint, bench.Yaw)),
    ];
}
