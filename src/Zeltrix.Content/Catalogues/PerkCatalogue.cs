/*
 * Draws one icon for each perk onto a shared sheet, then joins the icons with names, descriptions
 * and colours in All. Static fields are set from top to bottom, so the sheet must stand above the
 * sprites and the sprites above All.
 */
namespace Zeltrix.Content;

/// <summary>The perks, in the order of <see cref="PerkId"/>.</summary>
static class PerkCatalogue
{
    /// <summary>
    /// The capacity equals the number of icons below; a sixth perk with its own icon needs it
    /// raised.
    /// </summary>
    static readonly IconSheet Sheet = new(capacity: 5);

    static readonly Sprite Hourglass = Sheet.Add(
        "M4 3h11M4 21h11M5.5 3v3l8 12v3M13.5 3v3l-8 12v3M19.5 9v6M16.5 12h6", "M9.5 14.5L13 20H6z");
    static readonly Sprite Grenade = Sheet.Add(Ink.Circle(11, 14.5f, 6.8f) + "M9 7.5V4h4v3.5M13 4q6 0 8 7M11 11.5v6M8 14.5h6");
    static readonly Sprite Cell = Sheet.Add("M6 5.5h12v16H6zM10 2.5h4", "M13.3 7.5l-4.8 7h3l-.8 5 4.8-7h-3z");
    static readonly Sprite Magnet = Sheet.Add(
        "M4 9v4a8 8 0 0 0 16 0V9h-5v4a3 3 0 0 1-6 0V9z", "M4.8 2.5h3.4v3.4H4.8zM15.8 2.5h3.4v3.4h-3.4z");
    static readonly Sprite Rotor = Sheet.Add(
        "M3.5 10A8.7 8.7 0 0 1 19 7M20.5 14A8.7 8.7 0 0 1 5 17", Ink.Polygon(12, 12, 8, 5, 2) + "M22 3.5v6.5h-6zM2 20.5V14h6z");

    /// <summary>
    /// UnlockCatalogue.Perks is matched by position: Long Fuse opens at level 1 and Capacitor, the
    /// third, at 6. A new perk needs an entry there too.
    /// </summary>
    public static readonly PerksData All = new(
        new("Long Fuse", "Every powerup lasts 5 seconds longer.", Hourglass, Palette.Pickup),
        new("Bandolier", "Start every life with one more grenade.", Grenade, Palette.Pink),
        new("Capacitor", "A held charge shot builds extra bullets twice as fast.", Cell, Palette.Reward),
        new("Scavenger", "Destroyed blocks feed your ability twice as much.", Magnet, Palette.Purple),
        new("Dynamo", "Your ability recharges twice as fast.", Rotor, Palette.Aqua));
}
