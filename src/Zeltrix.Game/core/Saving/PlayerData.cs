namespace Tolvane;

/// <summary>The player's profile. The fields' names and order are those of its file.</summary>
public sealed class PlayerData
{
    /// <summary>The longest display name, as the name field takes it.</summary>
    public const int NameLimit = 16;

    public int visualShipId = 3;
    public int visualSecondaryColorId = 9;
    public int propulsionId = 1;
    public int propulsionVisualPrimaryId = 12;
    public int propulsionVisualSecondaryId = 12;
    public int abilityId;
    public string activeChallenges = "";
    public StoredText currentChallengeProgress = new();
    public string newsTitle = "";
    public bool perkBonus;
    public int[] activePerks = [];
    public int blockStyle;
    public int soundStyle;
    public string displayName = "";
    public string lastRunTime = "";
    public bool askShowTutorial;
    public int xp;

    /// <summary>The last game whose XP the profile holds, and how much of it; that game adds only what it earns beyond.</summary>
    public string creditedGame = "";

    public int creditedGameXP;

    /// <summary>What that game has done for the games service, kept with its XP so that a crash between the two files loses none of it.</summary>
    public int creditedGameBlocks;

    public int creditedGameScore;
    public string creditedGameBoard = "";
    public string creditedGamePlayers = "";

    public static PlayerData Fresh() => new() { askShowTutorial = true };
}
