namespace Velmora.Engine.Input;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, LeftMeta, RightMeta,
}

/// <summary>Key polling. The game sees keys only when the host allows it (<see cref="RuntimeOptions.DeliverKeys"/>).</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, bool Down)> s_queue = [];
    private static readonly bool[] s_held = new bool[Enum.GetValues<Key>().Length];
    private static Key s_changed;
    private static string s_queuedText = "";

    static Keyboard() => Runtime.ResetBetweenRuns(() =>
    {
        s_queue.Clear();
        Array.Clear(s_held);
        (s_changed, s_queuedText, TypedText) = (Key.None, "", "");
    });

    /// <summary>What was typed this frame, for input fields; '\b' erases and '\n' submits. Always delivered.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool Held(Key key) => s_held[(int)key];

    public static bool Pressed(Key key) => key == s_changed && Held(key);

    public static bool Released(Key key) => key != Key.None && key == s_changed && !Held(key);

    public static void QueueKey(Key key, bool down)
    {
        if (Runtime.Options.DeliverKeys && key != Key.None)
        {
            s_queue.Enqueue((key, down));
        }
    }

    public static void QueueText(string text) => s_queuedText += text;

    /// <summary>One change a frame, so that a modifier is always held before the key it modifies is pressed.</summary>
    internal static void BeginFrame()
    {
        (TypedText, s_queuedText, s_changed) = (s_queuedText, "", Key.None);
        while (s_changed == Key.None && s_queue.TryDequeue(out var next))
        {
            if (Held(next.Key) != next.Down)
            {
                s_held[(int)next.Key] = next.Down;
                s_changed = next.Key;
            }
        }
    }
}
