/*
 * Initialize subscribes the clone to four of the ship's signals and builds its mesh. From then on
 * shots arrive as events, while rotation, pitch and blinking are read from the ship in OnUpdate.
 * Bullets come from the shared pools but leave from the clone's own position, silently. Disabling
 * the clone unsubscribes it and forgets the ship, and the old mesh is replaced at the next
 * Initialize.
 */
namespace Zeltrix.AbilitySystem;

/// <summary>One clone, which looks like its ship and copies its shots. It cannot be hit.</summary>
public sealed class PlayerDummy : Component
{
    /// <summary>The seconds on the meter below which the clone blinks.</summary>
    const float BlinkBelow = 3;

    public required ParticleSystem chargeParticles, chargeShotReadyParticles;
    public required AudioSource chargeAudio, chargeReadyAudio;
    public float flashRate = 0.1f;

    PlayerController? targetPlayer;
    SceneObject? playerMesh;
    float nextFlash;

    public void Initialize(PlayerController ship)
    {
        targetPlayer = ship;
        foreach (var (signal, handler) in Echoes(ship))
            signal.Add(handler);
        CreateVisuals(ship);
    }

    protected override void OnUpdate()
    {
        if (targetPlayer is not { PlayerMesh: { } original } ship || playerMesh is null)
            return;
        playerMesh.LocalRotation = original.LocalRotation;
        (chargeAudio.Pitch, chargeReadyAudio.Pitch) = (ship.chargeAudio.Pitch, ship.ChargeReadyAudio.Pitch);
        // With 3 or more seconds left the mesh is forced on, so a meter topped up in mid-blink
        // cannot leave the clone hidden. Below that it toggles about every flashRate seconds of
        // game time.
        if (ship.CurrentAbilityTime >= BlinkBelow)
            playerMesh.Active = true;
        else if (Clock.Time > nextFlash)
            (playerMesh.Active, nextFlash) = (!playerMesh.Active, Clock.Time + flashRate);

        // A charge that is let go too early fires nothing, so no event says that it is over.
        if (!ship.IsCharging)
            StopCharging();
    }

    protected override void OnDisabled() => RemoveListeners();

    (Signal, Action)[] Echoes(PlayerController ship) =>
    [
        (ship.OnShoot, Shoot),
        (ship.OnChargeShotCharging, ChargeShotCharging),
        (ship.OnChargeShotCharged, ChargeShotCharged),
        (ship.OnChargeShot, ChargeShot),
    ];

    void RemoveListeners()
    {
        // Echoes makes new delegates here, which equal the added ones because they have the same
        // target and method.
        foreach (var (signal, handler) in targetPlayer is null ? [] : Echoes(targetPlayer))
            signal.Remove(handler);
        // With no ship, OnUpdate and Shoot return early and a second removal does nothing.
        targetPlayer = null;
    }

    void CreateVisuals(PlayerController ship)
    {
        // The old mesh goes first, so a repeated Initialize never shows two hulls.
        playerMesh?.DestroyNow();
        playerMesh = null;
        if (ship.PlayerMesh is null || PlayerVisualsSpawner.Instance is not { } spawner)
            return;
        var (hull, propulsion) = spawner.SpawnVisuals(ship.PlayerVisualId, ship.PlayerPropulsionId, Object);
        hull.player = propulsion.player = ship;
        playerMesh = hull.Object;
        playerMesh.GetInChildren<Collider>()?.Enabled = false;
    }

    void Shoot()
    {
        if (targetPlayer is not { ActiveBulletSet: { } pattern } ship || BulletSpawner.Instance is not { } spawner)
            return;
        foreach (var muzzle in pattern.MuzzlesAt(ship.ShootingUpgrade))
        {
            // The muzzles share one pool, so the first refusal ends the volley.
            if (!spawner.FireStandardBullet(ship, Object.Position, muzzle, silent: true))
                return;
        }
    }

    void ChargeShotCharging()
    {
        chargeParticles.Play();
        chargeAudio.Play();
    }

    void ChargeShotCharged()
    {
        chargeShotReadyParticles.Play();
        chargeReadyAudio.Play();
        chargeParticles.Stop();
        chargeAudio.Stop();
    }

    void StopCharging()
    {
        chargeShotReadyParticles.StopAndClear();
        chargeReadyAudio.Stop();
        chargeParticles.Stop();
        chargeAudio.Stop();
    }

    void ChargeShot()
    {
        StopCharging();
        if (targetPlayer is null || BulletSpawner.Instance?.TakeChargeBullet() is not { } bullet)
            return;
        bullet.Object.Place(Object.Position, Object.Rotation);
        // The order matters: SetPlayer takes the velocity from the bullet's rotation and plays its
        // sound, so placing and silencing must come before it.
        bullet.SetSilentShot();
        bullet.SetPlayer(targetPlayer);
    }
}
