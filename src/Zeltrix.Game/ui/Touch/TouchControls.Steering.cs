namespace Zeltrix.UI;

// The floating stick, and the ship that follows a finger.
public sealed partial class TouchControls
{
    /// <summary>The shares of the screen's width beyond which a finger belongs to the buttons.</summary>
    const float StickShare = 0.7f, FollowShare = 0.8f;

    public required VirtualJoystick joystick;
    public required UIRect joystickRect;
    public float deadzone = 0.5f;

    /// <summary>Where the finger rests, seen from the ship, in world units.</summary>
    public Vector3 relativeTouchMovementOffset = new(0, -1, 0);

    /// <summary>The steering for each canvas unit between that point and the finger.</summary>
    public float relativeSensitivity = 0.001f;

    long? steeringFinger;

    public float Deadzone => deadzone;

    /// <summary>The stick's deflection, no longer than 1.</summary>
    public Vector2 StickInput => joystick.inputVector.XY();

    public Vector2 RelativeTouchDirection { get; private set; }

    /// <summary>Of the fingers that came down clear of every control, the one furthest to the left.</summary>
    static Touch? LeftmostFinger(float share, bool byStart)
    {
        Touch? leftmost = null;
        var limit = Screen.Width * share;
        foreach (var touch in Input.Touches)
        {
            var x = byStart ? touch.StartPosition.X : touch.Position.X;
            if (!touch.Ended && x < limit && !UISystem.IsOverUI(touch.StartPosition))
                (leftmost, limit) = (touch, x);
        }
        return leftmost;
    }

    static bool IsDown(long? finger)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Id == finger)
                return !touch.Ended;
        }
        return false;
    }

    void Steer(PlayerController ship)
    {
        if (Settings.controlWithGyro)
            return;

        if (Settings.useRelativeTouchPostion)
            FollowFinger(ship);
        else
            PlaceStick();
    }

    void PlaceStick()
    {
        // While the stick is away no finger is its own, so that one held through its return takes it up.
        if (!joystick.Object.IsActiveInScene)
        {
            steeringFinger = null;
            return;
        }

        var finger = LeftmostFinger(StickShare, byStart: true);
        if (finger?.Id == steeringFinger && finger is not { Began: true })
            return;

        steeringFinger = finger?.Id;
        if (finger is not { } touch)
        {
            joystick.ResetJoystick();
            return;
        }

        joystickRect.AnchoredPosition = canvas.ScreenToCanvasPosition(touch.StartPosition.WithZ()).XY();
        canvas.Rect.UpdateLayout();
        joystick.currentPointerData.Position = touch.Position;
        joystick.OnPointerDown(joystick.currentPointerData);
    }

    void FollowFinger(PlayerController ship)
    {
        // In portrait the field is as wide as the screen, and all of it must be within reach.
        if (LeftmostFinger(Screen.IsPortrait ? float.PositiveInfinity : FollowShare, byStart: false) is not { } touch)
        {
            if (!IsDown(steeringFinger))
                (steeringFinger, RelativeTouchDirection) = (null, Vector2.Zero);
            return;
        }

        steeringFinger = touch.Id;

        var rest = canvas.WorldToCanvasPosition(ship.Object.Position + relativeTouchMovementOffset);
        var pull = (canvas.ScreenToCanvasPosition(touch.Position.WithZ()) - rest).XY() * relativeSensitivity;
        RelativeTouchDirection = pull / MathF.Max(pull.Length(), 1);
    }
}
