namespace Zeltrix;

/// <summary>Shimmering particles that follow the distortion setting, and are seen only before the first wave.</summary>
public sealed class DistortionEffect : Component
{
    /// <summary>Its material must be its own, because it is changed.</summary>
    public required ParticleSystem particles;

    protected override void OnFirstFrame()
    {
        Listen(SaveManager.OnSettingsDataLoaded, Apply);
        Listen(SettingsMenuUI.OnSettingsEdited, Apply);
        Listen(PauseUI.OnPauseStateChanged, _ => Apply(SaveManager.Settings));
        Listen(WaveManager.OnWaveStarted, _ => particles.Object.Active = false);
        Apply(SaveManager.Settings);
    }

    void Apply(SettingsData settings) => particles.material.Color = settings.distortionEffects ? Color.White : Color.Clear;
}
