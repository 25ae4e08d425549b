namespace Zeltrix.UI;

/// <summary>Escape and the gamepad's East button, read as one key.</summary>
public static class BackKey
{
    public static bool WasPressed => Input.Pressed(Key.Escape) || Input.Pressed(PadButton.East);

    public static bool IsHeld => Input.Held(Key.Escape) || Input.Held(PadButton.East);

    public static bool WasReleased => Input.Released(Key.Escape) || Input.Gamepad?[PadButton.East].WasReleased == true;

    /// <summary>Whether it went down in this frame; if so, nobody who asks later sees the press.</summary>
    public static bool TakePress()
    {
        if (!WasPressed)
            return false;
        Input.Keyboard[Key.Escape].Consume();
        foreach (var gamepad in Input.Gamepads)
            gamepad[PadButton.East].Consume();
        return true;
    }
}
