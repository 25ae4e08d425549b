namespace Zeltrix.Content;

/// <summary>The six abilities, in the order of their ids.</summary>
static class AbilityCatalogue
{
    // PENDING
    public static readonly AbilitySelectionData[] All =
    [
        .. Enum.GetValues<AbilityInfo.AbilityID>().Select(id => new AbilitySelectionData(
            new() { AbilityId = id, abilityName = $"{id}", abilityDescription = "", abilityColor = Palette.Aqua },
            Icons.Bolt,
            new(640, 360, 4, (_, _) => { }))),
    ];
}
