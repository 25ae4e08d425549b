namespace Tolvane;

/// <summary>How many entries each catalogue has, so that no saved id can point outside one.</summary>
public sealed record CatalogueSizes(
    int Hulls, int HullColors, int Propulsions, int Gradients, int Abilities, int Perks, int BlockPacks, int Sounds)
{
    /// <summary>Gives every choice that is not in its catalogue a fresh profile's value, drops unknown perks and cuts a long name.</summary>
    public PlayerData Mend(PlayerData data)
    {
        var fresh = PlayerData.Fresh();
        Mend(ref data.visualShipId, Hulls, fresh.visualShipId);
        Mend(ref data.visualSecondaryColorId, HullColors, fresh.visualSecondaryColorId);
        Mend(ref data.propulsionId, Propulsions, fresh.propulsionId);
        Mend(ref data.propulsionVisualPrimaryId, Gradients, fresh.propulsionVisualPrimaryId);
        Mend(ref data.propulsionVisualSecondaryId, Gradients, fresh.propulsionVisualSecondaryId);
        Mend(ref data.abilityId, Abilities, fresh.abilityId);
        Mend(ref data.blockStyle, BlockPacks, fresh.blockStyle);
        Mend(ref data.soundStyle, Sounds, fresh.soundStyle);
        data.activePerks = [.. data.activePerks.Where(id => id >= 0 && id < Perks).Distinct()];
        if (data.displayName.Length > PlayerData.NameLimit)
            data.displayName = data.displayName[..PlayerData.NameLimit];
        return data;
    }

    static void Mend(ref int id, int count, int fallback)
    {
        if (id < 0 || id >= count)
            id = fallback;
    }
}
