namespace Zeltrix.HazardSystem;

/// <summary>Sends waves of rockets and lasers, and rewards getting through them unhurt.</summary>
public sealed partial class HazardSpawner : NetworkComponent
{
    public static HazardSpawner? Instance { get => field.OrNull(); private set; }

    public void StopCurrentHazards() { } // PENDING

    public void OnLocalPlayerImpact() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
