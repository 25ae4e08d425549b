/*
 * Turns the alt-fire button into grenades and launches volleys of rockets, with calls that go to
 * all peers. A change of the button is sent as a held state; UpdateAltFire reads that state and
 * asks for a grenade, and RpcAltFire takes one from the receiving peer's pool and starts the wait
 * for the next. The owner draws the size and pace of a rocket volley, and a routine on each
 * admitting peer launches it.
 */
namespace Zeltrix;

// Grenades, and the rockets of the rocket attack.
public sealed partial class PlayerController
{
    /// <summary>Game seconds between two grenades.</summary>
    public float altFireRate = 10;

    bool altFireInput;

    public float AltFireRate => altFireRate;

    /// <summary>The game time from which the next grenade is allowed.</summary>
    public float NextAltFire { get; private set; }

    /// <summary>
    /// With no HUD the count is null, and null &gt; 0 is false, so no grenade is ready.
    /// </summary>
    bool HasGrenadeReady => Match.Wave > 0 && Clock.Time >= NextAltFire && WeaponHud?.NadesRemaining > 0;

    public void SetAltFireInput(bool performed)
    {
        if (performed != altFireInput)
            View.Send(nameof(RpcAltFireInput), To.All, performed);
    }

    public void AllowAltFire() => NextAltFire = 0;

    void DelayAltFire() => NextAltFire = Clock.Time + altFireRate;

    /// <summary>Done again on a guest when the host's rules arrive.</summary>
    void IssueGrenades()
    {
        WeaponHud?.InitializeNades();
        WeaponHud?.ResetFill();
        DelayAltFire();
    }

    void AltFire(ActionEvent input)
    {
        if (IsStrayMouse(input))
            return;
        // A press counts only while the ship takes input, but a release is passed on either way.
        SetAltFireInput(input.Performed && TakesInput);
    }

    void UpdateAltFire()
    {
        if (IsUnattended)
            SetAltFireInput(false);
        else if (altFireInput && !IsPlayHalted && HasGrenadeReady)
            View.Send(nameof(RpcAltFire), To.All);
    }

    [Rpc]
    void RpcAltFireInput(bool performed) => altFireInput = performed;

    [Rpc]
    void RpcAltFire()
    {
        // Admission is tested before the pool, so a refused call takes nothing out. An empty pool
        // ends the call before a grenade is counted or the wait begins.
        if (!AdmitsGrenade() || BulletSpawner.Instance?.NadeBombPool.Take() is not { } grenade)
            return;
        grenade.Object.Place(Object.Position, Object.Rotation);
        grenade.SetPlayer(this);
        StatsManager.Instance?.IncreaseNadesFired();
        WeaponHud?.UseNade();
        DelayAltFire();
        Feel(HapticPreset.LightImpact);
    }

    void RocketAttack()
    {
        if (!View.IsMine || BulletSpawner.Instance is not { } spawner)
            return;
        // Drawn once here and sent, since peers drawing for themselves would launch different
        // volleys.
        var (amount, time) = (spawner.FriendlyRocketSpawnAmount, spawner.FriendlyRocketSpawnTime);
        View.Send(nameof(RpcRocketAttack), To.All, Rng.Range(amount.Min, amount.End), Rng.Within(time));
    }

    [Rpc]
    void RpcRocketAttack([Between(0, 120)] int numRockets, [Between(0, 5)] float rocketTime)
    {
        if (AdmitsRockets(numRockets, rocketTime))
            StartRoutine(LaunchRockets(numRockets, rocketTime));
    }

    IEnumerator<Wait> LaunchRockets(int count, float interval)
    {
        for (var i = 0; i < count; i++)
        {
            // An empty pool skips this rocket but still waits: three rockets at 0.5 leave at about
            // 0, 0.5 and 1 second.
            BulletSpawner.Instance?.RocketBulletPool.Take()?.SetPlayer(this);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Only the ship's own player feels what happens to it.</summary>
    public void Feel(HapticPreset preset)
    {
        if (View.IsMine)
            preset.Vibrate();
    }
}
