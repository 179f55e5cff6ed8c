namespace Velmora.Engine.Input;

/// <summary>
/// The finger, in screen pixels. The host queues what happened; each frame takes at most one press or release from the
/// queue, so the two are never reported together and a click shorter than a frame still counts.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool? Down)> s_queue = [];
    private static float s_queuedWheel;

    static Pointer() => Runtime.ResetBetweenRuns(() =>
    {
        s_queue.Clear();
        (Position, Held, Pressed, Released, Wheel, s_queuedWheel) = (default, false, false, false, 0f, 0f);
    });

    public static Vector2 Position { get; private set; }

    /// <summary>True from the frame of the press until the frame before the release.</summary>
    public static bool Held { get; private set; }

    public static bool Pressed { get; private set; }
    public static bool Released { get; private set; }

    /// <summary>Wheel notches turned this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    public static void QueueMove(Vector2 position) => s_queue.Enqueue((position, null));

    public static void QueuePress(Vector2 position) => s_queue.Enqueue((position, true));

    public static void QueueRelease(Vector2 position) => s_queue.Enqueue((position, false));

    public static void QueueWheel(float notches) => s_queuedWheel += notches;

    internal static void BeginFrame()
    {
        (Pressed, Released, Wheel, s_queuedWheel) = (false, false, s_queuedWheel, 0f);
        bool dragged = false;
        while (!Pressed && !Released && s_queue.TryPeek(out var next))
        {
            // The end of a drag is seen while still held, before its release.
            if (dragged && next.Down == false)
            {
                return;
            }

            s_queue.Dequeue();
            dragged |= Held && next.Position != Position;
            Position = next.Position;
            if (next.Down is bool down && down != Held)
            {
                (Held, Pressed, Released) = (down, down, !down);
            }
        }
    }
}
