namespace Zeltrix.Customization;

/// <summary>A game mode: the rules that one game is played under.</summary>
public sealed class GameRulesSet
{
    public string rulesName = "Arcade";
    public string shortDescription = "";

    /// <summary>0 for no limit; 1 to 4 for 5, 10, 20 and 30 minutes.</summary>
    public int timeLimitId;

    /// <summary>How much each wave speeds the game up: none, slower, normal or faster.</summary>
    public int timeScaleIncreaseModeId = 2;

    /// <summary>0 for no limit; 1 to 6 for 5, 10, 20, 30, 50 and 100 waves.</summary>
    public int waveLimitId;

    /// <summary>The number of spare lives itself.</summary>
    public int startingLivesId = 3;

    /// <summary>A hit while powerup time remains costs the powerups instead of a life.</summary>
    public bool secondChance;

    /// <summary>The number of grenades itself.</summary>
    public int startingNadesId = 3;

    public bool allowOverheat;
    public bool allowArmorBlocks = true;
    public int randomMode = BlockLayouts.Procedural;
    public bool allowPowerups = true;
    public bool enableHazards = true;
    public bool enableBosses;
    public bool enableBonusRounds = true;
}
