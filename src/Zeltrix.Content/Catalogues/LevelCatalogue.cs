namespace Zeltrix.Content;

/// <summary>The hundred levels that XP climbs through.</summary>
static class LevelCatalogue
{
    public static readonly ProgressionLevelNames Names =
        new([.. Enumerable.Repeat(new ProgressionLevel { levelName = "Cadet", levelImage = Icons.Star }, 100)]); // PENDING
}
