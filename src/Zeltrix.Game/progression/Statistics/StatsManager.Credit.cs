namespace Zeltrix.Scoring;

// A finished game's XP is in the profile from its first frame of game over on, and again whenever it earns more, so that the
// process may die at any moment after the loss without losing any.
public sealed partial class StatsManager
{
    /// <summary>Tells this game's XP in the profile from any other game's.</summary>
    readonly string gameId = Guid.NewGuid().ToString("N");

    /// <summary>What the game would give the profile if its report were made now. The report adds the challenges that it completes.</summary>
    public int FinishedGameXP => (SaveManager.Player.perkBonus ? xpAccumulated * PerkBonusFactor : xpAccumulated) + Scaled(xpAward_CompletedGame);

    // At most once a frame, because the blocks cleared at game over earn their XP one by one, and each credit is a write to disk.
    protected override void OnLateUpdate()
    {
        if (Match.IsFinished && !generatedCarnageReport && EarnedXP.AddGame(gameId, FinishedGameXP))
            SaveEarnings();
    }

    /// <summary>The challenges go with the XP that they paid, so that a relaunch can neither lose it nor have them pay it again.</summary>
    void SaveEarnings()
    {
        ChallengesUI.Instance?.SaveProgress();
        SaveManager.Instance?.SaveCurrentPlayerData();
    }
}
