/*
 * Turns the script's key, pad, mouse and touch commands into calls on InputFeed. Dispatch hands
 * over the words after the command's name, and list patterns check their form before anything is
 * fed, so a malformed command changes no input and Execute answers with the usage. Gamepads are
 * the one thing remembered between commands, in pads.
 */
namespace Zeltrix.Engine;

public sealed partial class DebugServer
{
    /// <summary>
    /// Keyed by the script's own number for the pad. An entry is added together with Plug and
    /// removed together with Unplug, and the two must stay paired.
    /// </summary>
    readonly Dictionary<int, Gamepad> pads = [];

    static void PressKey(string[] words)
    {
        if (words is not [var name, var action and ("down" or "up" or "tap")])
            throw Usage("key NAME down|up|tap");
        var key = Input.Keyboard.Find(name) ?? throw new DebugCommandException($"There is no key \"{name}\".");
        if (action == "tap")
            InputFeed.Tap(key);
        else
            InputFeed.Set(key, action == "down" ? 1 : 0);
    }

    void MovePad(string[] words)
    {
        switch (words)
        {
            case [var index, "unplug"]:
                if (!pads.Remove(Parse<int>(index), out var plugged))
                    throw new DebugCommandException($"Gamepad {index} is not plugged in.");
                InputFeed.Unplug(plugged);
                break;
            case [var index, var name, var value]:
                // Parse has already refused NaN and infinity, so the clamp sees a finite number: 3
                // becomes 1.
                SetPadControl(Parse<int>(index), name, Math.Clamp(Parse<float>(value), -1, 1));
                break;
            default:
                throw Usage("pad I CONTROL VALUE, or pad I unplug");
        }
    }

    void SetPadControl(int index, string name, float value)
    {
        // A new pad is stored and plugged in only once the control is found, so a mistyped name on
        // an unused index plugs in nothing.
        var pad = pads.GetValueOrDefault(index) ?? new Gamepad(null);
        if (pad.Find(name) is not { Kind: not ControlKind.Stick } control)
            throw new DebugCommandException($"A gamepad has no button or axis \"{name}\".");
        if (pads.TryAdd(index, pad))
            InputFeed.Plug(pad);
        InputFeed.Set(control, value);
    }

    static void MoveMouse(string[] words)
    {
        if (words is not ([_, _] or [_, _, "left" or "right" or "middle", "down" or "up"]))
            throw Usage("mouse X Y [left|right|middle down|up]");
        // The pointer moves before the button changes, so that a press belongs to the new point.
        InputFeed.MoveMouse(ParsePoint(words[0], words[1]));
        if (words is [_, _, var button, var action])
            InputFeed.MouseButton(Enum.Parse<MouseButton>(button, ignoreCase: true), action == "down");
    }

    static void MoveFinger(string[] words)
    {
        if (words is [var lifted, "up"])
            InputFeed.Lift(Parse<long>(lifted));
        else if (words is [var finger, var x, var y])
            InputFeed.Touch(Parse<long>(finger), ParsePoint(x, y));
        else
            throw Usage("touch ID X Y, or touch ID up");
    }

    static Vector2 ParsePoint(string x, string y) => new(Parse<float>(x), Parse<float>(y));
}
