namespace Zeltrix;

// Settings files name bindings by their numbers below: never change one or use it again.
public sealed partial class GameActions
{
    const string Keys = "Keyboard";
    const string Pad = "Gamepad";
    const float TriggerDeadZone = 0.75f;

    static ActionMap Define() => new(Id(1), "Player", DefineSchemes(), DefineActions());

    static ControlScheme[] DefineSchemes() => [new(Keys, "Keyboard", "Mouse", "GravitySensor"), new(Pad, "Gamepad", "GravitySensor")];

    static InputAction[] DefineActions() =>
    [
        new(Id(100), "Move", ActionKind.Value,
        [
            .. FourKeys(101, "WASD", "w", "s", "a", "d"),
            .. FourKeys(105, "Arrow Keys", "upArrow", "downArrow", "leftArrow", "rightArrow"),
            OnPad(109, "leftStick"),
            OnPad(110, "rightStick"),
        ]),
        new(Id(200), "MoveGyro", ActionKind.Value, [new(Id(201), "<GravitySensor>/gravity", Keys, Pad)]),
        Button(300, "Shoot",
            OnKey(301, "space"), OnTrigger(302, "rightTrigger"), OnMouse(303, "leftButton"), OnRail(304, "leftSR"), OnRail(305, "rightSR")),
        Button(400, "Pause", OnKey(401, "escape"), OnPad(402, "start"), OnPad(403, "systemButton"), OnPad(404, "select")),
        Button(500, "Charge Shot", OnPad(501, "buttonSouth"), OnKey(502, "z"), OnMouse(503, "middleButton", Interaction.PressAndRelease)),
        Button(600, "Ability", OnKey(601, "x"), OnPad(602, "buttonNorth"), OnMouse(603, "middleButton", Interaction.DoubleTap)),
        Button(700, "Alt Fire",
            OnKey(701, "leftShift"), OnTrigger(702, "leftTrigger"), OnMouse(703, "rightButton"), OnRail(704, "leftSL"), OnRail(705, "rightSL")),
        new(Id(800), "MoveMouse", ActionKind.Value, [OnMouse(801, "delta")]),
        new(Id(900), "Talk", ActionKind.Button, [OnKey(901, "v"), OnPad(902, "leftShoulder")]) { ChecksInitialState = true },
        Button(1000, "NextAbility", OnPad(1001, "rightShoulder"), OnPad(1002, "dpad/right"), OnKey(1003, "e")),
        Button(1100, "PreviousAbility", OnPad(1101, "leftShoulder"), OnPad(1102, "dpad/left"), OnKey(1103, "q")),
    ];

    static Guid Id(int number) => new($"7e17c1a0-5b3d-4c8e-9f21-{number:d12}");

    static InputAction Button(int number, string name, params InputBinding[] bindings) => new(Id(number), name, ActionKind.Button, bindings);

    static InputBinding OnKey(int number, string key) => new(Id(number), $"<Keyboard>/{key}", Keys);

    static InputBinding OnMouse(int number, string control, Interaction interaction = Interaction.Press) =>
        new(Id(number), $"<Mouse>/{control}", Keys) { Interaction = interaction };

    static InputBinding OnPad(int number, string control) => new(Id(number), $"<Gamepad>/{control}", Pad);

    static InputBinding OnTrigger(int number, string trigger) => new(Id(number), $"<Gamepad>/{trigger}", Pad) { DeadZone = TriggerDeadZone };

    static InputBinding OnRail(int number, string button) => new(Id(number), $"<NPad>/{button}", Pad);

    static IEnumerable<InputBinding> FourKeys(int firstNumber, string name, params string[] upDownLeftRight) => upDownLeftRight.Select(
        (key, i) => new InputBinding(Id(firstNumber + i), $"<Keyboard>/{key}", Keys) { Composite = name, Part = CompositePart.Up + i });
}
