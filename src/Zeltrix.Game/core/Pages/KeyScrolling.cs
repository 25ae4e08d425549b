namespace Zeltrix.UI;

/// <summary>Scrolling by keys and sticks, for lists whose rows take no focus.</summary>
public static class KeyScrolling
{
    /// <param name="rate">The part of the list's length that a second at full tilt covers.</param>
    public static void ScrollByInput(this Scrollbar scrollbar, float rate)
    {
        var keys = Input.Held(Key.UpArrow) || Input.Held(Key.W) ? 1 : Input.Held(Key.DownArrow) || Input.Held(Key.S) ? -1 : 0;
        var sticks = Input.Gamepad is { } pad ? pad.LeftStick.Y + pad.RightStick.Y + pad.Dpad.Y : 0;
        scrollbar.Value += (keys + sticks) * rate * Clock.RealDelta;
    }
}
