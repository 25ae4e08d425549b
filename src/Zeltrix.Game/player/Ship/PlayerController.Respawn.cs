namespace Zeltrix;

// Coming back after a hit.
public sealed partial class PlayerController
{
    const float BlurFadeTime = 0.5f;

    /// <summary>How often the hull is shown or hidden as the ship blinks, and the real seconds between.</summary>
    public int impactFlashAmount = 10;

    public float impactFlashSpeed = 0.05f;

    /// <summary>The wait in the wreck or the blink after it. Each replaces the other.</summary>
    Routine? recovery;

    /// <summary>Brings back a ship that is down. Only a forced respawn does so when no life is left.</summary>
    public void TryRespawn(bool forceRespawn)
    {
        if (!IsImpacted || gameOverStarted)
            return;
        if (!forceRespawn && IsOutOfLives)
            StayDown();
        else
            View.Send(nameof(RpcRespawn), To.All, forceRespawn);
    }

    public void TryDisableVHSEffects()
    {
        if (CameraRig.Instance?.AdditionalCameraDataConfig.MotionBlur is not { Active: true } blur)
            return;
        Tween.StopAll(blur);
        Tween.To(blur, () => blur.Intensity, intensity => blur.Intensity = intensity, 0, BlurFadeTime)
            .OnComplete(() => blur.Active = false);
    }

    IEnumerator<Wait> LieInWreck()
    {
        yield return Wait.RealSeconds(impactDuration);
        TryRespawn(forceRespawn: false);
    }

    void StayDown()
    {
        ClearImpactEffects();
        RemoveTargets();
        NotificationUI.Instance?.ShowNoLivesLeftNotification();
    }

    void ClearImpactEffects()
    {
        TryDisableVHSEffects();
        TimescaleController.Instance?.ResetMixerValues();
    }

    [Rpc]
    void RpcRespawn(bool forceRespawn)
    {
        hasCostLife = false;
        EnablePlayer(forceRespawn);
    }

    void EnablePlayer(bool forced)
    {
        recovery?.Stop();
        recovery = StartRoutine(Respawn(forced));
    }

    IEnumerator<Wait> Respawn(bool forced)
    {
        if (Match.IsPausedAlone)
            yield return Match.WhilePausedAlone;
        if (forced)
            AddTargets();
        Reappear();
        for (var i = 0; i < impactFlashAmount; i++)
        {
            yield return Wait.RealSeconds(impactFlashSpeed);
            playerMeshParent.Active = !playerMeshParent.Active;
        }
        rb.DetectsContacts = playerMeshParent.Active = true;
        DelayAltFire();
    }

    void Reappear()
    {
        ClearImpactEffects();
        ForceResetPointEffectors();
        if (LivesManager.Instance?.Lives == 0)
            NotificationUI.Instance?.ShowLastLifeNotifcation();
        rb.DetectsContacts = false;
        playerMeshParent.Active = true;
        SetImpactedState(false);
        VisualEffects.Instance?.PlayerRespawnEffect.Play(Object.Position);
        shockwave.Play();
        WeaponHud?.ResetOverheat();
        WeaponHud?.SetNades(WeaponHud.StartingNades);
        DelayAltFire();
    }
}
