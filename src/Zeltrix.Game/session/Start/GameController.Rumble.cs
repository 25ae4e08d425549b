namespace Zeltrix;

// Gamepads tremble with the camera.
public sealed partial class GameController
{
    public float maxMotorSpeed = 0.75f;

    /// <summary>Motor speed for each unit that the camera is shaken out of place.</summary>
    public float shakeStrength = 1;

    void Rumble()
    {
        if (int.IsEvenInteger(Clock.Frame) || Match.Wave == 0 || Match.IsPaused || CameraRig.Instance is not { } rig)
            return;

        var isWanted = SaveManager.Settings.vibration && Clock.Scale > 0 && GameOverUI.Instance is not { IsOpen: true };
        var shake = isWanted ? Vector2.Abs(rig.Shakers[0].Object.LocalPosition.XY()) : Vector2.Zero;
        var motors = Vector2.Min(shake * shakeStrength, new(maxMotorSpeed));
        for (var i = 0; i < Input.Gamepads.Count; i++)
            Input.Gamepads[i].SetMotors(motors.X, motors.Y);
    }
}
