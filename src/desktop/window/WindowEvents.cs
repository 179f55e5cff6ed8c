using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Passes what happens to the window on to the engine: the left mouse button is the finger, minimising is pause.
/// </summary>
public sealed unsafe class WindowEvents
{
    private readonly SDL_Window* _window;
    private bool _hidden;

    internal WindowEvents(SDL_Window* window)
    {
        _window = window;
        SDL_StartTextInput(window);
    }

    public bool CloseRequested { get; private set; }
    public bool Minimised { get; private set; }

    /// <summary>
    /// Handles everything that has happened since the last call. A host that keeps the window open calls it every frame.
    /// </summary>
    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            CloseRequested |= next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            if (Runtime.IsRunning)
            {
                Deliver(next);
            }
        }
    }

    private static void DeliverKey(in SDL_KeyboardEvent key)
    {
        Keyboard.QueueKey(KeyMap.Of(key.key), key.down);
        if (key.down && KeyMap.Of(key.key) is (Key.Backspace or Key.Enter) and var editing)
        {
            Keyboard.QueueText(editing == Key.Enter ? "\n" : "\b");
        }
    }

    private void Deliver(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !Minimised:
                Pointer.QueueMove(OnScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(OnScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.QueueRelease(OnScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.QueueWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                DeliverKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.QueueText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.Focus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;

            // A window manager without the newer hints minimises by hiding the window, and says nothing else. The
            // window's first showing is no restoring.
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                _hidden = true;
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN when _hidden:
                _hidden = false;
                SetMinimised(false);
                break;
        }
    }

    /// <summary>The bars beside the picture are not part of the game's screen.</summary>
    private static void Press(Vector2 point)
    {
        if (new Rect(0f, 0f, Device.ScreenWidth, Device.ScreenHeight).Contains(point))
        {
            Pointer.QueuePress(point);
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised != Minimised)
        {
            Minimised = minimised;
            Runtime.Pause(minimised);
        }
    }

    private Vector2 OnScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return Letterbox.Fit(width, height).ToScreen(new Vector2(x + 0.5f, height - y - 0.5f));
    }
}
