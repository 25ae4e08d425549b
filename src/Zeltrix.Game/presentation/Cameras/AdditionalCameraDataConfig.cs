namespace Zeltrix.UI;

/// <summary>Applies the player's graphics settings to a scene's cameras and their effects.</summary>
public sealed class AdditionalCameraDataConfig : Component
{
    const int RetroAlwaysOn = 2;

    /// <summary>The stack's cameras in order. The last one's effects finish the picture.</summary>
    public required Camera[] additionalCameraDatas;

    public required PostEffects mainProfile;

    public IReadOnlyList<Camera> AdditionalCameraDatas => additionalCameraDatas;
    public Bloom BloomEffect => mainProfile.Bloom;
    public ColorAdjustments ColorAdjustments => mainProfile.ColorAdjustments;
    public ScreenEffect MotionBlur => mainProfile.MotionBlur;
    public ScreenEffect FilmGrain => mainProfile.FilmGrain;
    public ScreenEffect BleedEffect => mainProfile.Bleed;
    public ScreenEffect GlitchEffect => mainProfile.Glitch;
    public ScreenEffect JitterEffect => mainProfile.Jitter;
    public ScreenEffect ScalinesEffect => mainProfile.Scanlines;
    public ScreenEffect TVEffect => mainProfile.Tv;
    public ScreenEffect VHSEffect => mainProfile.Vhs;

    public void OnSettingsDataLoaded(SettingsData data)
    {
        (ColorAdjustments.PostExposure, ColorAdjustments.Contrast) = (data.brightness, data.contrast);
        CameraSettings.Apply(data, additionalCameraDatas, BloomEffect);
        CameraRig.Instance?.RefreshVolumeStacks();
        MainMenuCamera.Instance?.UICam.UpdateVolumeStack();

        // At the lowest quality too they are switched off, or a retro picture could not be got rid of there.
        if (data.vhsEffects < RetroAlwaysOn)
            SetRetroEffects(false);
        else if (data.vhsEffects == RetroAlwaysOn && Graphics.Quality > Quality.Low)
            SetRetroEffects(true);
    }

    /// <summary>Stills the two retro effects that move the picture.</summary>
    public void DisableEffects() => GlitchEffect.Enabled = JitterEffect.Enabled = false;

    protected override void OnFirstFrame()
    {
        Listen(SaveManager.OnSettingsDataLoaded, OnSettingsDataLoaded);
        Listen(SaveManager.OnSettingsDataSaved, OnSettingsDataLoaded);
        Listen(SettingsMenuUI.OnSettingsEdited, OnSettingsDataLoaded);
        if (SaveManager.Instance is not null)
            SaveManager.LoadSettingsData();
    }

    void SetRetroEffects(bool areOn)
    {
        BleedEffect.Active = GlitchEffect.Active = JitterEffect.Active = ScalinesEffect.Active = VHSEffect.Active = areOn;
        if (areOn)
            return;

        TVEffect.Active = false;
        DisableEffects();
    }
}
