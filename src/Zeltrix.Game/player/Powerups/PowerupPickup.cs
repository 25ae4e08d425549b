using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix.Powerups;

/// <summary>A pickup that circles on the field and offers three powerups in turn.</summary>
public sealed partial class PowerupPickup : Component
{
    const float SlowFlickerBelow = 3;
    const float FastFlickerBelow = 1;
    /// <summary>The offers swing from the middle one to either side and back.</summary>
    static readonly int[] OfferOrder = [1, 2, 1, 0];

    public required SpriteRenderer rend;
    public required CountdownRing fillImage;
    public required ParticleSystem[] mainParticles;
    public required AudioSource pickupSound;
    public FloatRange pickupPitchRange = (0.9f, 1.1f);
    public float hueChangeSpeed = 1;
    public int powerupPickupMaxChanges = 6;
    /// <summary>The real seconds for which each offer stands.</summary>
    public float lifetime = 7;
    public float slowFlickerTime = 0.1f;
    public float fastFlickerTime = 0.05f;
    /// <summary>Laps in a second of game time.</summary>
    public float speed = 0.25f;
    public float radius = 1;

    // The spawn's offers are copied, as the spawner draws them into an array of its own.
    readonly int[] selectedPowerupInfos = new int[PowerupSpawner.Offers];
    int powerupPickupChanges;
    float remainingLifetime;
    float nextFlicker;
    float currentAngle;

    /// <summary>The place in the catalogue of the offer on show.</summary>
    public int ActivePowerupInfoId { get; private set; }

    public PowerupInfo CurrentPowerupInfo => PowerupSpawner.Instance!.Powerups[ActivePowerupInfoId];

    /// <summary>The middle of its circle.</summary>
    public Vector3 SpawnPoint { get; private set; }

    public void Initialize(int[] infoIDs, Vector3 startPosition)
    {
        infoIDs.CopyTo(selectedPowerupInfos, 0);
        (SpawnPoint, powerupPickupChanges, currentAngle) = (startPosition, 0, 0);
        (IsClaimedByOther, LastToucher) = (false, null);
        pickupSound.Pitch = pickupPitchRange.Draw();
        Animate();
        Object.Active = true;
        ShowOffer();
    }

    /// <summary>Whether a ship can have taken this powerup here: one of the offers, or any that a wildcard among them turns into.</summary>
    public bool Offers(PowerupInfo info)
    {
        if (info.PowerupID == PowerupId.Wildcard)
            return false;
        foreach (var offer in selectedPowerupInfos)
        {
            var offered = PowerupSpawner.Instance!.Powerups[offer];
            if (offered == info || offered.PowerupID == PowerupId.Wildcard)
                return true;
        }
        return false;
    }

    public void SetPowerupPickup(int infoID)
    {
        (ActivePowerupInfoId, remainingLifetime) = (infoID, lifetime);
        var look = CurrentPowerupInfo.SpriteSet;
        (rend.sprite, rend.color, rend.Enabled, fillImage.Color) = (look.Icon, look.Tint, true, look.Tint);
        foreach (var system in mainParticles)
        {
            system.color = look.pickupGradientParticles;
            system.StopAndClear(withChildren: false);
            system.Play(withChildren: false);
        }
    }

    protected override void OnUpdate()
    {
        if (Match.IsOver)
            return;
        Animate();
        if (CurrentPowerupInfo.PowerupID is PowerupId.Wildcard or PowerupId.ExplodeBlocks)
            rend.color = rend.color.WithHue(rend.color.Hue + Clock.Delta * hueChangeSpeed);
        if (!Match.IsPaused)
            UpdateLifetime();
    }

    protected override void OnDisabled() => PowerupSpawner.Instance?.DespawnPickup(this);

    void ShowOffer() => SetPowerupPickup(selectedPowerupInfos[OfferOrder[powerupPickupChanges % OfferOrder.Length]]);

    void CyclePowerupPickup()
    {
        powerupPickupChanges++;
        ShowOffer();
    }

    void UpdateLifetime()
    {
        remainingLifetime -= Clock.RealDelta;
        fillImage.FillAmount = remainingLifetime / lifetime;
        if (remainingLifetime < 0 && powerupPickupChanges < powerupPickupMaxChanges)
            CyclePowerupPickup();
        else if (remainingLifetime < 0)
            Object.Active = false;
        else if (remainingLifetime < SlowFlickerBelow && Beat.IsDue(ref nextFlicker, FlickerTime()))
            rend.Enabled = !rend.Enabled;
    }

    float FlickerTime() => remainingLifetime < FastFlickerBelow ? fastFlickerTime : slowFlickerTime;

    void Animate()
    {
        currentAngle += Clock.Delta * speed;
        var (sin, cos) = MathF.SinCos(currentAngle * MathF.Tau);
        Object.Position = SpawnPoint + new Vector3(sin, cos, 0) * radius;
    }
}
