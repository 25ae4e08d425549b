/*
 * Describes each powerup once: its name, kind, id, duration, colour and icons. All is filled
 * through Entry, which wraps the colour and icons in a SpriteSet; Of then searches All by id, and
 * ColorOf reads the tint of what Of finds. Other code depends on the kinds as well, since Pools
 * counts the Normal entries to size its icon pools.
 */
using Id = Zeltrix.Powerups.PowerupInfo.PowerupId;
using Kind = Zeltrix.Powerups.PowerupInfo.PowerupType;

namespace Zeltrix.Content;

/// <summary>The eighteen powerups, with the wildcard last.</summary>
static class PowerupCatalogue
{
    /// <summary>
    /// Must stay above All, which reads it for Freeze Time: static fields are set in the order of
    /// the text, and further down it would still be unset.
    /// </summary>
    public static readonly Color Ice = Color.Hex(0xB8ECFF);

    /// <summary>
    /// Four entries are Normal, so Pools prepares four icons in each of its two lists; changing a
    /// kind here changes that number.
    /// </summary>
    public static readonly PowerupInfo[] All =
    [
        Entry("Double Shot", Kind.Shooting, Id.DoubleShot, 20, Palette.Pickup, PowerIcons.DoubleShot),
        Entry("Triple Shot", Kind.Shooting, Id.TripleShot, 20, Palette.Aqua, PowerIcons.TripleShot),
        Entry("Fast Bullets", Kind.Enhancement, Id.FastBullets, 20, Color.Hex(0xF4FF6B), PowerIcons.FastBullets),
        Entry("Chain Reaction", Kind.Enhancement, Id.ChainReaction, 20, Color.Hex(0xC98BFF), PowerIcons.ChainReaction),
        Entry("Homing", Kind.Enhancement, Id.Homing, 20, Color.Hex(0x8DFF5C), PowerIcons.Homing),
        Entry("Ricochet", Kind.Enhancement, Id.Ricochet, 20, Color.Hex(0x5CB8FF), PowerIcons.Ricochet),
        Entry("Rapid Fire", Kind.Enhancement, Id.Rapidfire, 20, Palette.Text, PowerIcons.Rapidfire),
        Entry("Overdrive", Kind.Enhancement, Id.Overdrive, 15, Color.Hex(0xFF5CE6), PowerIcons.Overdrive),
        Entry("Grenade", Kind.Hidden, Id.Nade, 5, Palette.Pink, PowerIcons.Grenade),
        Entry("Double Points", Kind.Normal, Id.DoublePoints, 20, Palette.Reward, PowerIcons.DoublePoints),
        Entry("Freeze Time", Kind.Hidden, Id.FreezeTime, 5, Ice, PowerIcons.Freeze),
        Entry("Repel Field", Kind.Normal, Id.Repel, 15, Color.Hex(0x8F9BFF), PowerIcons.Repel),
        Entry("Electric Orbitals", Kind.Normal, Id.ElectricOrbital, 20, Color.Hex(0x6FE3FF), PowerIcons.Orbitals),
        Entry("Fireworks", Kind.Hidden, Id.ExplodeBlocks, 5, Color.Hex(0xFF7AD0), PowerIcons.Fireworks),
        Entry("Ability Refill", Kind.Hidden, Id.AbilityRefill, 5, Color.Hex(0xC6FF4A), PowerIcons.Refill),
        Entry("Slow Blocks", Kind.Hidden, Id.SlowBlocks, 5, Color.Hex(0xF2D9A6), PowerIcons.Hourglass),
        Entry("Block Detector", Kind.Normal, Id.BlockDetector, 25, Color.Hex(0xA6FFD9), PowerIcons.Detector),
        Entry("Wildcard", Kind.Hidden, Id.Wildcard, 5, Color.Hex(0xFFE66B), PowerIcons.Wildcard),
    ];

    /// <summary>
    /// Goes through the entries in order and returns the first match. An id without an entry makes
    /// First throw, so each id that is looked up needs its line in All.
    /// </summary>
    public static PowerupInfo Of(Id id) => All.First(info => info.PowerupID == id);

    public static Color ColorOf(Id id) => Of(id).SpriteSet.Tint;

    static PowerupInfo Entry(string name, Kind kind, Id id, float seconds, Color color, params Sprite[] icons)
    {
        // The pickup's particles run from the powerup's colour to one halfway to white: a channel
        // of 0x5C, or 92, ends near 174.
        var look = new SpriteSet
        {
            sprites = icons,
            colors = [color],
            pickupGradientParticles = new(color, Color.Lerp(color, Color.White, 0.5f)),
        };
        return new(name, kind, id, look, seconds);
    }
}
