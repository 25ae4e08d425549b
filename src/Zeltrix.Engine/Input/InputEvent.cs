namespace Zeltrix.Engine;

/// <summary>One thing that a device did, waiting for the next frame.</summary>
readonly record struct InputEvent(
    InputEventKind Kind, object? Subject = null, Vector3 Value = default, Vector2 Movement = default, long Finger = 0);

/// <summary>The things that a device can do.</summary>
enum InputEventKind
{
    Control,
    Text,
    MouseMove,
    Wheel,
    Touch,
    Lift,
    Gravity,
    Plug,
    Unplug,
}
