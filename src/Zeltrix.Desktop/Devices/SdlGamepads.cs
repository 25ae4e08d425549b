/*
 * Keeps a table of the open gamepads and turns SDL's events about them into calls on the engine's
 * input feed. Start makes SDL report gamepads; EventPump then hands the events to Handle, where an
 * added pad is opened and plugged in, and a removed one is closed and unplugged. Events from a pad
 * that is not in the table are ignored.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Zeltrix.Desktop;

/// <summary>Opens gamepads as they are plugged in and feeds their events to the engine. One that senses tilt is the gyroscope.</summary>
sealed unsafe class SdlGamepads
{
    /// <summary>
    /// Holds what removal needs: the motors, which own SDL's handle, and the engine's gamepad.
    /// </summary>
    readonly Dictionary<SDL_JoystickID, (Motors Motors, Gamepad Gamepad)> open = [];

    /// <summary>From now on the system reports gamepads, beginning with those that are plugged in already.</summary>
    public static void Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A pad already in the table is not opened again, which would replace its entry and
            // lose the first handle.
            case SDL_EVENT_GAMEPAD_ADDED when !open.ContainsKey(e.gdevice.which):
                Open(e.gdevice.which);
                break;
            // Remove looks up and takes out the entry in one step; a pad that failed to open has
            // none, so nothing is closed for it.
            case SDL_EVENT_GAMEPAD_REMOVED when open.Remove(e.gdevice.which, out var gone):
                gone.Motors.Close();
                InputFeed.Unplug(gone.Gamepad);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when open.TryGetValue(e.gbutton.which, out var pad) && ToPadButton(e.gbutton.Button) is { } button:
                InputFeed.Set(pad.Gamepad[button], e.gbutton.down ? 1 : 0);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when open.TryGetValue(e.gaxis.which, out var pad):
                // The raw value runs from -32768 to 32767, so a stick can come out a hair below
                // -1.
                MoveAxis(pad.Gamepad, e.gaxis.Axis, e.gaxis.value / (float)short.MaxValue);
                break;
            // Only the pad the engine treats as current steers gravity. The kind of sensor needs
            // no check, because Open switches on only the accelerometer. A pad lying flat reads
            // about (0, 9.8, 0), which becomes (0, 0, -1).
            case SDL_EVENT_GAMEPAD_SENSOR_UPDATE when open.TryGetValue(e.gsensor.which, out var pad) && pad.Gamepad == Input.Gamepad:
                // The sensor feels the push against gravity, with y out of the pad's face and z toward the player.
                InputFeed.Gravity(new Vector3(-e.gsensor.data[0], e.gsensor.data[2], -e.gsensor.data[1]) / SDL_STANDARD_GRAVITY);
                break;
        }
    }

    void Open(SDL_JoystickID id)
    {
        var handle = SDL_OpenGamepad(id);
        if (handle is null)
        {
            Log.Warning($"A gamepad cannot be opened: {SDL_GetError()}");
            return;
        }
        var motors = new Motors(handle);
        open[id] = (motors, InputFeed.Plug(motors));
        // A pad without this sensor still works; it just sends no sensor events.
        SDL_SetGamepadSensorEnabled(handle, SDL_SensorType.SDL_SENSOR_ACCEL, true);
    }

    static void MoveAxis(Gamepad gamepad, SDL_GamepadAxis axis, float value)
    {
        // SDL counts a stick's y downward and the engine upward, so y is negated: pushed fully up,
        // -1 becomes 1. The last case takes the right trigger.
        var (control, upward) = axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (gamepad.Find("leftStick/x")!, value),
            SDL_GAMEPAD_AXIS_LEFTY => (gamepad.Find("leftStick/y")!, -value),
            SDL_GAMEPAD_AXIS_RIGHTX => (gamepad.Find("rightStick/x")!, value),
            SDL_GAMEPAD_AXIS_RIGHTY => (gamepad.Find("rightStick/y")!, -value),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (gamepad[PadButton.LeftTrigger], value),
            _ => (gamepad[PadButton.RightTrigger], value),
        };
        InputFeed.Set(control, upward);
    }

    /// <summary>
    /// Null makes the case in Handle fail, so a button without a counterpart is dropped. The
    /// paddles mirror each other: the first is SL on the left but SR on the right.
    /// </summary>
    static PadButton? ToPadButton(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GAMEPAD_BUTTON_GUIDE => PadButton.System,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStickPress,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DpadRight,
        SDL_GAMEPAD_BUTTON_LEFT_PADDLE1 => PadButton.LeftSL,
        SDL_GAMEPAD_BUTTON_LEFT_PADDLE2 => PadButton.LeftSR,
        SDL_GAMEPAD_BUTTON_RIGHT_PADDLE1 => PadButton.RightSR,
        SDL_GAMEPAD_BUTTON_RIGHT_PADDLE2 => PadButton.RightSL,
        _ => null,
    };

    sealed class Motors(SDL_Gamepad* handle) : IMotors
    {
        // Far longer than any rumble in the game, yet the motors do stop if the game hangs.
        const uint LongestRumbleMilliseconds = 5000;

        /// <summary>
        /// Strengths are expected from 0 to 1, as the cast needs: 0.5 becomes 32767.
        /// </summary>
        public void Run(float low, float high) =>
            SDL_RumbleGamepad(handle, (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), LongestRumbleMilliseconds);

        public void Close() => SDL_CloseGamepad(handle);
    }
}
