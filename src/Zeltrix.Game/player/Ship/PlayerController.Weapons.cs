/*
 * Turns a held trigger, or under autofire a target in the sights, into volleys. The owner's
 * UpdateShooting settles ShootInput and, once NextFire has passed, sends RpcShoot, in which each
 * peer that admits the volley picks a bullet set, spawns the shots and charges the cool-down.
 * Trigger state, bullet type and shot level arrive as Rpc calls too, so the copies can follow the
 * owner. bulletTypes is indexed by ActiveBulletType, so its entries must stand in the order that
 * ChooseBulletSet expects: single, double, triple.
 */
namespace Zeltrix;

// Volleys of ordinary shots. Every peer minds the cool-down, the copies with some room for volleys that arrive bunched.
public sealed partial class PlayerController
{
    const float AutofireRange = 30;
    const float PowerupRunningOutFill = 0.167f;

    public readonly Signal OnShoot = new();

    /// <summary>Single, double and triple shot.</summary>
    public required BulletType[] bulletTypes;

    public required Curve fireRateByTimescaleMultiplier;
    public LayerMask autoFireLayerMask;
    public float rapidfireRateMultiplier = 0.5f;
    public float powerupRunningOutRapidfireMultiplier = 2;
    [Wired] public PlayerRecoil playerRecoil = null!;
    [Wired] public ParticleSystem muzzleFlash = null!;
    [Wired] public ParticleSystem overheatParticles = null!;
    [Wired] public AudioSource overheatSound = null!;

    readonly CastHit[] autofireHit = new CastHit[1];
    bool isShootButtonHeld;

    /// <summary>While set, the fire rate ignores the time scale.</summary>
    public static bool ShootWithUnscaledTime { get; private set; }

    public bool ShootInput { get; private set; }
    public IReadOnlyList<BulletType> BulletTypes => bulletTypes;
    public int ActiveBulletType { get; private set; }
    public BulletType CurrentBulletType => bulletTypes[ActiveBulletType];

    /// <summary>While set, volleys use the ring pattern.</summary>
    public bool OverrideBulletType { get; private set; }

    /// <summary>The pattern of the last volley.</summary>
    public BulletSet? ActiveBulletSet { get; private set; }

    /// <summary>The shot level, counted from 0.</summary>
    public int ShootingUpgrade { get; private set; }

    /// <summary>The real time from which the next volley is allowed.</summary>
    public float NextFire { get; private set; }

    bool IsTriggerHeld => isShootButtonHeld || (this == localPlayer && TouchControls.Instance is { forceShoot: true });

    /// <summary>
    /// Real seconds between volleys. With a fireRate of 0.2 and the default multipliers, rapid fire
    /// gives 0.1, and once the time gauge drops below PowerupRunningOutFill the second factor
    /// brings it back to 0.2. Without a HUD panel that factor is skipped, since a comparison with
    /// null is false.
    /// </summary>
    float FireInterval
    {
        get
        {
            var interval = CurrentBulletType.fireRate;
            if (IsRapidfire)
                interval *= rapidfireRateMultiplier;
            if (IsRapidfire && PlayerUI?.PowerupTimer.PowerupTimeFill.FillAmount < PowerupRunningOutFill)
                interval *= powerupRunningOutRapidfireMultiplier;
            return ShootWithUnscaledTime ? interval : interval * fireRateByTimescaleMultiplier.Evaluate(Clock.Scale);
        }
    }

    /// <summary>
    /// UpdateShooting may call this every frame; the comparison keeps it from sending anything
    /// until the state changes.
    /// </summary>
    public void SetShootInput(bool isShooting)
    {
        if (isShooting != ShootInput)
            View.Send(nameof(RpcShootInput), To.All, isShooting);
    }

    public void SetBulletType(BulletType type)
    {
        View.Send(nameof(RpcSetBulletType), To.All, Array.IndexOf(bulletTypes, type));
        AllowNextShot();
    }

    public void PlayOverheatParticles() => View.Send(nameof(RpcPlayOverheatParticles), To.All);

    /// <summary>Takes the shot level counted from 1.</summary>
    public void SyncShootingUpgradeId(int upgradeId) => View.Send(nameof(RpcSyncShootingUpgradeId), To.All, upgradeId);

    /// <summary>
    /// With zero the wait is over at once, and ResetBulletCooldown then finds a large lateness and
    /// counts afresh from the present.
    /// </summary>
    public void AllowNextShot() => NextFire = 0;

    void Shoot(ActionEvent input)
    {
        if (IsStrayMouse(input))
            return;
        // The button state is kept even while input is refused, so a button held throughout lets
        // UpdateShooting resume fire without a new press.
        isShootButtonHeld = input.Performed;
        SetShootInput(isShootButtonHeld && TakesInput);
    }

