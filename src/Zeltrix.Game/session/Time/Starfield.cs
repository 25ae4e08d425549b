namespace Zeltrix;

/// <summary>Speeds the background stars up, and draws them out into streaks, as the game gets faster.</summary>
public sealed class Starfield : Component
{
    /// <summary>The streaks that show the speed whatever the settings.</summary>
    public required ParticleSystem[] plainStars;

    /// <summary>Further streaks, for the extra-visuals setting.</summary>
    public required ParticleSystem[] starParticles;

    /// <summary>Slow stars, for the same setting.</summary>
    public required ParticleSystem mediumStars;

    public float startSpeedMultiplier = 1;
    public float simulationSpeedMultiplier = 1;
    public float velocityMultiplier = 1;

    /// <summary>A streak's length at normal speed, in seconds of its flight.</summary>
    public float velocityScale = 0.01f;

    protected override void OnFirstFrame()
    {
        Listen(SaveManager.OnSettingsDataLoaded, Apply);
        Listen(SettingsMenuUI.OnSettingsEdited, Apply);
        Apply(SaveManager.Settings);
    }

    protected override void OnUpdate()
    {
        FollowTimeScale(plainStars);
        FollowTimeScale(starParticles);
    }

    void FollowTimeScale(ParticleSystem[] systems)
    {
        foreach (var stars in systems)
        {
            stars.startSpeedScale = Clock.Scale * startSpeedMultiplier;
            stars.simulationSpeed = Clock.Scale * simulationSpeedMultiplier;
            stars.velocityScale = Clock.Scale * velocityMultiplier;
            stars.stretch = Clock.Scale * velocityScale;
        }
    }

    void Apply(SettingsData settings)
    {
        foreach (var stars in starParticles.Append(mediumStars))
        {
            if (settings.extraVisuals)
                stars.Play();
            else
                stars.StopAndClear();
        }
    }
}
