namespace Zeltrix.Scoring;

// A finished game's earnings are in the profile from its first frame of game over on, and again whenever it earns more, so that
// the process may die at any moment after the loss without losing any: its XP, the end-of-game challenges that it has met, and
// the score and blocks that the games service is to hold, which the profile carries until that service has them too.
public sealed partial class StatsManager
{
    /// <summary>Tells this game's XP in the profile from any other game's.</summary>
    readonly string gameId = Guid.NewGuid().ToString("N");

    /// <summary>The end-of-game challenges that this game has stepped, one bit each, and the blocks it has put towards the total one.</summary>
    int metChallenges;

    int blocksStepped;

    string? finishedBoard;

    // The players' names as the leaderboard shows them, made again only when the report's names change.
    (string One, string Two, string Board) boardNames = ("", "", "");

    /// <summary>What the end-of-game challenges paid before the report. The perk bonus doubles play, not challenges judged at the end.</summary>
    int endOfGameXP;

    /// <summary>What the game would give the profile if its report were made now.</summary>
    public int FinishedGameXP =>
        EarnedXP.Sum((SaveManager.Player.perkBonus ? xpAccumulated * PerkBonusFactor : xpAccumulated) + Scaled(xpAward_CompletedGame), endOfGameXP);

    // At most once a frame, because the blocks cleared at game over earn their XP one by one, and each credit is a write to disk.
    protected override void OnLateUpdate()
    {
        if (!Match.IsFinished || generatedCarnageReport)
            return;

        CopyFigures();
        var before = xpAccumulated;
        var isChanged = CheckChallenges();
        (endOfGameXP, xpAccumulated) = (endOfGameXP + xpAccumulated - before, before);
        isChanged |= EarnedXP.AddGame(gameId, FinishedGameXP);
        if (HoldFigures() | isChanged)
            SaveEarnings();
    }

    /// <summary>Steps each end-of-game challenge once, when the figures so far meet it, and tells whether any moved.</summary>
    bool CheckChallenges()
    {
        var isChanged = false;
        for (var i = 0; i < EndOfGameChallenges.Length; i++)
        {
            var (challenge, isMet) = EndOfGameChallenges[i];
            if ((metChallenges & (1 << i)) != 0 || !isMet(Report))
                continue;
            metChallenges |= 1 << i;
            challenge.Step();
            isChanged = true;
        }
        if (Report.blocksDestroyed > blocksStepped)
        {
            ChallengeId.Blocks10KTotal.Step(Report.blocksDestroyed - blocksStepped);
            (blocksStepped, isChanged) = (Report.blocksDestroyed, true);
        }
        return isChanged;
    }

    /// <summary>Puts the score and the blocks of the game into the profile beside its XP, and tells whether they changed.</summary>
    bool HoldFigures()
    {
        var player = SaveManager.Player;
        // Named once: the rules and the players no longer change once the game is over, and this runs every frame from then on.
        var board = finishedBoard ??= Leaderboards.OfActiveRules(PlayerController.NumPlayers) ?? "";
        var held = (player.creditedGameBlocks, player.creditedGameScore, player.creditedGameBoard, player.creditedGamePlayers);
        var now = (Report.blocksDestroyed, Report.finalScore, board, LeaderboardName());
        if (player.creditedGame != gameId)
            (player.creditedGame, player.creditedGameXP) = (gameId, 0);
        else if (held == now)
            return false;
        (player.creditedGameBlocks, player.creditedGameScore, player.creditedGameBoard, player.creditedGamePlayers) = now;
        return true;
    }

    /// <summary>The challenges go with the XP that they paid, so that a relaunch can neither lose it nor have them pay it again.</summary>
    void SaveEarnings()
    {
        ChallengesUI.Instance?.SaveProgress();
        SaveManager.Instance?.SaveCurrentPlayerData();
        EarnedXP.CreditGamesService(SaveManager.Player);
    }

    string LeaderboardName()
    {
        if (PlayerController.NumPlayers != 2)
            return Report.playerOneName;
        if (!ReferenceEquals(boardNames.One, Report.playerOneName) || !ReferenceEquals(boardNames.Two, Report.playerTwoName))
            boardNames = (Report.playerOneName, Report.playerTwoName, $"{Report.playerOneName} & {Report.playerTwoName}");
        return boardNames.Board;
    }
}
