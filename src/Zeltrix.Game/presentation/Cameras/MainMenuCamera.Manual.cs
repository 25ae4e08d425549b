/*
 * Input turns manualPivot at once, and the rig eases after it in OrbitByHand, which OnUpdate calls
 * while manualOrbit is set, the automatic orbit is off and no picker is open. StartManualOrbit and
 * StopManualOrbit switch between the two orbits.
 */
namespace Zeltrix.CameraSystem.MainMenu;

// The customisation view, which the player turns.
public sealed partial class MainMenuCamera
{
    const float SteadySeconds = 0.25f;
    const float DragFactor = 2;

    /// <summary>What input turns, and the rig follows.</summary>
    public required SceneObject manualPivot;

    /// <summary>Degrees a second.</summary>
    public float manualSensitivity = 1;
    public float mouseSensitivity = 1;
    public float manualSmoothing = 10;
    public Vector3 customizeCamOffset;
    public float camOffsetTime = 0.5f;
    public Ease camOffsetEase = Ease.OutCubic;

    bool manualOrbit;

    public void StartManualOrbit()
    {
        (manualOrbit, isOrbiting, shake.Enabled) = (true, false, false);
        // A swing still running on the rig or mount would pull against the player's turning.
        rig.StopTweens();
        mount.StopTweens();
        mount.TweenLocalPosition(customizeCamOffset, camOffsetTime).Eased(camOffsetEase);
        // The shaker stopped wherever its sway had reached, so it is eased back to rest.
        shake.Object.TweenLocalRotation(Quaternion.Identity, SteadySeconds);
        shake.Object.TweenLocalPosition(Vector3.Zero, SteadySeconds);
    }

    public void StopManualOrbit()
    {
        manualOrbit = false;
        // Skips what easing was left, so the automatic orbit goes on from where the player had
        // turned to.
        rig.Rotation = manualPivot.Rotation;
        StartAutoOrbit();
    }

    static float KeyTurn() =>
        Input.Held(Key.A) || Input.Held(Key.LeftArrow) ? 1 : Input.Held(Key.D) || Input.Held(Key.RightArrow) ? -1 : 0;

    /// <summary>Pixels that a finger or the mouse has dragged in the right half of the screen, where the ship is.</summary>
    static float Drag()
    {
        var (position, delta) = Input.Touches is [var touch, ..] ? (touch.Position, touch.Delta)
            : Input.Mouse.Left.IsHeld ? (Input.Mouse.Position, Input.Mouse.Delta)
            : default;
        // With nothing held the position is zero, which fails the test. On a screen 1920 wide, a
        // touch at 1200 gives 0.625 and counts.
        return position / Screen.Size is { X: > 0.5f and < 1, Y: > 0 and < 1 } ? delta.X : 0;
    }

    void OrbitByHand()
    {
        var steered = KeyTurn() - (Input.Gamepad?.RightStick.X ?? 0);
        manualPivot.Rotate(new(0, (steered * manualSensitivity + Drag() * DragFactor * mouseSensitivity) * Clock.Delta, 0));
        // At 60 frames a second and a smoothing of 10, each frame covers a sixth of the remaining
        // turn.
        rig.Rotation = Quaternion.Slerp(rig.Rotation, manualPivot.Rotation, Maths.Clamp01(Clock.Delta * manualSmoothing));
    }
}
