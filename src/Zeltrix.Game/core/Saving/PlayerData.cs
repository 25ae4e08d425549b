namespace Tolvane;

/// <summary>The player's profile. The fields' names and order are those of its file.</summary>
public sealed class PlayerData
{
    public int visualShipId = 3;
    public int visualSecondaryColorId = 9;
    public int propulsionId = 1;
    public int propulsionVisualPrimaryId = 12;
    public int propulsionVisualSecondaryId = 12;
    public int abilityId;
    public string activeChallenges = "";
    public string currentChallengeProgress = "";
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

    public static PlayerData Fresh() => new() { askShowTutorial = true };
}
