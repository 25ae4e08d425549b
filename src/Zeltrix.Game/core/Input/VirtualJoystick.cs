/*
 * Follows a finger from its press on the base until release, and publishes the result as
 * inputVector. A press starts the drag, and OnUpdate then tracks the leftmost steering touch
 * through CheckInput. DoDrag turns a screen position into a direction, and Deflect stores it and
 * moves the knob to match. ResetJoystick ends the drag and centres both.
 */
namespace Zeltrix;

/// <summary>The on-screen stick, which turns a finger's position into a direction no longer than 1.</summary>
public sealed class VirtualJoystick : Component
{
    /// <summary>Fingers right of this share of the screen's width are on the buttons.</summary>
    const float SteeringShare = 0.9f;

    /// <summary>The base. Its rectangle is the stick's area.</summary>
    public required Image backgroundImage;

    /// <summary>The knob.</summary>
    public required UIRect foregroundImage;

    public Vector2 offset;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Clear;

    /// <summary>For a caller that starts a drag without a pointer of its own.</summary>
    public readonly UIPointer currentPointerData = new();

    bool isDragging;

    public static VirtualJoystick? Instance { get => field.OrNull(); private set; }

    public Vector3 inputVector { get; private set; }

    static bool IsUsable => PlayerController.localPlayer is not null && !SaveManager.Settings.useRelativeTouchPostion;

    public void OnPointerDown(UIPointer eventData)
    {
        if (!IsUsable)
            return;
        backgroundImage.Color = activeColor;
        foregroundImage.Active = isDragging = true;
        DoDrag(eventData.Position);
    }

    public void OnPointerUp(UIPointer eventData)
    {
        if (IsUsable)
            ResetJoystick();
    }

    public void ResetJoystick()
    {
        Deflect(Vector2.Zero);
        foregroundImage.Active = isDragging = false;
        backgroundImage.Color = inactiveColor;
    }

    protected override void OnCreated()
    {
        Instance = this;
        if (backgroundImage.Object.Get<PointerTarget>() is not { } target)
            return;
        Listen(target.OnPointerDown, OnPointerDown);
        Listen(target.OnPointerUp, OnPointerUp);
    }

    protected override void OnEnabled()
    {
        ResetJoystick();
        // Overrides the inactive colour that the reset has just set, so the base stays invisible
        // until it is first used.
        backgroundImage.Color = Color.Clear;
    }

    protected override void OnUpdate()
    {
        // With gyro control on, a press still deflects the stick once, but later movement is not
        // followed.
        if (isDragging && IsUsable && !SaveManager.Settings.controlWithGyro)
            CheckInput();
    }

    protected override void OnDisabled() => ResetJoystick();

    void CheckInput()
    {
        Vector2? leftmost = null;
        foreach (var touch in Input.Touches)
        {
            // On a screen 2000 wide, touches beyond 1800 are passed over.
            if (touch.Position.X <= Screen.Width * SteeringShare && (leftmost is null || touch.Position.X < leftmost.Value.X))
                leftmost = touch.Position;
        }

        // Without a steering touch the stick is released only if at most one touch is left; two or
        // more, all on the buttons, leave it as it was.
        if (leftmost is { } position)
            DoDrag(position);
        else if (Input.Touches.Length <= 1)
            ResetJoystick();
    }

    void DoDrag(Vector2 screenPosition)
    {
        var area = backgroundImage.Rect;
        // Half the area's size counts as 1: in an area 200 wide, 50 to the right of the local
        // origin gives 0.5 before the offset.
        var direction = area.ScreenToLocal(screenPosition) * 2 / area.Bounds.Size + offset;
        var length = direction.Length();
        // An area without width or height makes the division infinite or NaN, and such a position
        // is dropped.
        if (float.IsFinite(length))
            Deflect(length < TouchControls.Instance?.Deadzone ? Vector2.Zero : direction / Math.Max(length, 1));
    }

    void Deflect(Vector2 direction)
    {
        inputVector = direction.WithZ();
        // A full deflection moves the knob by half the base's size, the reverse of the scaling in
        // DoDrag.
        foregroundImage.AnchoredPosition = direction * backgroundImage.Rect.Bounds.Size / 2;
    }
}
