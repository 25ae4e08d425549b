namespace Zeltrix.AbilitySystem;

/// <summary>A column of light from the ship's nose to the top of the field. It burns on while it fades.</summary>
public sealed class VerticalBeam : Ability
{
    public const float FadeTime = 1;

    public required AudioSource sustainSound, dischargeSound;
    public required ParticleSystem[] particlesToStop;

    // Made once, as a fresh delegate for each delayed call would be garbage in play.
    readonly Action deactivate;

    public VerticalBeam() => deactivate = Deactivate;

    public override void Initialize(PlayerController newTargetPlayer)
    {
        base.Initialize(newTargetPlayer);
        CameraRig.Shake(CameraShakePresets.Laser);
    }

    protected override void OnCreated() => Listen(PauseUI.OnPauseStateChanged, sustainSound.SetPaused);

    protected override void OnAbilityRanOut(PlayerController player)
    {
        if (IsInvoking(nameof(Deactivate)))
            return;
        InvokeAfter(FadeTime, deactivate, nameof(Deactivate));
        sustainSound.Stop();
        dischargeSound.Play();
        foreach (var system in particlesToStop)
            system.Stop();
    }
}
