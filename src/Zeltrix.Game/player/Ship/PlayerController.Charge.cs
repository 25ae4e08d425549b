namespace Zeltrix;

public sealed partial class PlayerController
{
    public readonly Signal OnChargeShotCharging = new();
    public readonly Signal OnChargeShotCharged = new();
    public readonly Signal OnChargeShot = new();

    /// <summary>Seconds held beyond a full charge for one to five bullets.</summary>
    public float[] chargeShotTimes = [2, 3, 5, 8, 13];

    [Wired] public AudioSource chargeReadyAudio = null!;

    public bool ChargeShotInput { get; private set; }
    public float timeChargeHeld { get; private set; }
    public AudioSource ChargeReadyAudio => chargeReadyAudio;

    public void SetChargeShotInput(bool isChargeShotInput) { } // PENDING

    [Rpc]
    void RpcChargeShot() { } // PENDING
}
