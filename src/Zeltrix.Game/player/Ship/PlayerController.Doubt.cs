using Zeltrix.Powerups;
using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix;

// What a peer believes of a ship that another peer flies: only what an honest ship could have done by the clock of this one.
public sealed partial class PlayerController
{
    /// <summary>Real seconds by which calls sent apart may arrive closer together, through delay that varies and resent packets.</summary>
    const float LagAllowance = 0.25f;

    /// <summary>How far ahead of the cool-down a copy's volleys may come, through a resent packet that holds back those after it.</summary>
    const float VolleyBunching = 0.5f;

    /// <summary>Game seconds of the same, for the timings that count in game time.</summary>
    const float GameLagAllowance = 0.5f;

    /// <summary>How far from a point the other peer's ship may be on our field and still have touched it on its own.</summary>
    const float ShipReach = 8;

    /// <summary>The same for what the ship has shot, which flies faster and so strays farther between the two fields.</summary>
    const float ShotReach = 10;

    /// <summary>
    /// How far to either side of a volley's path it may take something: the ship at full speed moves 6 units in the time that
    /// word of its place may lag behind through a lost packet.
    /// </summary>
    const float LineOfFire = 6;

    /// <summary>How long a touch that we saw still vouches for a claim that comes after it.</summary>
    const float TouchMemory = 1.5f;

    Standing standing;
    float standingSince;
    int waveWhenDowned;
    bool isRespawnOwed, isOwedRespawnForced;
    (bool IsSecondChance, float Lifetime)? hitOwed;
    float chargeBeganAt, abilityReadyAt, lastSecondChanceAt = float.NegativeInfinity;
    bool areRocketsOwed, areBlocksSlowingOwed;
    PowerupId? powerupCredited;

    /// <summary>What this peer saw of the ship's last fall; the owner's word on its state counts for its own panel only.</summary>
    enum Standing { Up, Down, Returning }

    /// <summary>The host gives a guest's ship a powerup only for a pickup that it saw the ship take.</summary>
    public void CreditPowerup(PowerupId id) => powerupCredited = id;

    /// <summary>
    /// Whether the ship, a volley straight up from it, or anything that it has shot, is near enough a point to have touched it on
    /// its owner's field. A bullet that took something there may be gone here, having met a block on the way.
    /// </summary>
    public bool Reaches(Vector3 point)
    {
        // A homing shot turns towards whatever it finds, which is not the same block on the two fields.
        var (ship, at) = (rb.Position.XY(), point.XY());
        if (Vector2.Distance(ship, at) <= ShipReach || IsInLineOfFire(ship, at))
            return true;
        return BulletSpawner.Instance is { } spawner
            && (AnyNear(spawner.StandardBulletPool, point, static shot => shot.ShotPlayer)
                || AnyNear(spawner.ChargeBulletPool, point, static shot => shot.ShotPlayer)
                || AnyNear(spawner.RocketBulletPool, point, static shot => shot.ShotPlayer)
                || AnyNear(spawner.NadeBombPool, point, static grenade => grenade.ShotPlayer));
    }

    // A shot flies further in the time that word of it takes to come than a bullet here could stray, so what it could have met
    // is told by the paths of the ship's volleys: straight up and out along its widest muzzle, across the whole field once it
    // ricochets, and every way from a ring.
    bool IsInLineOfFire(Vector2 ship, Vector2 at)
    {
        var rise = at.Y - ship.Y;
        if (OverrideBulletType || (rise > 0 && IsRicochet))
            return true;
        if (rise <= 0 || BulletSpawner.Instance is not { } spawner)
            return false;
        var spread = 0f;
        foreach (var muzzle in ChooseBulletSet(spawner).MuzzlesAt(ShootingUpgrade))
        {
            var aim = Vector3.Transform(Vector3.UnitY, Maths.Euler(muzzle.rotation));
            if (aim.Y > 0)
                spread = MathF.Max(spread, MathF.Abs(aim.X / aim.Y));
        }
        return MathF.Abs(at.X - ship.X) <= LineOfFire + rise * spread;
    }

