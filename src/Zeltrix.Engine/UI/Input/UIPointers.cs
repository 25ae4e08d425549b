/*
 * Passes mouse and touch input to pointers on each update, the mouse first. A pointer moves before
 * it presses, because the press takes the target that the move found. Lifted fingers stay listed
 * for later touches.
 */
namespace Zeltrix.Engine;

/// <summary>Drives a <see cref="UIPointer"/> for the mouse and one for each finger.</summary>
static class UIPointers
{
    static readonly List<UIPointer> Fingers = [];
    static UIPointer mouse = new();

    public static void Reset()
    {
        Fingers.Clear();
        // Starting where the mouse lies keeps a resting mouse from counting as moved.
        mouse = new UIPointer { Position = Input.Mouse.Position };
    }

    public static void Update()
    {
        UpdateMouse();
        foreach (var touch in Input.Touches)
        {
            var finger = FingerFor(touch.Id);
            finger.MoveTo(touch.Position);
            if (touch.Began)
                finger.Press();
            if (!touch.Ended)
                continue;

            finger.Release();
            // Must follow the release, which clicks only a target still hovered; this move then
            // ends the hover.
            finger.MoveTo(touch.Position, isPresent: false);
        }
    }

    static void UpdateMouse()
    {
        var button = Input.Mouse.Left;

        // A mouse left lying over a button must not light it while the player uses keys or a gamepad.
        mouse.MoveTo(Input.Mouse.Position, Input.HasMouse && !Screen.PointerCaptured && IsMouseInUse());
        if (button.WasPressed && !mouse.IsDown)
            mouse.Press();
        // A button pressed and let go within one update passes both checks, and so still clicks.
        if (mouse.IsDown && !button.IsHeld)
            mouse.Release();
        if (Input.Mouse.Wheel != Vector2.Zero)
            mouse.TurnWheel(Input.Mouse.Wheel);
    }

    /// <summary>
    /// Compares with the last move's position, so it must run before the mouse moves.
    /// </summary>
    static bool IsMouseInUse() =>
        Input.LastUsed is Mouse || mouse.IsDown || Input.Mouse.Position != mouse.Position || Input.Mouse.Wheel != Vector2.Zero;

    static UIPointer FingerFor(long id)
    {
        UIPointer? spare = null;
        foreach (var finger in Fingers)
        {
            if (finger.IsDown && finger.TouchId == id)
                return finger;
            // The search goes on past an idle finger, as a later one may hold this id.
            spare = finger.IsDown ? spare : finger;
        }

        if (spare is null)
            Fingers.Add(spare = new UIPointer());
        spare.TouchId = id;
        return spare;
    }
}
