namespace Zeltrix.BossSystem;

// Flinching, and dying.
public sealed partial class BossFace
{
    const float JoltTime = 0.1f;

    static readonly Vector2 HurtPitchRange = new(0.6f, 1.3f);
    static readonly Vector2 HurtVolumeRange = new(0.7f, 0.9f);

    public required Collider headCollider;
    public required SceneObject facePivot;
    public required AudioSource hurtSound;
    public required AudioSource deathSound;

    /// <summary>Its first material is the skin, and its second the wires.</summary>
    public required MeshRenderer faceRenderer;

    public required Gradient wireColorByHealth;

    /// <summary>The skin's own glow behind the shield.</summary>
    public Color faceColor = new(0, 0, 1);

    public Color stunColor = Color.Hex(0xFFEB04);
    public float stunDelay = 0.1f;

    /// <summary>The most degrees that a hit tips the face back, and to the side.</summary>
    public (int Pitch, int Roll) stunJolt = (10, 25);

    public int numExplosions = 30;
    public float explosionRadius = 5;
    public float explosionDelayTime = 0.05f;
    public float explosionZOffset = -8.7f;
    public int defeatScoreAward = 1000;
    public bool multiplyScoreAwardByCurrentWave = true;
    public float endDelay = 4;

    bool isDefeated;
    Routine? explosionsRoutine;
    Explosions? explosionSteps;

    // Made with the boss, since it flinches at every hit and new tweens would be garbage in play.
    Tween jolting = null!, recovering = null!;

    Vector3 ExplosionOffset => Vector3.UnitZ * explosionZOffset;

    public override void TakeDamage(float damageAmount)
    {
        base.TakeDamage(damageAmount);
        ShowHealthColor();
        StopLasers();
    }

    public override void Stun()
    {
        facePivot.StopTweens();
        facePivot.LocalEuler = new(Rng.Range(-stunJolt.Pitch, stunJolt.Pitch), 0, Rng.Range(-stunJolt.Roll, stunJolt.Roll));
        jolting.Restart();
        headAnimator.Trigger(Stunned);
        if (!hurtSound.IsPlaying)
        {
            hurtSound.Volume = Rng.Within(HurtVolumeRange);
            hurtSound.PlayAtRandomPitch(HurtPitchRange);
        }
        StopLasers();
        SetWireColor(stunColor);
        recovering.Restart();
    }

    /// <summary>The owner decides the defeat and counts it, once; the other peer only sees it fall.</summary>
    protected override void OnBossDefeated()
    {
        if (!View.IsMine || isDefeated)
            return;
        base.OnBossDefeated();
        View.Send(nameof(RpcExplodeBoss), To.All);
    }

    void InitFace()
    {
        faceRenderer.Material.Emission = faceColor;
        SetWireColor(wireColorByHealth.Evaluate(1));
    }

    void ShowHealthColor() => SetWireColor(wireColorByHealth.Evaluate(HealthFraction));

    void SetWireColor(Color color)
    {
        Tween.StopAll(faceRenderer);
        faceRenderer.materials[1].Color = faceRenderer.Material.Rim = color;
    }

    void StopFighting()
    {
        (isDefeated, hasArrived, IsVulnerable) = (true, true, false);
        headCollider.Enabled = healthBar.Active = false;
        window?.Stop();
        head.StopTweens();
        StopShield();
        HideNodes();
    }

    /// <summary>Bursts about the head one after another, each step the one that it has come to.</summary>
    sealed class Explosions(BossFace boss) : Steps
    {
        public override bool MoveNext()
        {
            if (Step >= boss.numExplosions)
                return false;
            VisualEffects.Instance?.BossExplosion.Play(boss.head.Position + Rng.InsideCircle.WithZ() * boss.explosionRadius + boss.ExplosionOffset);
            return Then(Wait.Seconds(boss.explosionDelayTime), Step + 1);
        }
    }

    /// <summary>The end of the fight, once: the collapse is a shared effect, and its event may come for another fight or after this one.</summary>
    void LargeExplosionPlayEvent()
    {
        var effects = VisualEffects.Instance!;
        if (!BossActive || effects.LargeBossExplosionEnd.Particles is [{ IsPlaying: true }, ..])
            return;
        SlowTimeFor(2);
        effects.PlayerExplosionEffect.Play(head.Position);
        effects.LargeBossExplosionEnd.Play(head.Position);
        effects.LargeBossExplosion.PlayEvent.Remove(largeExplosion);
        BossActive = false;

        var award = defeatScoreAward * (multiplyScoreAwardByCurrentWave ? Match.Wave : 1);
        ScoreUI.Instance?.AddScore(award);
        Span<char> subtitle = stackalloc char[48];
        subtitle.TryWrite($"+ {award} pts", out var length);
        NotificationUI.Instance?.ShowBossDefeatedNotification(subtitle[..length]);
        PowerupSpawner.Instance?.SpawnRandomPowerup(forceSpawn: false);
        WaveManager.Instance?.ForceSpawnNextWaveOrb();
        PlayerController.localPlayer?.AutoChargeAbility();
        Object.Destroy();
    }

    [Rpc]
    void RpcExplodeBoss()
    {
        if (isDefeated)
            return;
        StopFighting();
        laughSound.Play();
        deathSound.Play();
        headAnimator.Trigger(Death);
        CameraRig.Shake(CameraShakePresets.PlayerExplosion);
        SlowTimeFor(1);

        var collapse = VisualEffects.Instance!.LargeBossExplosion;
        Listen(collapse.PlayEvent, largeExplosion);
        collapse.SetOffset(ExplosionOffset);

        // On real time, so that the slow motion of the death does not stretch the wait.
        collapse.Play(head, autoUpdate: true, playEvent: true, endDelay, unscaledTime: false);
        StartRoutine(ref explosionsRoutine, explosionSteps!.FromStart());
    }
}
