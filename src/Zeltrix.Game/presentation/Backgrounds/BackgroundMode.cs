namespace Zeltrix.CameraSystem;

/// <summary>Where the background's pictures come from, as the settings file numbers it.</summary>
public enum BackgroundMode
{
    Off,
    BuiltIn,
    User,
    Both,
}
