namespace Zeltrix.BossSystem;

/// <summary>Brings the bosses on in rotation.</summary>
public sealed class BossManager : NetworkComponent
{
    public static BossManager? Instance { get => field.OrNull(); private set; }

    public void SpawnNextBoss() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
