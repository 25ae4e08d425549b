namespace Zeltrix.CameraSystem.MainMenu;

/// <summary>The menu's camera, which circles the preview ship or is turned by hand.</summary>
public sealed partial class MainMenuCamera : Component
{
    public static MainMenuCamera? Instance { get => field.OrNull(); private set; }

    public void ResetShake() { } // PENDING

    public void StartManualOrbit() { } // PENDING

    public void StopManualOrbit() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
