/*
 * Route drives the whole cycle: it tracks entries, handles one of press, drag or release, then
 * passes on the wheel and reads the joysticks. Press stores the nearest node for each kind of
 * handler in static fields, and the later drag and release work from those fields. Handling finds
 * such a node by climbing from the widget that was hit, and Send delivers an event to the live
 * handlers on it.
 */
namespace Velmora.Engine.Ui;

/// <summary>Turns the finger into presses, clicks, drags and entries on widgets, before the game's frame.</summary>
public static class PointerRouter
{
    /// <summary>Pixels that the finger must travel before a press becomes an ancestor's drag.</summary>
    public const float DragThreshold = 20f;

    private static List<Component> s_inside = [];
    private static List<Component> s_wasInside = [];
    private static Node? s_pressed;
    private static Node? s_clickable;
    private static Node? s_draggable;
    private static Vector2 s_pressedAt;
    private static bool s_dragging;

    static PointerRouter() => Runtime.ResetBetweenRuns(() =>
    {
        // The other list can keep its content, because the next TrackEntries swaps it in and
        // empties it before reading.
        s_inside.Clear();
        (s_pressed, s_clickable, s_draggable, s_dragging, PressTaken) = (null, null, null, false, false);
    });

    /// <summary>Whether the latest press landed on a widget.</summary>
    public static bool PressTaken { get; private set; }

    internal static void Route()
    {
        TrackEntries();
        // On the frame of a press only this branch runs, so a drag starts on a later frame at the
        // earliest.
        if (Pointer.Pressed)
        {
            Press();
        }
        else if (Pointer.Held)
        {
            Drag();
        }
        else if (Pointer.Released)
        {
            Release();
        }

        if (Pointer.Wheel != 0f)
        {
            Node? scrolled = Handling<IWheelHandler>(HitTest.TopmostAt(Pointer.Position));
            Send<IWheelHandler>(scrolled, static handler => handler.OnWheel(Pointer.Wheel));
        }

        Joystick.ReadAll();
    }

    private static void Press()
    {
        Widget? target = HitTest.TopmostAt(Pointer.Position);
        (PressTaken, s_pressedAt, s_dragging) = (target is not null, Pointer.Position, false);
        s_pressed = Handling<IPressHandler>(target);
        s_clickable = Handling<IClickHandler>(target);
        s_draggable = Handling<IDragHandler>(target);
        Send<IDragHandler>(s_draggable, static handler => handler.OnGrab());
        Send<IPressHandler>(s_pressed, static handler => handler.OnPointerDown());
    }

    private static void Drag()
    {
        // A node that handles both the press and the drag starts dragging at the first movement
        // and keeps its press. Otherwise, also when nothing handles the press, the finger must
        // travel more than 20 pixels.
        bool own = s_draggable == s_pressed;
        if (!s_dragging && s_draggable is not null
            && Vector2.Distance(Pointer.Position, s_pressedAt) > (own ? 0f : DragThreshold))
        {
            (s_dragging, s_clickable) = (true, null);
            if (!own)
            {
                EndPress();
            }

            Send<IDragHandler>(s_draggable, static handler => handler.OnDragStart());
        }

        if (s_dragging)
        {
            Send<IDragHandler>(s_draggable, static handler => handler.OnDrag());
        }
    }

    private static void Release()
    {
        // If a drag has already ended the press, s_pressed is null and no second OnPointerUp goes
        // out.
        EndPress();
        if (s_dragging)
        {
            Send<IDragHandler>(s_draggable, static handler => handler.OnDragEnd());
        }
        else if (s_clickable is not null && s_clickable == Handling<IClickHandler>(HitTest.TopmostAt(Pointer.Position)))
        {
            Send<IClickHandler>(s_clickable, static handler => handler.OnPointerClick());
        }

        (s_clickable, s_draggable, s_dragging) = (null, null, false);
    }

    private static void EndPress()
    {
        Send<IPressHandler>(s_pressed, static handler => handler.OnPointerUp());
        s_pressed = null;
    }

    private static void TrackEntries()
    {
        (s_inside, s_wasInside) = (s_wasInside, s_inside);
        // With no finger held the list stays empty, so whatever was entered before now gets its
        // exit.
        s_inside.Clear();
        if (Pointer.Held)
        {
            HitTest.OnScreen(Pointer.Position, s_inside);
        }

        foreach (Component watcher in s_wasInside)
        {
            if (!s_inside.Contains(watcher))
            {
                Send<IEnterHandler>(watcher.Node, static handler => handler.OnPointerExit());
            }
        }

        // Runs after the exits, so moving from one zone to another leaves the first before
        // entering the second.
        foreach (Component watcher in s_inside)
        {
            Send<IEnterHandler>(
                watcher.Node,
                s_wasInside.Contains(watcher)
                    ? static handler => handler.OnPointerStay()
                    : static handler => handler.OnPointerEnter());
        }
    }

    private static Node? Handling<T>(Widget? target)
    {
        for (Node? node = target?.Node; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T && node.Components[i].IsLive)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static void Send<T>(Node? node, Action<T> message)
        where T : class
    {
        // For a null node the comparison is false and nothing is sent. Liveness is checked right
        // before each call, so a handler switched off by an earlier one is passed over.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T && node.Components[i].IsLive)
            {
                // The message travels as an argument, which lets the lambda be static and capture
                // nothing.
                node.Components[i].Call(static (handler, deliver) => deliver((T)(object)handler), message);
                Callbacks.FlushBegins();
            }
        }
    }
}
