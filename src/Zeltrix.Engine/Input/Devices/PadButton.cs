namespace Zeltrix.Engine;

/// <summary>The buttons of a gamepad. The face buttons go by position; SL and SR are on the rail of a detachable half.</summary>
public enum PadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Select, Start, System, LeftStickPress, RightStickPress,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    LeftSL, LeftSR, RightSL, RightSR,
}
