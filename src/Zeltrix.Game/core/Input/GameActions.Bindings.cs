/*
 * Builds the action map that GameActions keeps as its asset: two control schemes, and actions
 * whose bindings name the schemes they belong to. Define joins the results of DefineSchemes and
 * DefineActions. PlayerActions finds actions by their names here, so renaming one means changing
 * its lookup too. Ids come from numbers: an action takes a round hundred and its bindings the
 * numbers that follow.
 */
namespace Zeltrix;

// Settings files name bindings by their numbers below: never change one or use it again.
public sealed partial class GameActions
{
    /// <summary>
    /// These two strings serve both as scheme names and as the groups on bindings, and SchemeNamed
    /// looks schemes up by them, so all three uses must agree.
    /// </summary>
    const string Keys = "Keyboard";
    const string Pad = "Gamepad";
    const float TriggerDeadZone = 0.75f;

    /// <summary>
    /// Runs for each GameActions, as asset is an instance field: every instance has a map of its
    /// own, but with the same ids.
    /// </summary>
    static ActionMap Define() => new(Id(1), "Player", DefineSchemes(), DefineActions());

    /// <summary>
    /// Both schemes list the gravity sensor because the one binding of MoveGyro belongs to both.
    /// </summary>
    static ControlScheme[] DefineSchemes() => [new(Keys, "Keyboard", "Mouse", "GravitySensor"), new(Pad, "Gamepad", "GravitySensor")];

    /// <summary>
    /// The middle mouse button serves both Charge Shot and Ability, told apart only by their
    /// interactions: press and release for the first, a double tap for the second.
    /// </summary>
    static InputAction[] DefineActions() =>
    [
        new(Id(100), "Move", ActionKind.Value,
        [
            .. FourKeys(101, "WASD", "<Keyboard>/w", "<Keyboard>/s", "<Keyboard>/a", "<Keyboard>/d"),
            .. FourKeys(105, "Arrow Keys", "<Keyboard>/upArrow", "<Keyboard>/downArrow", "<Keyboard>/leftArrow", "<Keyboard>/rightArrow"),
            new(Id(109), "<Gamepad>/leftStick", Pad),
            new(Id(110), "<Gamepad>/rightStick", Pad),
        ]),
        new(Id(200), "MoveGyro", ActionKind.Value, [new(Id(201), "<GravitySensor>/gravity", Keys, Pad)]),
        new(Id(300), "Shoot", ActionKind.Button,
        [
            new(Id(301), "<Keyboard>/space", Keys),
            new(Id(302), "<Gamepad>/rightTrigger", Pad) { DeadZone = TriggerDeadZone },
            new(Id(303), "<Mouse>/leftButton", Keys),
            new(Id(304), "<NPad>/leftSR", Pad),
            new(Id(305), "<NPad>/rightSR", Pad),
        ]),
        new(Id(400), "Pause", ActionKind.Button,
        [
            new(Id(401), "<Keyboard>/escape", Keys),
            new(Id(402), "<Gamepad>/start", Pad),
            new(Id(403), "<Gamepad>/systemButton", Pad),
            new(Id(404), "<Gamepad>/select", Pad),
        ]),
        new(Id(500), "Charge Shot", ActionKind.Button,
        [
            new(Id(501), "<Gamepad>/buttonSouth", Pad),
            new(Id(502), "<Keyboard>/z", Keys),
            new(Id(503), "<Mouse>/middleButton", Keys) { Interaction = Interaction.PressAndRelease },
        ]),
        new(Id(600), "Ability", ActionKind.Button,
        [
            new(Id(601), "<Keyboard>/x", Keys),
            new(Id(602), "<Gamepad>/buttonNorth", Pad),
            new(Id(603), "<Mouse>/middleButton", Keys) { Interaction = Interaction.DoubleTap },
        ]),
        new(Id(700), "Alt Fire", ActionKind.Button,
        [
            new(Id(701), "<Keyboard>/leftShift", Keys),
            new(Id(702), "<Gamepad>/leftTrigger", Pad) { DeadZone = TriggerDeadZone },
            new(Id(703), "<Mouse>/rightButton", Keys),
            new(Id(704), "<NPad>/leftSL", Pad),
            new(Id(705), "<NPad>/rightSL", Pad),
        ]),
        new(Id(800), "MoveMouse", ActionKind.Value, [new(Id(801), "<Mouse>/delta", Keys)]),
        new(Id(900), "Talk", ActionKind.Button, [new(Id(901), "<Keyboard>/v", Keys), new(Id(902), "<Gamepad>/leftShoulder", Pad)])
        {
            ChecksInitialState = true,
        },
        new(Id(1000), "NextAbility", ActionKind.Button,
        [
            new(Id(1001), "<Gamepad>/rightShoulder", Pad),
            new(Id(1002), "<Gamepad>/dpad/right", Pad),
            new(Id(1003), "<Keyboard>/e", Keys),
        ]),
        new(Id(1100), "PreviousAbility", ActionKind.Button,
        [
            new(Id(1101), "<Gamepad>/leftShoulder", Pad),
            new(Id(1102), "<Gamepad>/dpad/left", Pad),
            new(Id(1103), "<Keyboard>/q", Keys),
        ]),
    ];

    /// <summary>
    /// The number is padded to the twelve digits of a Guid's last group, so 101 ends in
    /// 000000000101. The fixed part belongs to the saved id as much as the number does.
    /// </summary>
    static Guid Id(int number) => new($"7e17c1a0-5b3d-4c8e-9f21-{number:d12}");

    /// <summary>
    /// Paths must come in the order up, down, left, right, because the index is added to
    /// CompositePart.Up. It is also added to the first number, so four paths from 101 use 101 to
    /// 104 and the next free number is 105.
    /// </summary>
    static IEnumerable<InputBinding> FourKeys(int firstNumber, string name, params string[] upDownLeftRight) => upDownLeftRight.Select(
        (path, i) => new InputBinding(Id(firstNumber + i), path, Keys) { Composite = name, Part = CompositePart.Up + i });
}
