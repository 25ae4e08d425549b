namespace Zeltrix;

/// <summary>The phone's vibration, as the game uses it.</summary>
public static class Vibration
{
    /// <summary>Plays the pattern if the player wants vibration and is not holding a gamepad.</summary>
    public static void Vibrate(this HapticPreset preset)
    {
        if (SaveManager.Settings.vibration && Input.Gamepad is null)
            Haptics.Play(preset);
    }
}
