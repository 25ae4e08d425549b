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

    public void ShowIceOverlay()
    {
        if (Bloom is not { } bloom || PlayerController.Players.Exists(static ship => ship.IsImpacted))
            return;
        CameraRig.Instance!.IncreasePostProcessingUpdate();
        (bloom.DirtIntensity, bloom.DirtTexture) = (0, iceOverlayTexture);
        Fade(bloom, freezeBloomTint, 1);
        FadeDirt(bloom, iceOverlayIntensity, iceOverlayDuration).InGameTime();
    }

    public void HideIceOverlay()
    {
        if (Bloom is not { } bloom)
            return;
        Fade(bloom, Color.White, 0).OnComplete(TakeInThaw);
        FadeDirt(bloom, 0, iceOverlayDuration / 2).Eased(Ease.Linear).OnComplete(RestoreImpactOverlay);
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

    /// <summary>Gives the tween of the overlay's alpha.</summary>
    Tween Fade(Bloom bloom, Color tint, float alpha)
    {
        this.StopTweens();
        Tween.To(this, () => bloom.Tint, value => bloom.Tint = value, tint, iceOverlayDuration).Eased(Ease.Linear);
        return Tween.To(this, () => overlayGroup.Alpha, value => overlayGroup.Alpha = value, alpha, iceOverlayDuration).Eased(Ease.Linear);
    }

    Tween FadeDirt(Bloom bloom, float intensity, float seconds) =>
        Tween.To(this, () => bloom.DirtIntensity, value => bloom.DirtIntensity = value, intensity, seconds);
}
