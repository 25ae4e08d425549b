namespace Zeltrix.Tests;

// Short cuts into the game scene, past the menus.
public sealed partial class GameRun
{
    /// <summary>A solo game with its ship, just after that wave has started. Wave 0 is the wait for the first orb.</summary>
    public static GameRun AtWave(int wave, GameMode mode = GameMode.Arcade, int seed = 1) =>
        new GameRun(development: true, seed: seed).EnterGame(mode).Launch().SkipToWave(wave);

    /// <summary>Goes from launch or the menu into an offline room, as a player who needs no hints. There is no ship yet.</summary>
    public GameRun EnterGame(GameMode mode = GameMode.Arcade, int players = 1)
    {
        SaveManager.Player.askShowTutorial = false;
        UntilScene(SceneNames.Menu).Step();
        MenuController.MaxConnections = players;
        GameRulesList.Instance!.SetActiveGameRules((int)mode);
        ConnectToServer.GoOffline();
        CreateAndJoinRooms.Instance!.CreateOfflineRoom();
        Until(() => Stage.IsLoaded(SceneNames.Level));
        Step(2);
        return this;
    }

    /// <summary>Brings the keyboard's ship in, with a key that does nothing else.</summary>
    public GameRun Launch()
    {
        Tap(Key.J);
        Step(2);
        return this;
    }

    /// <summary>Has the pace follow markers at these heights in place of the ships, which could be hit up there.</summary>
    public static void FlyAt(params float[] heights)
    {
        var targets = TimescaleController.Instance!.targets;
        targets.Clear();
        targets.AddRange(heights.Select(height => new SceneObject("Marker") { LocalPosition = new(0, height, 0) }));
    }

    public GameRun SkipToWave(int wave)
    {
        while (Match.Wave < wave)
        {
            var before = Match.Wave;
            Cheat("NextWave");
            Until(() => Match.Wave > before, seconds: 1);
        }
        return this;
    }
}