    /// <summary>Whether something of this ship touched that object on our field a moment ago.</summary>
    public bool TouchedLately(PlayerController? toucher, float touchedAt) => toucher == this && Clock.RealTime - touchedAt <= TouchMemory;

    void Refuse<T>(string kind, T detail) => Refusals.Note(View.Id.Maker, kind, detail);

    // Claims are rare, so the search may take its time.
    bool AnyNear<T>(Pool<T> pool, Vector3 point, Func<T, PlayerController?> shooterOf) where T : Component
    {
        List<T> shots = [];
        pool.CopyHandedOutTo(shots);
        return shots.Exists(shot => shooterOf(shot) == this && shot.Object.Active
            && Vector2.Distance(shot.Object.Position.XY(), point.XY()) <= ShotReach);
    }

    void MarkStanding(Standing next) => (standing, standingSince) = (next, Clock.RealTime);

    /// <summary>
    /// A hit counts from a ship that is up and past its blink, and a second chance only while its powerups run. One that comes
    /// in the blink, or after a respawn that is waiting here, as one may when the hit before it was held up on the way, waits for
    /// the end of that blink.
    /// </summary>
    bool AdmitsHit(bool isSecondChance, float lifetime)
    {
        if (!IsGuestsWord)
            return true;
        if (standing == Standing.Down && !isRespawnOwed)
            Refuse("a hit on a ship that is down", standingSince);
        else if (IsWarmUp)
            Refuse("a hit in the first wave of the first mode", Match.Wave);
        else if (standing != Standing.Up)
            hitOwed ??= (isSecondChance, lifetime);
        else if (isSecondChance && !AdmitsSecondChance())
            Refuse("a second chance with no powerup running", lifetime);
        else
            return true;
        return false;
    }

    // Our timer for the ship may have missed a powerup whose pickup it took a moment before ours was taken here, so a second
    // chance counts by the owner's word, which costs the ship its powerups and the game nothing: but not twice in a moment, since
    // each takes a new powerup.
    bool AdmitsSecondChance()
    {
        if (!Match.Rules.secondChance || Clock.RealTime < lastSecondChanceAt + LagAllowance)
            return false;
        lastSecondChanceAt = Clock.RealTime;
        return true;
    }

    /// <summary>
    /// A respawn counts for a ship that is down, once it has lain its time, or at once when a wave has begun since it fell. One
    /// that comes early, as one may after a hit that was held up on the way, waits for the end of that time here.
    /// </summary>
    bool AdmitsRespawn(bool forceRespawn)
    {
        if (!IsGuestsWord)
            return true;
        if (standing != Standing.Down)
            Refuse("a respawn of a ship that is not down", standing);
        else if (Clock.RealTime >= standingSince + impactDuration || (forceRespawn && Match.Wave != waveWhenDowned))
            return true;
        else
            (isRespawnOwed, isOwedRespawnForced) = (true, isOwedRespawnForced || forceRespawn);
        return false;
    }

    void PayOwedHit()
    {
        if (hitOwed is { } hit)
        {
            hitOwed = null;
            TakeHit(hit.IsSecondChance, hit.Lifetime);
        }
    }

    /// <returns>Whether an early respawn was waiting, and has now been done.</returns>
    bool PayOwedRespawn()
    {
        if (!isRespawnOwed)
            return false;
        isRespawnOwed = false;
        RpcRespawn(isOwedRespawnForced);
        isOwedRespawnForced = false;
        return true;
    }

    bool AdmitsPowerup(PowerupId id)
    {
        if (!IsGuestsWord || powerupCredited == id)
        {
            powerupCredited = null;
            return true;
        }
        Refuse("a powerup from no pickup that we saw taken", id);
        return false;
    }

    /// <summary>The copy keeps the cool-down too, but lets volleys that were sent apart arrive a little bunched.</summary>
    bool AdmitsVolley()
    {
        if (View.IsMine)
            return Clock.RealTime >= NextFire;
        if (Clock.RealTime >= NextFire - VolleyBunching)
            return true;
        Refuse("a volley before the cool-down", NextFire - Clock.RealTime);
        return false;
    }

