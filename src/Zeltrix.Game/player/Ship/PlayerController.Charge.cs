/*
 * Turns a held button into a volley of bullets, more of them the longer it is held.
 * SetChargeShotInput shares the button's state, and UpdateCharge then grows the charge in
 * HoldCharge or, once the button is let go, fires and clears it in ReleaseCharge. Changes travel
 * as RPCs to all peers, so each keeps its own copy of the charge. RpcChargeShot must read the held
 * time before a reset clears it, and AdmittedChargeBullets caps what it may fire.
 */
namespace Zeltrix;

// The charge shot: hold until it is charged, hold on for more bullets, and let go.
public sealed partial class PlayerController
{
    const float FastChargeRate = 2;

    /// <summary>Frame times summed in single precision fall short of whole seconds by a little.</summary>
    const float RoundingShortfall = 0.001f;

    public readonly Signal OnChargeShotCharging = new();
    public readonly Signal OnChargeShotCharged = new();
    public readonly Signal OnChargeShot = new();

    /// <summary>Real seconds of holding before the shot is charged.</summary>
    public float chargeTime = 2;

    /// <summary>Seconds held beyond a full charge for one to five bullets.</summary>
    public float[] chargeShotTimes = [2, 3, 5, 8, 13];

    /// <summary>
    /// Needs a pitch for each entry of chargeShotTimes, since RpcSyncCharging indexes it by the
    /// bullets charged less one.
    /// </summary>
    public float[] chargeReadyPitches = [1.25f, 1.5f, 1.75f, 2, 2.25f];
    public float chargeShotCooldownRate = 1;
    public float chargeShotSpacingTime = 0.2f;
    public float chargeRecoilAmount, chargeRecoilDuration, chargeRecoilElasticity;
    public int chargeRecoilVibrato = 1;
    [Wired] public ParticleSystem chargeParticles = null!;
    [Wired] public ParticleSystem chargeShotReadyParticles = null!;
    [Wired] public AudioSource chargeAudio = null!;
    [Wired] public AudioSource chargeReadyAudio = null!;

    bool isCharged;
    float currentChargeTime, nextChargeShotTime;

    public bool ChargeShotInput { get; private set; }
    public bool IsCharging { get; private set; }
    public float timeChargeHeld { get; private set; }
    public AudioSource ChargeReadyAudio => chargeReadyAudio;

    int BulletsCharged
    {
        get
        {
            var count = 0;
            // The times must ascend, because counting stops at the first one not reached: 4
            // seconds held meets 2 and 3 but not 5, so the count is 2.
            while (count < chargeShotTimes.Length && timeChargeHeld + RoundingShortfall >= chargeShotTimes[count])
                count++;
            return count;
        }
    }

    public void SetChargeShotInput(bool isChargeShotInput)
    {
        if (isChargeShotInput != ChargeShotInput)
            View.Send(nameof(RpcChargeShotInput), To.All, isChargeShotInput);
    }

    public void ResetCharge() => View.Send(nameof(RpcResetCharge), To.All);

    void ChargeShot(ActionEvent input)
    {
        if (!IsStrayMouse(input))
            SetChargeShotInput(input.Performed && TakesInput);
    }

    void UpdateCharge()
    {
        // Losing focus lets go of the input, but the return below keeps the charge, so it is
        // released once the ship takes input again.
        if (IsUnattended)
            SetChargeShotInput(false);
        if (!TakesInput || Match.Wave == 0)
            return;
        if (ChargeShotInput)
            HoldCharge();
        else if (IsCharging)
            ReleaseCharge();
    }

