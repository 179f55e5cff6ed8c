namespace Velmora.Autoplay;

/// <summary>
/// The one finger through which the autoplayer acts, in the game's screen pixels. It presses, drags and lets go by
/// queueing pointer events, as a mouse would; at most one change reaches the game each frame.
/// </summary>
public sealed class Finger
{
    /// <summary>Where a drag starts when it is free: low on the screen, clear of the buttons down the sides.</summary>
    private static readonly Vector2[] s_dragStarts =
        [new(540f, 560f), new(540f, 760f), new(540f, 400f), new(400f, 640f), new(680f, 640f), new(540f, 1000f)];

    private const int WheelRestFrames = 10;

    private int _restFrames;

    public bool IsDown { get; private set; }

    /// <summary>Where the finger went down for the drag under way.</summary>
    public Vector2 DragStart { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>False while a tap is still reaching the game.</summary>
    public bool IsReady => _restFrames == 0;

    /// <summary>Counts down the frames that a tap needs; call once before each frame.</summary>
    public void Tick() => _restFrames = Math.Max(0, _restFrames - 1);

    /// <summary>Presses and lets go at once, on a pixel.</summary>
    public void Tap(Vector2 pixel)
    {
        Lift();
        Pointer.QueuePress(pixel);
        Pointer.QueueRelease(pixel);
        Position = pixel;

        // The press and the release each take a frame; one more lets the game answer before the next move.
        _restFrames = 3;
    }

    /// <summary>Presses the widget at its middle, if nothing covers it there. False when it cannot be pressed.</summary>
    public bool Tap(Widget widget)
    {
        if (!IsReady || ScreenPoint.Of(widget) is not { } pixel)
        {
            return false;
        }

        Tap(pixel);
        return true;
    }

    /// <summary>Holds the finger down and drags it this far from where it went down, starting a drag where needed.</summary>
    public void Drag(Vector2 offset)
    {
        if (!IsReady)
        {
            return;
        }

        if (!IsDown)
        {
            DragStart = FreeSpot();
            Pointer.QueuePress(DragStart);
            (IsDown, Position) = (true, DragStart);
        }

        Vector2 next = DragStart + offset;
        if (next != Position)
        {
            Pointer.QueueMove(next);
            Position = next;
        }
    }

    /// <summary>Holds the finger down on a pixel, as in a press that is not yet a click.</summary>
    public void PressAt(Vector2 pixel)
    {
        if (IsReady && !IsDown)
        {
            Pointer.QueuePress(pixel);
            (IsDown, DragStart, Position) = (true, pixel, pixel);
        }
    }

    /// <summary>Turns the wheel over a pixel, with the button up: positive notches scroll back toward the top.</summary>
    public void Wheel(Vector2 pixel, float notches)
    {
        if (!IsReady || IsDown)
        {
            return;
        }

        Pointer.QueueMove(pixel);
        Pointer.QueueWheel(notches);
        (Position, _restFrames) = (pixel, WheelRestFrames);
    }

    public void Lift()
    {
        if (IsDown)
        {
            Pointer.QueueRelease(Position);
            IsDown = false;
        }
    }

    /// <summary>A pixel that no widget takes, so that a press there reaches the joystick.</summary>
    private static Vector2 FreeSpot()
    {
        foreach (Vector2 spot in s_dragStarts)
        {
            if (HitTest.TopmostAt(spot) is null)
            {
                return spot;
            }
        }

        return s_dragStarts[0];
    }
}
