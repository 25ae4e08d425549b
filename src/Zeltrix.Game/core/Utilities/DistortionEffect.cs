namespace Zeltrix;

/// <summary>Shimmering particles that follow the distortion setting, and are seen only before the first wave.</summary>
public sealed class DistortionEffect : Component
{
    public required ParticleSystem particles;

    protected override void OnFirstFrame()
    {
        Listen(SaveManager.OnSettingsDataLoaded, Apply);
        Listen(SettingsMenuUI.OnSettingsEdited, Apply);
        Listen(PauseUI.OnPauseStateChanged, _ => Apply(SaveManager.Settings));
        Listen(WaveManager.OnWaveStarted, _ => particles.Object.Active = false);
        Apply(SaveManager.Settings);
    }

    // Stopped rather than made invisible, because any bending of light costs a pass over the screen.
    void Apply(SettingsData settings)
    {
        if (!settings.distortionEffects)
            particles.StopAndClear();
        else if (!particles.IsPlaying)
            particles.Play();
    }
}
