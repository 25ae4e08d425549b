namespace Zeltrix.Engine;

/// <summary>The pointer, in pixels from the bottom left of the screen, with its buttons and wheel.</summary>
public sealed class Mouse : InputDevice
{
    readonly InputControl delta;

    internal Mouse() : base(nameof(Mouse))
    {
        Left = Add("leftButton");
        Right = Add("rightButton");
        Middle = Add("middleButton");
        delta = Add("delta", ControlKind.Motion);
    }

    public InputControl Left { get; }
    public InputControl Right { get; }
    public InputControl Middle { get; }

    /// <summary>Off screen until the mouse first moves.</summary>
    public Vector2 Position { get; private set; } = -Vector2.One;

    /// <summary>This frame's movement, which goes on while the pointer is captured.</summary>
    public Vector2 Delta => delta.Value.XY();

    /// <summary>The notches turned this frame; away from the player is positive y.</summary>
    public Vector2 Wheel { get; internal set; }

    public InputControl this[MouseButton button] => button switch
    {
        MouseButton.Left => Left,
        MouseButton.Right => Right,
        _ => Middle,
    };

    internal void Move(Vector2 position, Vector2 movement)
    {
        Position = position;
        delta.Set(delta.Value + movement.WithZ());
    }

    internal override void BeginFrame()
    {
        base.BeginFrame();
        delta.Set(Vector3.Zero);
        Wheel = Vector2.Zero;
    }
}

/// <summary>The buttons of a mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
