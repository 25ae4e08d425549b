/*
 * Models a gamepad as named button controls plus two sticks, each made of a whole-stick control
 * and its two axes. Raw values arrive on the axes; StickOf then works out the whole stick's value,
 * and the caller must store it, since LeftStick and RightStick read only that. Buttons are reached
 * by PadButton, whose numbers index the array built from ButtonNames.
 */
namespace Zeltrix.Engine;

/// <summary>The two rumble motors of a real gamepad, each from 0 to 1.</summary>
public interface IMotors
{
    void Run(float low, float high);
}

/// <summary>A gamepad with two sticks, its buttons and its motors.</summary>
public sealed class Gamepad : InputDevice
{
    const string DetachableHalfLayout = "NPad";
    const float StickDeadZone = 0.125f;
    const float StickFullTilt = 0.925f;

    /// <summary>
    /// Must keep the order of PadButton, because the indexer casts the enum to a position here. The
    /// names also form binding paths, so renaming one breaks saved overrides.
    /// </summary>
    static readonly string[] ButtonNames =
    [
        "buttonSouth", "buttonEast", "buttonWest", "buttonNorth",
        "leftShoulder", "rightShoulder", "leftTrigger", "rightTrigger",
        "select", "start", "systemButton", "leftStickPress", "rightStickPress",
        "dpad/up", "dpad/down", "dpad/left", "dpad/right",
        "leftSL", "leftSR", "rightSL", "rightSR",
    ];

    readonly InputControl[] buttons;
    readonly Stick left;
    readonly Stick right;
    readonly IMotors? motors;

    internal Gamepad(IMotors? motors) : base(nameof(Gamepad))
    {
        this.motors = motors;
        buttons = Array.ConvertAll(ButtonNames, name => Add(name));
        left = AddStick("leftStick");
        right = AddStick("rightStick");
    }

    public InputControl this[PadButton button] => buttons[(int)button];

    public Vector2 LeftStick => left.Whole.Value.XY();
    public Vector2 RightStick => right.Whole.Value.XY();

    /// <summary>
    /// Opposite buttons held together cancel to 0.
    /// </summary>
    public Vector2 Dpad => new(
        this[PadButton.DpadRight].Value.X - this[PadButton.DpadLeft].Value.X,
        this[PadButton.DpadUp].Value.X - this[PadButton.DpadDown].Value.X);

    public (float Low, float High) MotorSpeeds { get; private set; }

    /// <summary>Runs the low- and high-frequency motors until they are set again.</summary>
    public void SetMotors(float low, float high)
    {
        MotorSpeeds = (Maths.Clamp01(low), Maths.Clamp01(high));
        // The speeds are remembered even when no motor runs.
        if (IsConnected)
            motors?.Run(MotorSpeeds.Low, MotorSpeeds.High);
    }

    /// <summary>The stick that an axis belongs to, and where its two axes now put it.</summary>
    internal (InputControl Stick, Vector3 Value) StickOf(InputControl axis)
    {
        // Any control other than the left stick's axes is taken for the right stick's.
        var stick = axis == left.X || axis == left.Y ? left : right;
        var tilt = new Vector2(stick.X.Value.X, stick.Y.Value.X);
        // The dead zone works on the tilt's length, not on each axis, so the direction is kept. A
        // tilt of (0.525, 0) gives (0.525 - 0.125) / (0.925 - 0.125) = 0.5, hence (0.5, 0).
        return (stick.Whole, (tilt.Normalized() * Maths.InverseLerp(StickDeadZone, StickFullTilt, tilt.Length())).WithZ());
    }

    private protected override bool Answers(string pathLayout) => pathLayout is nameof(Gamepad) or DetachableHalfLayout;

    Stick AddStick(string name) =>
        new(Add(name, ControlKind.Stick), Add($"{name}/x", ControlKind.Axis), Add($"{name}/y", ControlKind.Axis));

    sealed record Stick(InputControl Whole, InputControl X, InputControl Y);
}
