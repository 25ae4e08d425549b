namespace Zeltrix.WaveSystem;

/// <summary>The orb that patrols the field between waves. Flying into it or shooting it starts the next.</summary>
public sealed class NextLevelOrb : Component
{
    public required Collider col;
    public required WorldText levelText;
    public required AudioSource sound;
    public required ParticleSystem shockwave;
    public float colliderCooldownTime = 1;
    public Vector3 startPosition = new(0, Playfield.SpawnHeight, 0);
    public Vector3 startScale = Vector3.One;

    /// <summary>The patrol's speed, in units a second.</summary>
    public float moveTime = 2;

    public Ease moveEase = Ease.OutExpo;
    public float punchScaleAmount = 0.25f;
    public float punchScaleDuration = 0.5f;

    Vector3[] targetPositions = [];

    public static bool NextLevelOrbActive { get; private set; }

    public void SetTargetPosition(Vector3[] targetPos)
    {
        targetPositions = targetPos;
        MoveToNewPosition(0);
    }

    public void ForceExplode()
    {
        if (!IsRunning)
            return;

        HapticPreset.MediumImpact.Vibrate();
        CameraRig.Shake(CameraShakePresets.BiggerExplosion);
        VisualEffects.Instance?.WaveOrbExplosionEffect.Play(Object.Position);
        Object.Active = false;
        WaveManager.Instance?.DeactivateNextLevelOrbs();
        WaveManager.Instance?.StartNextWaveDelayed();
        HazardSpawner.Instance?.StopCurrentHazards();
    }

    protected override void OnCreated()
    {
        Listen(PauseUI.OnPauseStateChanged, OnPauseStateChanged);
        Listen(GameOverUI.OnGameOverStarted, OnGameOverStarted);
        Listen(WaveTransitionUI.Instance!.OnWaveTransitionStarted, () => Object.Active = false);
    }

    protected override void OnEnabled()
    {
        NextLevelOrbActive = true;
        levelText.SetText($"{Match.Wave + 1}");
        (Object.Position, Object.LocalScale) = (startPosition, startScale);
        Object.Pulse(punchScaleAmount, punchScaleDuration).InGameTime();
        StartRoutine(ColliderCooldown());
    }

    protected override void OnDisabled()
    {
        NextLevelOrbActive = col.Enabled = false;
        Object.StopTweens();
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.Tag is not (Tags.Bullet or Tags.Player or Tags.Shield))
            return;
        ForceExplode();
        if (contact.Tag == Tags.Bullet)
            contact.Other.Object.GetInParents<Bullet>()?.Despawn();
    }

    void MoveToNewPosition(int posId)
    {
        var leg = Object.TweenPosition(targetPositions[posId], moveTime).BySpeed().Eased(moveEase).InGameTime();
        if (targetPositions.Length > 1)
            leg.OnComplete(() => MoveToNewPosition((posId + 1) % targetPositions.Length));
    }

    IEnumerator<Wait> ColliderCooldown()
    {
        col.Enabled = false;
        yield return Wait.Seconds(colliderCooldownTime);
        col.Enabled = true;
    }

    /// <summary>The shock wave runs on game time and so holds still by itself.</summary>
    void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            sound.Pause();
        else
            sound.Resume();
    }

    void OnGameOverStarted()
    {
        sound.Stop();
        shockwave.Stop();
    }
}
