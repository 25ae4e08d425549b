namespace Zeltrix.UI;

/// <summary>The on-screen stick and buttons.</summary>
public sealed partial class TouchControls : Component
{
    public float deadzone = 0.5f;

    /// <summary>The shoot button is held, on screen or on a device, so autofire stands back.</summary>
    public bool forceShoot;

    public static TouchControls? Instance { get => field.OrNull(); private set; }

    public float Deadzone => deadzone;

    /// <summary>The stick's deflection, no longer than 1.</summary>
    public Vector2 StickInput => Vector2.Zero; // PENDING

    public Vector2 RelativeTouchDirection { get; private set; }

    public void UpdateNadeAmountText() { } // PENDING

    public void UpdateChargeAmountText() { } // PENDING

    /// <summary>The buttons wear the local ship's shot and ability icons.</summary>
    public void SetShotIcon(Sprite icon) { } // PENDING

    public void SetAbilityIcon(Sprite icon) { } // PENDING

    protected override void OnCreated() => Instance = this;
}
