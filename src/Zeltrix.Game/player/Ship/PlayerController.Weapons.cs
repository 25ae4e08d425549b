namespace Zeltrix;

public sealed partial class PlayerController
{
    public readonly Signal OnShoot = new();

    /// <summary>Single, double and triple shot.</summary>
    public BulletType[] bulletTypes = [new(), new(), new()]; // PENDING

    public float altFireRate = 10;

    /// <summary>While set, the fire rate ignores the time scale.</summary>
    public static bool ShootWithUnscaledTime { get; private set; }

    public bool ShootInput { get; private set; }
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

    public float AltFireRate => altFireRate;

    /// <summary>The game time from which the next grenade is allowed.</summary>
    public float NextAltFire { get; private set; }

    public void SetShootInput(bool isShooting) { } // PENDING

    public void SetAltFireInput(bool performed) { } // PENDING

    public void PlayOverheatParticles() { } // PENDING

    /// <summary>Takes the shot level counted from 1.</summary>
    public void SyncShootingUpgradeId(int upgradeId) { } // PENDING

    public void AllowNextShot() => NextFire = 0;

    public void AllowAltFire() => NextAltFire = 0;

    /// <summary>Mouse buttons count only while the player steers with the mouse.</summary>
    static bool IsStrayMouse(ActionEvent input) => input.Control.Device is Mouse && !SaveManager.Settings.controlWithMouse;

    void RocketAttack() { } // PENDING

    [Rpc]
    void RpcShoot() { } // PENDING

    [Rpc]
    void RpcAltFire() { } // PENDING

    [Rpc]
    void RpcResetBulletType()
    {
        ActiveBulletType = 0;
        ClearEnhancements();
        AllowNextShot();
    }
}
