namespace Zeltrix.Engine;

/// <summary>
/// The one road by which input enters the engine, from real devices, the debug server and tests alike.
/// Positions are window pixels from the top left, and everything takes effect in the next frame.
/// </summary>
public static class InputFeed
{
    const long MouseFinger = -1;

    static readonly Queue<InputEvent> Waiting = [];
    static readonly List<InputEvent> FrameAfterNext = [];
    static Vector2? pointer;
    static bool mouseFingerIsDown;

    public static void Set(InputControl control, float value) => Waiting.Enqueue(Change(control, value));

    /// <summary>Holds a control down for one frame.</summary>
    public static void Tap(InputControl control)
    {
        Set(control, 1);
        FrameAfterNext.Add(Change(control, 0));
    }

    public static void Tap(Key key) => Tap(Input.Keyboard[key]);

    public static void Key(Key key, bool down) => Set(Input.Keyboard[key], down ? 1 : 0);

    public static void Text(string text) => Waiting.Enqueue(new(InputEventKind.Text, text));

    /// <summary>A captured pointer stays where it is, so a real mouse reports its <paramref name="movement"/> separately.</summary>
    public static void MoveMouse(Vector2 position, Vector2? movement = null)
    {
        var moved = movement ?? position - (pointer ?? position);
        pointer = position;
        if (Input.HasMouse)
            Waiting.Enqueue(new(InputEventKind.MouseMove, Value: Screen.Flip(position).WithZ(), Movement: new(moved.X, -moved.Y)));
        else if (mouseFingerIsDown)
            Touch(MouseFinger, position);
    }

    public static void MouseButton(MouseButton button, bool down)
    {
        if (Input.HasMouse)
            Set(Input.Mouse[button], down ? 1 : 0);
        else if (button == Engine.MouseButton.Left)
            SetMouseFinger(down);
    }

    /// <summary>Moves the pointer and holds its left button down for one frame.</summary>
    public static void Click(Vector2 position)
    {
        MoveMouse(position, Vector2.Zero);
        if (Input.HasMouse)
        {
            Tap(Input.Mouse.Left);
            return;
        }
        Touch(MouseFinger, position);
        FrameAfterNext.Add(new(InputEventKind.Lift, Finger: MouseFinger));
    }

    public static void Wheel(Vector2 notches) => Waiting.Enqueue(new(InputEventKind.Wheel, Movement: notches));

    /// <summary>Puts a finger down, or moves it if it is down already.</summary>
    public static void Touch(long finger, Vector2 position) =>
        Waiting.Enqueue(new(InputEventKind.Touch, Value: Screen.Flip(position).WithZ(), Finger: finger));

    public static void Lift(long finger) => Waiting.Enqueue(new(InputEventKind.Lift, Finger: finger));

    /// <summary>The first reading also plugs the gyroscope in.</summary>
    public static void Gravity(Vector3 direction) => Waiting.Enqueue(new(InputEventKind.Gravity, Value: direction));

    public static Gamepad Plug(IMotors? motors = null) => Plug(new Gamepad(motors));

    internal static Gamepad Plug(Gamepad gamepad)
    {
        Waiting.Enqueue(new(InputEventKind.Plug, gamepad));
        return gamepad;
    }

    public static void Unplug(Gamepad gamepad) => Waiting.Enqueue(new(InputEventKind.Unplug, gamepad));

    /// <summary>Hands over this frame's events in order.</summary>
    internal static void Drain(Action<InputEvent> apply)
    {
        var count = Waiting.Count;
        foreach (var later in FrameAfterNext)
            Waiting.Enqueue(later);
        FrameAfterNext.Clear();
        while (count-- > 0)
            apply(Waiting.Dequeue());
    }

    internal static void Reset()
    {
        Waiting.Clear();
        FrameAfterNext.Clear();
        pointer = null;
        mouseFingerIsDown = false;
    }

    static InputEvent Change(InputControl control, float value) => new(InputEventKind.Control, control, new Vector3(value, 0, 0));

    static void SetMouseFinger(bool down)
    {
        mouseFingerIsDown = down;
        if (down)
            Touch(MouseFinger, pointer.GetValueOrDefault());
        else
            Lift(MouseFinger);
    }
}
