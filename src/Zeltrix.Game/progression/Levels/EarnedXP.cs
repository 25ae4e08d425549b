namespace Zeltrix.ProgressionSystem;

/// <summary>Credits XP, and sees to it that a window closed at the end of a game loses none.</summary>
public sealed class EarnedXP : Component
{
    /// <summary>A total stays between 0 and the greatest number that it can hold.</summary>
    public static int Sum(int total, int amount) => (int)Math.Min((long)Math.Max(total, 0) + Math.Max(amount, 0), int.MaxValue);

    public static void Credit(int amount)
    {
        if (amount <= 0)
            return;
        Add(amount);
        SaveManager.SavePlayerData();
        SteamProfileUI.Instance?.GetXPStat();
    }

    /// <summary>Adds to the live profile only, for a caller that saves it next.</summary>
    public static void Add(int amount) => SaveManager.Player.xp = Sum(SaveManager.Player.xp, amount);

    /// <summary>
    /// Brings the live profile up to what a game has earned so far, for a caller that saves it next, and tells whether it changed.
    /// The profile keeps the game and its share in the same file as the XP, so a crash, a relaunch or a second credit adds nothing twice.
    /// </summary>
    public static bool AddGame(string game, int earned)
    {
        var player = SaveManager.Player;
        var held = player.creditedGame == game ? player.creditedGameXP : 0;
        if (earned <= held)
            return false;

        (player.creditedGame, player.creditedGameXP) = (game, earned);
        Add(earned - held);
        return true;
    }

    /// <summary>Hands the games service what the profile holds of the last game; it takes only what it does not have yet.</summary>
    public static bool CreditGamesService(PlayerData player) => GamesService.CreditGame(
        player.creditedGame, Achievements.BlocksDestroyedTotal, player.creditedGameBlocks,
        player.creditedGameBoard, player.creditedGameScore, player.creditedGamePlayers);

    // A finished game's XP is in the profile from the moment the game is over, so only a gift can still be owed here.
    protected override void OnQuit()
    {
        GameOverUI.Instance?.ConcludeAtOnce();
        if (PlayerProgressionUI.Instance is { IsShowing: true } page)
            page.SetXPStat();
    }
}
