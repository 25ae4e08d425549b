namespace Zeltrix;

/// <summary>What nearly everything in a game asks about that game. Each answer is safe outside the game scene too.</summary>
public static class Match
{
    static readonly Func<bool> NotPaused = () => !IsPaused;
    static readonly Func<bool> NotPausedAlone = () => !IsPausedAlone;

    /// <summary>The current wave; 0 before the first.</summary>
    public static int Wave => WaveManager.Instance?.CurrentWave ?? 0;

    /// <summary>The rules being played under: the first set while none has been chosen.</summary>
    public static GameRulesSet Rules => GameRulesList.Instance!.RulesInForce;

    public static bool IsSolo => MenuController.MaxConnections != 2;

    /// <summary>Two players at one machine.</summary>
    public static bool IsLocalCoop => !IsSolo && !Network.IsOnline;

    public static bool IsPaused => PauseUI.Instance is { IsPaused: true };

    /// <summary>Paused with no other peer in the room. A room of two plays on through either player's pause.</summary>
    public static bool IsPausedAlone => IsPaused && !Network.HasCompany;

    /// <summary>The game has ended, lost or at its limit: the game-over sequence has begun, and its page may be yet to come.</summary>
    public static bool IsFinished => GameOverUI.Instance is { HasBegun: true };

    /// <summary>The game-over page has been shown.</summary>
    public static bool IsOver => GameOverUI.Instance is { IsGameOver: true };

    /// <summary>Costs a frame even when there is no pause, so ask <see cref="IsPausedAlone"/> first where that matters.</summary>
    public static Wait WhilePausedAlone => Wait.Until(NotPausedAlone);

    public static Wait WhilePaused => Wait.Until(NotPaused);

    public static bool IsMode(GameMode mode) => GameRulesList.Instance?.ActiveIndex == (int)mode;
}