    void UpdateShooting()
    {
        if (Match.Wave == 0 || BulletSpawner.Instance is not { } spawner)
            return;
        // A missing HUD panel stops fire just as an overheated one does, and this comes before the
        // trigger is looked at.
        if (IsUnattended || WeaponHud is not { IsOverheated: false })
            SetShootInput(false);
        else if (IsTriggerHeld && !IsPlayHalted)
            SetShootInput(true);
        else if (SaveManager.Settings.autofire && !Match.Rules.allowOverheat)
            SetShootInput(IsHoming || HasTargetInSights(spawner));

        if (ShootInput && Clock.RealTime >= NextFire && Clock.Scale > 0)
            View.Send(nameof(RpcShoot), To.All);
    }

    /// <summary>
    /// Casts a ray from each muzzle of the set that would fire now, along that muzzle's own
    /// direction. The casts share a one-entry buffer because only the number of hits matters.
    /// </summary>
    bool HasTargetInSights(BulletSpawner spawner)
    {
        foreach (var muzzle in ChooseBulletSet(spawner).MuzzlesAt(ShootingUpgrade))
        {
            var aim = Vector3.Transform(Vector3.UnitY, Maths.Euler(muzzle.rotation));
            if (Physics.RayCast(Object.Position + muzzle.position, aim, autofireHit, AutofireRange, autoFireLayerMask) > 0)
                return true;
        }
        return false;
    }

    BulletSet ChooseBulletSet(BulletSpawner spawner) => OverrideBulletType ? spawner.RingBulletSetTemplate : ActiveBulletType switch
    {
        2 => spawner.TripleBulletSetTemplate,
        1 => spawner.DoubleBulletSetTemplate,
        _ => spawner.SingleBulletSetTemplate,
    };

    /// <summary>
    /// Heat and the exact cool-down belong to the owner, while the copies go through ChargeVolley.
    /// When the pool has no room, the shots, flash and shake are left out, but recoil, heat,
    /// cool-down and OnShoot still follow.
    /// </summary>
    [Rpc]
    void RpcShoot()
    {
        if (!AdmitsVolley() || BulletSpawner.Instance is not { } spawner)
            return;
        ActiveBulletSet = ChooseBulletSet(spawner);
        InitializeBullets(spawner, ActiveBulletSet);

        var type = CurrentBulletType;
        playerRecoil.Recoil(type.recoilAmount, type.recoilDuration, type.recoilVibrato, type.recoilElasticity);
        if (View.IsMine && Match.Rules.allowOverheat)
            WeaponHud?.AddOverheat();
        if (View.IsMine)
            ResetBulletCooldown();
        else if (Clock.Scale > 0)
            ChargeVolley();
        OnShoot.Raise();
    }

    void InitializeBullets(BulletSpawner spawner, BulletSet set)
    {
        var muzzles = set.MuzzlesAt(ShootingUpgrade);
        // A volley goes out whole or not at all: with a pool of 100 and 98 shots active, three
        // muzzles find two places and nothing is spawned.
        if (spawner.MaxBulletPoolSize - spawner.StandardBulletPool.ActiveCount < muzzles.Length)
            return;
        for (var i = 0; i < muzzles.Length; i++)
            spawner.FireStandardBullet(this, (PlayerMesh ?? Object).Position, muzzles[i], silent: i > 0);
        muzzleFlash.Play();
        set.InitializeShake();
    }

    // Steady fire counts on from when the volley was due, not from the frame that noticed, so that every frame rate fires alike.
    void ResetBulletCooldown()
    {
        if (Clock.Scale == 0)
            return;
        // A volley due at 10.00 and noticed at 10.01, within one frame, puts the next at 10.20 for
        // an interval of 0.2. One noticed at 12.00 counts from 12.00, so a pause in firing earns
        // no burst; a negative lateness, as when a pause toggles early, counts from now as well.
        var lateness = Clock.RealTime - NextFire;
        NextFire = (lateness >= 0 && lateness < Clock.RealDelta ? NextFire : Clock.RealTime) + FireInterval;
    }

    [Rpc]
    void RpcShootInput(bool isShooting) => ShootInput = isShooting;

    [Rpc]
    void RpcSetBulletType([IndexOf(nameof(bulletTypes))] int id)
    {
        // AdmitsShot takes the level counted from 1, hence the added one; RpcSyncShootingUpgradeId
        // converts the other way and stores level 3 as 2.
        if (AdmitsShot(id, ShootingUpgrade + 1))
            ActiveBulletType = id;
    }

    [Rpc]
    void RpcSyncShootingUpgradeId([Between(1, BulletSet.Levels)] int upgradeId)
    {
        if (AdmitsShot(ActiveBulletType, upgradeId))
            ShootingUpgrade = upgradeId - 1;
    }

    [Rpc]
    void RpcResetBulletType()
    {
        ActiveBulletType = ShootingUpgrade = 0;
        ClearEnhancements();
        AllowNextShot();
    }

    [Rpc]
    void RpcPlayOverheatParticles()
    {
        overheatSound.Play();
        overheatParticles.Play();
    }
}
