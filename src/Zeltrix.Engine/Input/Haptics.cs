namespace Zeltrix.Engine;

/// <summary>A phone's short vibration patterns.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>What the player feels. A desktop has only the motors of its gamepads: see <see cref="Gamepad.SetMotors"/>.</summary>
public static class Haptics
{
    /// <summary>The pattern last asked for.</summary>
    public static HapticPreset? LastPreset { get; private set; }

    public static void Play(HapticPreset preset)
    {
        LastPreset = preset;
        Log.InfoOnce("This device cannot vibrate; only gamepads rumble.");
    }

    /// <summary>Stops all vibration, and the motors of every gamepad.</summary>
    public static void StopAll()
    {
        for (var i = 0; i < Input.Gamepads.Count; i++)
            Input.Gamepads[i].SetMotors(0, 0);
    }

    internal static void Reset() => LastPreset = null;
}
