namespace Zeltrix.Engine;

/// <summary>One key, button, axis or stick of a device.</summary>
public sealed class InputControl
{
    /// <summary>How far an analogue control travels before it counts as pressed.</summary>
    public const float PressPoint = 0.5f;

    // Lower than the press point, so that a trigger resting near it does not chatter.
    const float ReleasePoint = 0.375f;

    internal InputControl(InputDevice device, string name, ControlKind kind)
    {
        Device = device;
        Name = name;
        Kind = kind;
    }

    public InputDevice Device { get; }
    public string Name { get; }
    public ControlKind Kind { get; }

    /// <summary>The name that bindings know this control by, such as <c>&lt;Keyboard&gt;/space</c>.</summary>
    public string Path => $"<{Device.Layout}>/{Name}";

    public string DisplayName => ControlNames.Display(Path);

    /// <summary>Buttons and axes use only x.</summary>
    public Vector3 Value { get; private set; }

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>Pressed this frame, or repeated by the system because it is held.</summary>
    public bool WasTyped { get; private set; }

    /// <summary>Hides this frame's press from whoever asks later.</summary>
    public void Consume() => WasPressed = WasTyped = false;

    internal void BeginFrame() => WasPressed = WasReleased = WasTyped = false;

    /// <summary>Returns whether the new value pressed the control.</summary>
    internal bool Set(Vector3 value)
    {
        var wasHeld = IsHeld;
        Value = value;
        IsHeld = value.Length() >= (wasHeld ? ReleasePoint : PressPoint);
        WasPressed |= IsHeld && !wasHeld;
        WasReleased |= wasHeld && !IsHeld;
        WasTyped |= IsHeld;
        return IsHeld && !wasHeld;
    }
}

/// <summary>What sort of value a control gives.</summary>
public enum ControlKind
{
    Button,
    Axis,
    Stick,
    Motion,
}
