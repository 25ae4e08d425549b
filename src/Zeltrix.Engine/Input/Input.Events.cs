/*
 * Runs input for each frame: Update clears the last frame's edges, then drains the queued events
 * through Apply, which changes device state one event at a time. A new press goes through
 * Announce, which marks the device as used and offers the press to a running rebinding, or else to
 * player joining. Actions are polled after each button event and once more at the end of the
 * frame, but not while a rebinding runs.
 */
namespace Zeltrix.Engine;

public static partial class Input
{
    // A mouse that is only nudged does not take over from a gamepad.
    const float DeliberateMouseMovement = 4;

    /// <summary>Counts devices coming and going, so that readers know when to find their controls again.</summary>
    internal static int DeviceRevision { get; private set; }

    /// <summary>
    /// Replaces the devices with new objects, so controls kept from before no longer receive input.
    /// LastUsed is assigned directly, so no signal is raised.
    /// </summary>
    internal static void Reset()
    {
        InputFeed.Reset();
        ActionReader.Reset();
        PlayerControls.Reset();
        JoinManager.Reset();
        Haptics.Reset();
        Rebinding.Current = null;
        Keyboard = new Keyboard { IsConnected = true };
        Mouse = new Mouse { IsConnected = true };
        Touchscreen = new Touchscreen { IsConnected = true };
        Gyroscope = null;
        Gamepad = null;
        AllGamepads.Clear();
        AllDevices.Clear();
        AllDevices.AddRange([Keyboard, Mouse, Touchscreen]);
        LastUsed = App.IsHandheld ? Touchscreen : Keyboard;
        IsTyping = false;
    }

    internal static void Update()
    {
        // Must come before the drain, or the edges that the new events set would be wiped.
        foreach (var device in AllDevices)
            device.BeginFrame();
        PlayerControls.UpdateAll();
        InputFeed.Drain(Apply);
        // Checked after the drain, so a press that arrives in the frame of the deadline still
        // counts.
        Rebinding.Current?.Update();
        PollActions();
    }

    static void PollActions()
    {
        if (Rebinding.Current is null)
            ActionReader.PollAll();
    }

    static void Apply(InputEvent change)
    {
        switch (change)
        {
            // Input still queued for a gamepad that has been unplugged is dropped, or it could
            // leave a control held with nothing to release it.
            case { Kind: InputEventKind.Control, Subject: InputControl { Device.IsConnected: true } control }:
                Set(control, change.Value);
                break;
            case { Kind: InputEventKind.Text, Subject: string text }:
                Keyboard.Text += text;
                break;
            case { Kind: InputEventKind.MouseMove }:
                Mouse.Move(change.Value.XY(), change.Movement);
                // Delta is the frame's total, so two events of 2 pixels in the same direction
                // reach the limit together.
                if (Mouse.Delta.Length() >= DeliberateMouseMovement)
                    Use(Mouse);
                break;
            case { Kind: InputEventKind.Wheel }:
                Mouse.Wheel += change.Movement;
                break;
            case { Kind: InputEventKind.Touch }:
                Touchscreen.Move(change.Finger, change.Value.XY());
                Use(Touchscreen);
                break;
            case { Kind: InputEventKind.Lift }:
                Touchscreen.Lift(change.Finger);
                break;
            case { Kind: InputEventKind.Gravity }:
                if (Gyroscope is null)
                    Connect(Gyroscope = new Gyroscope());
                Gyroscope.Sense(change.Value);
                break;
            case { Kind: InputEventKind.Plug, Subject: Gamepad gamepad }:
                // Makes the gamepad current at once, though LastUsed waits until something on it
                // is pressed.
                AllGamepads.Add(Gamepad = gamepad);
                Connect(gamepad);
                break;
            case { Kind: InputEventKind.Unplug, Subject: Gamepad { IsConnected: true } gamepad }:
                Disconnect(gamepad);
                break;
        }
    }

    static void Set(InputControl control, Vector3 value)
    {
        var pressed = control.Set(value);
        if (control is { Kind: ControlKind.Axis, Device: Gamepad gamepad })
        {
            (control, value) = gamepad.StickOf(control);
            // The stick's own press replaces that of the axis, so it is the tilt after the dead
            // zone that must reach the press point.
            pressed = control.Set(value);
        }
        // Comes before the polling below, so that a rebinding can consume the press before actions
        // look at it.
        if (pressed)
            Announce(control);
        // Actions follow every edge of a button, so that a tap shorter than a frame is not lost.
        if (control.Kind == ControlKind.Button)
            PollActions();
    }

    static void Announce(InputControl pressed)
    {
        Use(pressed.Device);
        if (Rebinding.Current is { } rebinding)
        {
            rebinding.Offer(pressed);
            return;
        }
        PlayerControls.Offer(pressed.Device);
        JoinManager.Offer(pressed);
    }

    static void Use(InputDevice device)
    {
        // A device of another kind leaves the current gamepad as it was.
        Gamepad = device as Gamepad ?? Gamepad;
        if (LastUsed == device)
            return;
        LastUsed = device;
        OnLastUsedChanged.Raise(device);
    }

    static void Connect(InputDevice device)
    {
        device.IsConnected = true;
        AllDevices.Add(device);
        DeviceRevision++;
        OnDeviceAdded.Raise(device);
    }

    static void Disconnect(Gamepad gamepad)
    {
        gamepad.IsConnected = false;
        // Lets go of whatever was held, as no release will come from the device any more.
        gamepad.ReleaseAll();
        AllGamepads.Remove(gamepad);
        AllDevices.Remove(gamepad);
        DeviceRevision++;
        // Falls back to the latest plugged in of those left: with A, B and C, losing C selects B.
        if (Gamepad == gamepad)
            Gamepad = AllGamepads.LastOrDefault();
        OnDeviceRemoved.Raise(gamepad);
        // Runs after the signal, so while its handlers run LastUsed is still the removed gamepad.
        if (LastUsed == gamepad)
            Use(Keyboard);
    }
}
