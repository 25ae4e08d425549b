namespace Zeltrix;

// Coming back after a hit.
public sealed partial class PlayerController
{
    const float BlurFadeTime = 0.5f;

    /// <summary>How often the hull is shown or hidden as the ship blinks, and the real seconds between.</summary>
    public int impactFlashAmount = 10;

    public float impactFlashSpeed = 0.05f;

    /// <summary>The wait in the wreck or the blink after it. Each replaces the other.</summary>
    Recovery recovery;

    float recoveryDue;
    int recoveryFrame;
    int blinksLeft;
    bool isRespawnForced;

    enum Recovery { None, InWreck, WaitingForUnpause, Blinking }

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
        if (CameraRig.Instance?.AdditionalCameraDataConfig is not { } config)
            return;
        if (config.MotionBlur is { Active: true } blur)
            FadeOut(blur);
        config.AdditionalCameraDatas[0].postProcessing = false;
    }

    static void FadeOut(ScreenEffect blur)
    {
        Tween.StopAll(blur);
        Tween.To(blur, () => blur.Intensity, intensity => blur.Intensity = intensity, 0, BlurFadeTime)
            .OnComplete(() =>
            {
                blur.Active = false;
                CameraRig.Instance?.DecreasePostProcessingUpdate();
            });
    }

    // A routine would end with the ship's object; so does this.
    protected override void OnDisabled() => recovery = Recovery.None;

    void LieInWreck() => AwaitRecovery(Recovery.InWreck, Clock.RealTime + impactDuration);

    void AwaitRecovery(Recovery next, float due) => (recovery, recoveryDue, recoveryFrame) = (next, due, Clock.Frame);

    // Stepped here rather than run as routines, because a ship goes down and comes back all through play, and a routine is made
    // anew each time. Like a routine, each wait ends in a later frame than the one that began it.
    void StepRecovery()
    {
        if (recovery == Recovery.None || Clock.Frame == recoveryFrame)
            return;

        if (recovery == Recovery.WaitingForUnpause && !Match.IsPausedAlone)
            BeginReappearing();
        else if (recovery is Recovery.InWreck or Recovery.Blinking && Clock.RealTime >= recoveryDue)
            EndWait();
    }

    void EndWait()
    {
        if (recovery == Recovery.InWreck)
        {
            recovery = Recovery.None;
            if (!PayOwedRespawn())
                TryRespawn(forceRespawn: false);
            return;
        }

        playerMeshParent.Active = !playerMeshParent.Active;
        if (--blinksLeft > 0)
        {
            // A blink counts from when the one before fell due, so that a slow frame does not stretch the whole blinking.
            AwaitRecovery(Recovery.Blinking, MathF.Max(recoveryDue, Clock.RealTime - Clock.RealDelta) + impactFlashSpeed);
            return;
        }

        FinishRespawn();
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
        if (!AdmitsRespawn(forceRespawn))
            return;
        hasCostLife = false;
        EnablePlayer(forceRespawn);
    }

    void EnablePlayer(bool forced)
    {
        recovery = Recovery.None;
        if (!Object.IsActiveInScene)
            return;

        isRespawnForced = forced;
        MarkStanding(Standing.Returning);
        if (Match.IsPausedAlone)
            AwaitRecovery(Recovery.WaitingForUnpause, 0);
        else
            BeginReappearing();
    }

    void BeginReappearing()
    {
        recovery = Recovery.None;
        if (isRespawnForced)
            AddTargets();
        Reappear();
        blinksLeft = impactFlashAmount;
        if (blinksLeft > 0)
            AwaitRecovery(Recovery.Blinking, Clock.RealTime + impactFlashSpeed);
        else
            FinishRespawn();
    }

    void FinishRespawn()
    {
        recovery = Recovery.None;
        MarkStanding(Standing.Up);
        rb.DetectsContacts = playerMeshParent.Active = true;
        DelayAltFire();
        PayOwedHit();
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
