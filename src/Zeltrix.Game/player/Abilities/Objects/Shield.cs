namespace Zeltrix.AbilitySystem;

/// <summary>A bubble round the ship that destroys what it touches, and flickers as its time runs out.</summary>
public sealed class Shield : Ability
{
    const float GrowTime = 0.3f;

    public required ParticleSystem[] particles;
    public required AudioSource[] sources;
    public required ParticleSystem impactParticles;
    public SceneObject[] distortionParticles = [];
    public float abilityFlickerRate = 0.05f;
    /// <summary>The share of the meter from which it flickers.</summary>
    public float flickerThreshold = 0.2f;

    float nextAbilityFlicker;

    protected override void OnCreated() =>
        Listen(PauseUI.OnPauseStateChanged, paused => Array.ForEach(sources, source => source.SetPaused(paused)));

    protected override void OnEnabled()
    {
        foreach (var distortion in distortionParticles)
            distortion.Active = SaveManager.Settings.distortionEffects;
        Show(true);
        foreach (var source in sources)
            source.Play();
        Object.GrowIn(GrowTime).Eased(Ease.OutSine);
    }

    // A meter that is topped up in mid-flicker must not leave the bubble dark.
    protected override void OnUpdate()
    {
        if (Match.IsPaused)
            return;
        if (TargetPlayer?.AbilityFill > flickerThreshold)
            Show(true);
        else if (Beat.IsDue(ref nextAbilityFlicker, abilityFlickerRate))
            Show(!particles[0].IsPlaying);
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.Tag != Tags.Block)
            return;
        impactParticles.Emit(1, (contact.Other.Object.Position - Object.Position).XY().Heading());
    }

    void Show(bool shown)
    {
        foreach (var system in particles)
        {
            if (shown)
                system.Play();
            else
                system.StopAndClear();
        }
    }
}
