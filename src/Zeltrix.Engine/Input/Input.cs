namespace Zeltrix.Engine;

/// <summary>The devices, and what they are doing in this frame.</summary>
public static partial class Input
{
    public static readonly Signal<InputDevice> OnDeviceAdded = new();
    public static readonly Signal<InputDevice> OnDeviceRemoved = new();
    public static readonly Signal<InputDevice> OnLastUsedChanged = new();

    static readonly List<InputDevice> AllDevices = [];
    static readonly List<Gamepad> AllGamepads = [];

    // Made with the rest, as a page first asks about a gamepad's button in play.
    static readonly Predicate<InputControl> IsPressed = static control => control.WasPressed;
    static readonly Predicate<InputControl> IsHeld = static control => control.IsHeld;
    static readonly Predicate<InputControl> IsReleased = static control => control.WasReleased;

    public static Keyboard Keyboard { get; private set; } = new();
    public static Mouse Mouse { get; private set; } = new();
    public static Touchscreen Touchscreen { get; private set; } = new();
    public static Gyroscope? Gyroscope { get; private set; }

    /// <summary>The gamepad last used or plugged in; null when there is none.</summary>
    public static Gamepad? Gamepad { get; private set; }

    public static IReadOnlyList<Gamepad> Gamepads => AllGamepads;
    public static IReadOnlyList<InputDevice> Devices => AllDevices;
    public static ReadOnlySpan<Touch> Touches => Touchscreen.Touches;
    public static InputDevice LastUsed { get; private set; } = Keyboard;

    /// <summary>On a handheld the mouse acts as a finger instead.</summary>
    public static bool HasMouse => !App.IsHandheld;

    /// <summary>Set while a text field is edited, so that the system composes text only then.</summary>
    public static bool IsTyping { get; set; }

    public static bool Pressed(Key key) => Keyboard[key].WasPressed;
    public static bool Held(Key key) => Keyboard[key].IsHeld;
    public static bool Released(Key key) => Keyboard[key].WasReleased;
    public static bool Typed(Key key) => Keyboard[key].WasTyped;

    /// <summary>Whether the button went down on any gamepad.</summary>
    public static bool Pressed(PadButton button) => OnAnyGamepad(button, IsPressed);

    public static bool Held(PadButton button) => OnAnyGamepad(button, IsHeld);

    /// <summary>Whether the button came up on any gamepad.</summary>
    public static bool Released(PadButton button) => OnAnyGamepad(button, IsReleased);

    static bool OnAnyGamepad(PadButton button, Predicate<InputControl> test)
    {
        foreach (var gamepad in AllGamepads)
        {
            if (test(gamepad[button]))
                return true;
        }
        return false;
    }
}
