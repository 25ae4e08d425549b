/*
 * Empties SDL's event queue at each call of Pump and turns the events into calls on the engine's
 * input feed, the window and the app. Before that it switches SDL's text input to match whether
 * the engine is typing. Events that no case takes go to SdlGamepads, which ignores those it does
 * not know.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zeltrix.Desktop;

/// <summary>Passes the system's events on to the engine.</summary>
sealed unsafe class EventPump(GameWindow window)
{
    readonly SdlGamepads gamepads = new();

    /// <summary>
    /// While this is false, gaining or losing focus tells the engine nothing.
    /// </summary>
    public bool ReportsFocus { get; init; }

    public void Pump()
    {
        FollowTyping();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                // One case serves both events, so the type itself says which way the focus went.
                SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(e.text.GetText() ?? "");
                break;
            // A window that opens under a resting pointer hears of it as a motion without movement.
            case SDL_EVENT_MOUSE_MOTION when e.motion.xrel != 0 || e.motion.yrel != 0:
                InputFeed.MoveMouse(InPixels(e.motion.x, e.motion.y), new Vector2(e.motion.xrel, e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ToMouseButton(e.button.Button) is { } button:
                // The pointer is put where the click happened before the button changes, with no
                // movement, so that the click does not count at an older place.
                InputFeed.MoveMouse(InPixels(e.button.x, e.button.y), Vector2.Zero);
                InputFeed.MouseButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                // SDL gives a finger's place as a fraction of the window, so 0.5 across a screen
                // 1280 wide is 640.
                InputFeed.Touch((long)e.tfinger.fingerID, new Vector2(e.tfinger.x, e.tfinger.y) * Screen.Size);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                InputFeed.Lift((long)e.tfinger.fingerID);
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }

    void HandleKey(in SDL_KeyboardEvent e)
    {
        if (KeyMap.ToKey(e.scancode) is not { } key)
            return;
        // Alt+Enter never reaches the game as a press, and its repeats are swallowed so that
        // holding it switches once. The release is still passed on.
        var switchesFullscreen = key == Key.Enter && e.down && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (!switchesFullscreen)
            InputFeed.Key(key, e.down);
        else if (!e.repeat)
            window.ToggleFullscreen();
    }

    void SetFocus(bool hasFocus)
    {
        if (ReportsFocus && hasFocus != App.HasFocus)
            GameLoop.AnnounceFocus(hasFocus);
    }

    void FollowTyping()
    {
        // Pump comes here each time, so SDL is called only when the two disagree.
        if (Input.IsTyping == SDL_TextInputActive(window.Handle))
            return;
        if (Input.IsTyping)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// At a density of 2, the window point (100, 50) is the pixel (200, 100).
    /// </summary>
    Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    static MouseButton? ToMouseButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };
}
