namespace Zeltrix.UI;

/// <summary>The frost on the screen and the cold tint of its light during a freeze.</summary>
public sealed class IceOverlay : Component
{
    public required Texture iceOverlayTexture;
    public required CanvasGroup overlayGroup;
    public required Color freezeBloomTint;
    public float iceOverlayIntensity = 0.25f;
    public float iceOverlayDuration = 2;

    static Bloom? Bloom => CameraRig.Instance?.AdditionalCameraDataConfig.BloomEffect;

    public static void RestoreImpactOverlay() => Bloom?.DirtTexture = CameraRig.Instance?.ImpactOverlay;

    public void SetFreezeOverlay() => Bloom?.DirtTexture = iceOverlayTexture;

    // Made with the overlay and played again, since the frost comes and goes with every freeze: the tint, the alpha and the dirt
    // on the way in, then on the way out. They fade the bloom that was the camera rig's as the frost last came or went.
    (Tween Tint, Tween Alpha, Tween Dirt) freezing, thawing;
    Bloom frosted = null!;

    public void ShowIceOverlay()
    {
        if (Bloom is not { } bloom || PlayerController.IsAnyImpacted)
            return;
        CameraRig.Instance!.IncreasePostProcessingUpdate();
        (bloom.DirtIntensity, bloom.DirtTexture) = (0, iceOverlayTexture);
        Play(freezing, bloom);
    }

    public void HideIceOverlay()
    {
        if (Bloom is { } bloom)
            Play(thawing, bloom);
    }

    protected override void OnBuilt()
    {
        freezing = (FadeTint(freezeBloomTint), FadeAlpha(1), FadeDirt(iceOverlayIntensity, iceOverlayDuration).InGameTime().Kept());
        thawing = (FadeTint(Color.White), FadeAlpha(0).OnComplete(TakeInThaw),
            FadeDirt(0, iceOverlayDuration / 2).Eased(Ease.Linear).OnComplete(RestoreImpactOverlay).Kept());
    }

    protected override void OnCreated() => overlayGroup.Alpha = 0;

    // Something else may have lowered the rig's count while the frost was on, a grenade thrown in the freeze for one, and the
    // cameras would then keep the frost that they last took in for good. Whatever came between, they see it gone.
    static void TakeInThaw()
    {
        if (CameraRig.Instance is not { } rig)
            return;
        rig.DecreasePostProcessingUpdate();
        rig.RefreshVolumeStacks();
    }

    void Play((Tween Tint, Tween Alpha, Tween Dirt) fade, Bloom bloom)
    {
        this.StopTweens();
        frosted = bloom;
        fade.Tint.Restart();
        fade.Alpha.Restart();
        fade.Dirt.Restart();
    }

    Tween FadeTint(Color tint) =>
        Tween.To(this, () => frosted.Tint, value => frosted.Tint = value, tint, iceOverlayDuration).Eased(Ease.Linear).Kept();

    Tween FadeAlpha(float alpha) =>
        Tween.To(this, () => overlayGroup.Alpha, value => overlayGroup.Alpha = value, alpha, iceOverlayDuration).Eased(Ease.Linear).Kept();

    Tween FadeDirt(float intensity, float seconds) =>
        Tween.To(this, () => frosted.DirtIntensity, value => frosted.DirtIntensity = value, intensity, seconds);
}