    // The held time counts from the moment that the charge is full, so that a hold of the charge time and a threshold
    // fires that threshold's bullets at any frame rate, not only when it is a frame or two longer.
    void HoldCharge()
    {
        // The perk doubles only the time held past a full charge: the first bullet then needs 1
        // more real second instead of 2, while charging itself still takes chargeTime.
        var rate = CountPerk(PerkId.FastCharge) > 0 ? FastChargeRate : 1;
        if (!IsCharging)
            View.Send(nameof(RpcPlayChargeParticles), To.All);
        View.Send(nameof(RpcIncreaseCharge), To.All);
        // Held time stops growing at about 13 + 2 + 1 = 16 by default, past the last threshold,
        // where no further bullet can be won.
        if (isCharged && timeChargeHeld < chargeShotTimes[^1] + chargeTime + 1)
            View.Send(nameof(RpcSyncCharging), To.All, timeChargeHeld + Clock.RealDelta * rate);
        else if (!isCharged && currentChargeTime + RoundingShortfall >= chargeTime)
        {
            View.Send(nameof(RpcOnChargeComplete), To.All);
            // Carries the overshoot over, so 2.01 seconds starts the held time at 0.01, or 0.02
            // with the perk. RoundingShortfall can admit a sum just under chargeTime, which Max
            // keeps from turning negative.
            View.Send(nameof(RpcSyncCharging), To.All, MathF.Max(0, currentChargeTime - chargeTime) * rate);
        }
    }

    void ReleaseCharge()
    {
        if (isCharged && Clock.RealTime > nextChargeShotTime)
            View.Send(nameof(RpcChargeShot), To.All);
        ResetCharge();
    }

    [Rpc]
    void RpcChargeShotInput(bool isChargeShotInput) => ChargeShotInput = isChargeShotInput;

    [Rpc]
    void RpcIncreaseCharge() => currentChargeTime += Clock.RealDelta;

    /// <summary>
    /// The start is stamped by this peer's own clock, against which AdmittedChargeBullets measures
    /// a ship that another peer flies.
    /// </summary>
    [Rpc]
    void RpcPlayChargeParticles()
    {
        (IsCharging, chargeBeganAt) = (true, Clock.RealTime);
        OnChargeShotCharging.Raise();
        chargeParticles.Play();
        chargeAudio.Play();
    }

    [Rpc]
    void RpcOnChargeComplete()
    {
        isCharged = true;
        OnChargeShotCharged.Raise();
        chargeParticles.Stop();
        chargeAudio.Stop();
        chargeShotReadyParticles.Play();
        chargeReadyAudio.Play();
    }

    [Rpc]
    void RpcSyncCharging([Between(0, 60)] float newChargeTimeHeld)
    {
        timeChargeHeld = newChargeTimeHeld;
        chargeReadyAudio.Pitch = BulletsCharged > 0 ? chargeReadyPitches[BulletsCharged - 1] : 1;
        WeaponHud?.SetChargeSliderFill();
    }

    [Rpc]
    void RpcResetCharge()
    {
        IsCharging = isCharged = false;
        currentChargeTime = 0;
        RpcSyncCharging(0);
        chargeParticles.Stop();
        chargeAudio.Stop();
        chargeShotReadyParticles.Stop();
        chargeReadyAudio.Stop();
    }

    [Rpc]
    void RpcChargeShot()
    {
        // A count of -1 refuses the shot and leaves the charge alone, while 0, from a full charge
        // let go before the first threshold, clears it and fires nothing.
        var count = AdmittedChargeBullets(BulletsCharged);
        if (count < 0)
            return;
        RpcResetCharge();
        chargeShotReadyParticles.Clear();
        StartRoutine(FireChargeVolley(count));
    }

    IEnumerator<Wait> FireChargeVolley(int count)
    {
        for (var i = 0; i < count && !IsImpacted; i++)
        {
            if (BulletSpawner.Instance?.TakeChargeBullet() is not { } bullet)
                yield break;
            bullet.Object.Place(Object.Position, Object.Rotation);
            bullet.SetPlayer(this);
            playerRecoil.Recoil(chargeRecoilAmount, chargeRecoilDuration, chargeRecoilVibrato, chargeRecoilElasticity);
            StatsManager.Instance?.IncreaseChargeBulletsFired();
            // Moved on with each bullet, so the cool-down runs from the last one fired.
            nextChargeShotTime = Clock.RealTime + chargeShotCooldownRate;
            OnChargeShot.Raise();
            Feel(HapticPreset.MediumImpact);
            yield return Wait.Seconds(chargeShotSpacingTime);
        }
    }
}
