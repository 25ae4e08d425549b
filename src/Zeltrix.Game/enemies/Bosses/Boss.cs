namespace Zeltrix.BossSystem;

/// <summary>What every boss has: health, and windows of time in which it can be hurt.</summary>
public abstract class Boss : NetworkComponent
{
    public readonly Signal OnBecameVulnerable = new();
    public readonly Signal OnBecameInvulnerable = new();

    /// <summary>The health of the first boss; each later one has that much more.</summary>
    public required float startingHealth;

    public required SceneObject healthBar;
    public required Slider healthSlider;
    public required Slider healthSlider_Smoothed;
    public float healthSliderSmoothing = 3;
    public float maxVulnerableTime = 5;

    float fullHealth;

    public static bool BossActive { get; protected set; }

    public float Health { get; private set; }
    public float StartingHealth => startingHealth;
    public bool IsVulnerable { get; set; }

    protected float HealthFraction => Maths.InverseLerp(0, fullHealth, Health);

    /// <summary>Starts the fight, and has the game camera frame the boss with the ship until the next wave takes that away.</summary>
    [Rpc]
    public virtual void Initialize()
    {
        BossActive = true;
        if (GameController.Instance?.BossCameraTarget is { } target && CameraRig.Instance is { } rig && !rig.targets.Contains(target))
            rig.targets.Add(target);
    }

    /// <summary>The hit that empties the bar leaves the boss standing; the next one defeats it.</summary>
    public virtual void TakeDamage(float damageAmount)
    {
        if (Health <= 0)
        {
            OnBossDefeated();
            return;
        }
        Health -= damageAmount;
        healthSlider.SetSilently(Health);
    }

    public virtual void Stun() { }

    protected virtual void OnBossDefeated() => StatsManager.Instance?.Report.bossesDefeated += 1;

    protected virtual void OnVulnerableStart()
    {
        IsVulnerable = true;
        OnBecameVulnerable.Raise();
    }

    protected virtual void OnVulnerableComplete()
    {
        IsVulnerable = false;
        OnBecameInvulnerable.Raise();
    }

    protected override void OnCreated()
    {
        var interval = WaveManager.Instance!.SpawnBonusRoundAfterWave;
        Health = fullHealth = startingHealth * (interval > 0 ? Match.Wave / interval : 1);
        healthBar.Active = false;
        healthSlider.Max = healthSlider_Smoothed.Max = Health;
        healthSlider.SetSilently(Health);
    }

    protected override void OnUpdate() => UpdateHealthBar();

    void UpdateHealthBar() => healthSlider_Smoothed.SetSilently(
        Maths.Lerp(healthSlider_Smoothed.Value, healthSlider.Value, healthSliderSmoothing * Clock.RealDelta));
}
