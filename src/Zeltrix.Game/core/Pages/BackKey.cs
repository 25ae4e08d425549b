namespace Zeltrix.UI;

/// <summary>Escape and the gamepad's East button, read as one key.</summary>
public static class BackKey
{
    public static bool WasPressed => Input.Pressed(Key.Escape) || Input.Pressed(PadButton.East);

    public static bool IsHeld => Input.Held(Key.Escape) || Input.Held(PadButton.East);

    public static bool WasReleased => Input.Released(Key.Escape) || Input.Released(PadButton.East);

    /// <summary>
    /// Whether it went down in this frame; if so, nobody who asks later sees the press. While the dialog is up the press is the
    /// dialog's alone, whoever asks first, so that nothing left open under it can keep the player from answering.
    /// </summary>
    public static bool TakePress() => !MessageManager.MessageVisible && Take();

    /// <summary>The dialog's own claim, which no other comes before.</summary>
    public static bool TakePressForDialog() => Take();

    static bool Take()
    {
        if (!WasPressed)
            return false;
        Input.Keyboard[Key.Escape].Consume();
        foreach (var gamepad in Input.Gamepads)
            gamepad[PadButton.East].Consume();
        return true;
    }
}