    /// <summary>Sets the copy's cool-down from when the last volley was due, so that a bunch cannot move it back.</summary>
    void ChargeVolley() => NextFire = MathF.Max(NextFire, Clock.RealTime) + CopyFireInterval;

    /// <summary>
    /// The shortest interval that any ship keeps, at the fastest time scale. The copy's own picture of the ship's powerups and
    /// of the time scale runs a moment behind the owner's, and a copy that went by it would drop honest volleys.
    /// </summary>
    float CopyFireInterval
    {
        get
        {
            var interval = float.MaxValue;
            foreach (var type in bulletTypes)
                interval = MathF.Min(interval, type.fireRate * rapidfireRateMultiplier);
            return ShootWithUnscaledTime ? interval : interval * fireRateByTimescaleMultiplier.Evaluate(float.MaxValue);
        }
    }

    bool AdmitsGrenade()
    {
        if (View.IsMine)
            return Clock.Time >= NextAltFire;
        if (WeaponHud is { NadesRemaining: <= 0 })
            Refuse("a grenade from a ship that has none", 0);
        else if (Clock.Time < NextAltFire - GameLagAllowance)
            Refuse("a grenade before the cool-down", NextAltFire - Clock.Time);
        else
            return true;
        return false;
    }

    /// <returns>How many charge bullets the copy may fire: no more than it could have charged since it began charging here.</returns>
    int AdmittedChargeBullets(int count)
    {
        if (View.IsMine)
            return Clock.RealTime < nextChargeShotTime ? -1 : count;
        if (!IsCharging)
            Refuse("a charge shot with no charge", count);
        else if (Clock.RealTime < nextChargeShotTime - LagAllowance)
            Refuse("a charge shot before the cool-down", nextChargeShotTime - Clock.RealTime);
        else
        {
            var rate = CountPerk(PerkId.FastCharge) > 0 ? FastChargeRate : 1;
            var held = (Clock.RealTime - chargeBeganAt + LagAllowance - chargeTime) * rate;
            var most = 0;
            while (most < chargeShotTimes.Length && held >= chargeShotTimes[most])
                most++;
            if (count > most)
                Refuse("more charge bullets than the ship has held for", count);
            return Math.Min(count, most);
        }
        return -1;
    }

    /// <summary>An ability runs for at least its meter's length, so it cannot start again on the copy before that.</summary>
    bool AdmitsAbility(AbilitySystem.AbilityInfo info)
    {
        if (View.IsMine || Clock.Time >= abilityReadyAt)
        {
            abilityReadyAt = Clock.Time + info.maxAbilityTime / info.abilityUsageSpeed - GameLagAllowance;
            return true;
        }
        Refuse("an ability before the last one could have run out", abilityReadyAt - Clock.Time);
        return false;
    }

    /// <summary>Only a slow-blocks powerup slows the blocks.</summary>
    bool AdmitsSlowBlocks()
    {
        if (View.IsMine || areBlocksSlowingOwed)
        {
            areBlocksSlowingOwed = false;
            return true;
        }
        Refuse("slowed blocks with no powerup to slow them", 0);
        return false;
    }

    /// <summary>A better shot comes only from the pickups that this peer booked on the ship's panel.</summary>
    bool AdmitsShot(int bulletType, int shotLevel)
    {
        if (View.IsMine || (bulletType <= ActiveBulletType && shotLevel <= (WeaponHud?.ShotLevel ?? ShootingUI.TopShotLevel)))
            return true;
        Refuse("a better shot than the ship has picked up", shotLevel);
        return false;
    }

    bool AdmitsRockets(int numRockets, float rocketTime)
    {
        if (View.IsMine || BulletSpawner.Instance is not { } spawner)
            return true;
        var (amount, time) = (spawner.FriendlyRocketSpawnAmount, spawner.FriendlyRocketSpawnTime);
        if (!areRocketsOwed)
            Refuse("rockets with no rocket attack begun", numRockets);
        else if (numRockets < amount.Min || numRockets >= amount.End || rocketTime < time.X || rocketTime > time.Y)
            Refuse("rockets out of the attack's range", numRockets);
        else
        {
            areRocketsOwed = false;
            return true;
        }
        return false;
    }
}
