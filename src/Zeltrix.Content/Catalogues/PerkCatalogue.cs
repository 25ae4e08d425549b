namespace Zeltrix.Content;

/// <summary>The perks, in the order of <see cref="PerkId"/>.</summary>
static class PerkCatalogue
{
    public static readonly PerksData All = new(
        new("Long Fuse", "Every powerup lasts 5 seconds longer.", Icons.Timer, Palette.Pickup),
        new("Bandolier", "Start every life with one more grenade.", Icons.Target, Palette.Pink),
        new("Capacitor", "A held charge shot builds extra bullets twice as fast.", Icons.Bolt, Palette.Reward),
        new("Scavenger", "Destroyed blocks feed your ability twice as much.", Icons.Star, Palette.Purple),
        new("Dynamo", "Your ability recharges twice as fast.", Icons.Restart, Palette.Aqua));
}
