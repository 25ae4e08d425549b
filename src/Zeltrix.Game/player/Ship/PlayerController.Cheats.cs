/*
 * Carries out typed cheat words on a ship that this peer owns. TryCheat looks the word up in a
 * table of actions, built once and then kept in cheats, and tells its caller whether the word was
 * known. The helpers below pair a powerup's effect with what the panel shows, so that the two
 * agree.
 */
using static Zeltrix.AbilitySystem.AbilityInfo;
using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix;

// The ship's cheat words.
public sealed partial class PlayerController
{
    void AnswerCheats() => Listen(CheatsController.OnCheatExecuted, handlers.Cheat);

    bool TryCheat(string word)
    {
        if (!View.IsMine)
            return false;
        // Happens before the lookup, so even an unknown word turns the ship's contacts back on.
        EnableHullColliders(true);
        rb.DetectsContacts = true;
        // Made at the first word typed, not as the ship comes in, where its forty entries would be garbage in play.
        if (!(cheats ??= CheatTable()).TryGetValue(word, out var act))
            return false;
        act();
        return true;
    }

    Dictionary<string, Action>? cheats;

    /// <summary>
    /// Words must match in case too, as in blockDetector. RpcAltFire and RpcChargeShot are called
    /// directly and so run on this peer alone, whereas shoot is sent to all.
    /// </summary>
    Dictionary<string, Action> CheatTable() => new()
    {
        ["fastbullets"] = () => CheatEnhancement(PowerupId.FastBullets),
        ["rapidfire"] = () => CheatEnhancement(PowerupId.Rapidfire),
        ["ricochet"] = () => CheatEnhancement(PowerupId.Ricochet),
        ["homing"] = () => CheatEnhancement(PowerupId.Homing),
        ["chainreaction"] = () => CheatEnhancement(PowerupId.ChainReaction),
        ["overdrive"] = () => CheatEnhancement(PowerupId.Overdrive),
        ["doubleshot"] = () => CheatShot(PowerupId.DoubleShot),
        ["tripleshot"] = () => CheatShot(PowerupId.TripleShot),
        ["singleshot"] = CheatSingleShot,
        ["altfire"] = RpcAltFire,
        ["chargeshot"] = RpcChargeShot,
        ["shoot"] = () => View.Send(nameof(RpcShoot), To.All),
        ["repel"] = () => CheatPowerup(PowerupId.Repel),
        ["explodeblocks"] = () => CheatPowerup(PowerupId.ExplodeBlocks),
        ["freezetime"] = () => CheatPowerup(PowerupId.FreezeTime),
        ["blockDetector"] = () => CheatPowerup(PowerupId.BlockDetector),
        ["doublepoints"] = () => CheatListing(PowerupId.DoublePoints),
        ["slowblocks"] = SlowBlocksPowerup,
        ["electricorbital"] = TryCreateElectricOrbitals,
        ["chargeability"] = AutoChargeAbility,
        ["setabilityshield"] = () => SetAbilityID((int)AbilityID.Shield),
        ["setabilityclones"] = () => SetAbilityID((int)AbilityID.Multiship),
        ["setabilityvbeam"] = () => SetAbilityID((int)AbilityID.verticalBeam),
        ["setabilitymines"] = () => SetAbilityID((int)AbilityID.Mines),
        ["setabilityrocket"] = () => SetAbilityID((int)AbilityID.RocketAttack),
        ["setabilityringshot"] = () => SetAbilityID((int)AbilityID.RingShooter),
        ["ReloadPlayerVisuals"] = CheatReloadVisuals,
    };

    void CheatEnhancement(PowerupId id)
    {
        ApplyPowerup(id);
        CheatListing(id);
        PlayerUI?.ShootingUI.AddShootingEnhancement(PowerupList.GetPowerupInfo(id)!);
    }

    /// <summary>
    /// Unlike CheatEnhancement, this raises no pickup signal and adds nothing to the powerup list;
    /// it only sets the shot shown.
    /// </summary>
    void CheatShot(PowerupId id)
    {
        ApplyPowerup(id);
        PlayerUI?.ShootingUI.SetShootingPowerup(PowerupList.GetPowerupInfo(id)!);
    }

    /// <summary>
    /// Resets the shooting panel instead of looking up an entry for PowerupId.None.
    /// </summary>
    void CheatSingleShot()
    {
        ApplyPowerup(PowerupId.None);
        PlayerUI?.ShootingUI.ResetShooting();
    }

    /// <summary>
    /// Owning the ship is not enough here: it must also be localPlayer.
    /// </summary>
    void CheatReloadVisuals()
    {
        if (this == localPlayer)
            LoadSavedVisuals();
    }

    void CheatPowerup(PowerupId id)
    {
        CheatListing(id);
        SendPowerup(id);
    }

    /// <summary>
    /// Raises the same signal as a collected pickup, so its listeners respond to the cheat too. The
    /// id must have an entry in PowerupList, as the lookup is taken to be non-null.
    /// </summary>
    void CheatListing(PowerupId id)
    {
        PowerupPickup.OnPowerupCollected.Raise(PowerupList.GetPowerupInfo(id)!);
        PlayerUI?.PowerupList.ActivatePowerup(id);
    }
}
