using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>The real game hosting an online room on a loopback server, with its ship launched, and the test as a guest who joins it.</summary>
public sealed class HostedGame : IDisposable
{
    public HostedGame()
    {
        SaveManager.Player.askShowTutorial = false;
        Game.UntilScene(SceneNames.Menu).Step();
        MenuController.MaxConnections = 2;
        GameRulesList.Instance!.SetActiveGameRules((int)GameMode.Arcade);
        Servers.Configure([Rooms.Region]);
        Rooms.Meanwhile = () => Game.Step();
        ConnectToServer.Instance!.Connect();
        // Only from the matchmaking page, as a player does: it opens on the server's welcome, which leaves a room made before it.
        Rooms.Until(() => MatchmakingUI.Instance!.IsOpen && Network.IsReady && Network.CreateRoom("ours"));
        Rooms.Until(() => Stage.IsLoaded(SceneNames.Level));
        Game.Launch();
        Guest = Rooms.Join();
    }

    public GameRun Game { get; } = new(development: true);

    public LoopbackRooms Rooms { get; } = new();

    public RoomClient Guest { get; }

    public void Dispose()
    {
        Rooms.Dispose();
        Game.Dispose();
    }
}
