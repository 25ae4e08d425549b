namespace Zeltrix.UI;

/// <summary>Applies the player's graphics settings to the cameras.</summary>
public sealed class AdditionalCameraDataConfig : Component
{
    public required Camera[] additionalCameraDatas;
    public required PostEffects mainProfile;

    public IReadOnlyList<Camera> AdditionalCameraDatas => additionalCameraDatas;
    public Bloom BloomEffect => mainProfile.Bloom;
    public ScreenEffect MotionBlur => mainProfile.MotionBlur;

    public void OnSettingsDataLoaded(SettingsData data) { } // PENDING
}
