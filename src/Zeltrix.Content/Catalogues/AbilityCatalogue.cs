/*
 * Holds the texts, colours, icons, clips and timings of the abilities in one table that is built
 * once. Entry turns the seconds given for each ability into the speeds at which its meter fills
 * and drains, and Of finds an ability by using its id as an index.
 */
using Id = Zeltrix.AbilitySystem.AbilityInfo.AbilityID;

namespace Zeltrix.Content;

/// <summary>The six abilities, in the order of their ids.</summary>
static class AbilityCatalogue
{
    /// <summary>
    /// The length of every meter. Shield, with 40 seconds to charge and 9 to last, regains 10 / 40
    /// = 0.25 a second and spends 10 / 9, about 1.11.
    /// </summary>
    const float MeterSeconds = 10;

    /// <summary>
    /// The position has to equal the number of the id, because Of does not compare ids: a swapped
    /// pair would return each other's data.
    /// </summary>
    public static readonly AbilitySelectionData[] All =
    [
        Entry(Id.Shield, "Shield", "Nothing can touch you, and whatever you ram is destroyed.",
            Palette.Aqua, PowerIcons.Shield, AbilityClips.Shield, charges: 40, lasts: 9),
        Entry(Id.Multiship, "Clones", "Two copies of your ship fly beside you and fire when you do.",
            Color.Hex(0xC98BFF), PowerIcons.Clones, AbilityClips.Clones, charges: 32, lasts: 12),
        Entry(Id.verticalBeam, "Beam", "A column of light burns everything above you. Sweep it across the field.",
            Color.Hex(0x5CB8FF), PowerIcons.Beam, AbilityClips.Beam, charges: 40, lasts: 6),
        Entry(Id.Mines, "Mines", "Five mines drift up the field and go off together, in slow motion.",
            Palette.Reward, PowerIcons.Mine, AbilityClips.Mines, charges: 30, lasts: 6),
        Entry(Id.RocketAttack, "Rocket Attack", "A salvo of rockets rises from below and ploughs through every block in its way.",
            Palette.Pickup, PowerIcons.Rocket, AbilityClips.Rockets, charges: 22, lasts: 5),
        Entry(Id.RingShooter, "Ring Shot", "Every volley leaves in all directions at once.",
            Palette.Pink, PowerIcons.Ring, AbilityClips.Ring, charges: 28, lasts: 12),
    ];

    /// <summary>
    /// An id outside the table throws.
    /// </summary>
    public static AbilityInfo Of(Id id) => All[(int)id].Info;

    /// <param name="charges">The seconds in which an empty meter fills by itself.</param>
    /// <param name="lasts">The seconds in which a full meter drains.</param>
    static AbilitySelectionData Entry(
        Id id, string name, string description, Color color, Sprite icon, Func<Color, VideoClip> clip, float charges, float lasts) => new(
        new()
        {
            AbilityId = id,
            abilityName = name,
            abilityDescription = description,
            abilityColor = color,
            maxAbilityTime = MeterSeconds,
            abilityRegenSpeed = MeterSeconds / charges,
            abilityUsageSpeed = MeterSeconds / lasts,
        },
        icon,
        clip(color));
}
