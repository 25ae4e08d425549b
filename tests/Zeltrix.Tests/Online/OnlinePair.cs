using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zeltrix.Tests;

/// <summary>Two real game processes, stepped side by side while their sockets run in real time.</summary>
sealed class OnlinePair : IDisposable
{
    const int FramesInSlice = 6;
    const float SliceSeconds = FramesInSlice / 60f;

    /// <summary>How long the main menu ignores its buttons after it shows.</summary>
    public const float HeaderCooldownSeconds = 2;

    readonly List<GameProcess> playing = [];

    /// <param name="speed">How much faster than real time the games may run.</param>
    public OnlinePair(string hostOptions, string guestOptions, float speed = 12)
    {
        Speed = speed;
        Host = Start("Hosting", $"--seed 1 {hostOptions}");
        Guest = Start("Joining", $"--seed 2 {guestOptions}");
    }

    public GameProcess Host { get; }

    public GameProcess Guest { get; }

    public float Speed { get; set; }

    /// <summary>Those of the two that have not left.</summary>
    public IReadOnlyList<GameProcess> Playing => playing;

    public static string ServerAt(int port) => $"--server 127.0.0.1:{port}";

    public void Run(float seconds)
    {
        for (var left = seconds; left > 0; left -= SliceSeconds)
        {
            var start = Stopwatch.GetTimestamp();
            Tell($"step {FramesInSlice}");
            if (TimeSpan.FromSeconds(SliceSeconds / Speed) - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } early)
                Thread.Sleep(early);
        }
    }

    /// <summary>The limit is on the wall clock, because that is the one that the network keeps.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Run(SliceSeconds))
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(2))
                Assert.Fail($"Never came true: {what}\n{string.Join('\n', playing.Select(game => string.Join(" | ", game.Texts)))}");
        }
    }

    public void Tell(params string[] commands) => playing.ForEach(game => Array.ForEach(commands, command => game.Ask(command)));

    public void UntilAll(string path, string value) => Until(() => playing.TrueForAll(game => game[path] == value), $"{path} is {value}");

    public void Click(GameProcess game, params string[] texts)
    {
        foreach (var text in texts)
        {
            Until(() => game.Offers(text), $"a control \"{text}\"");
            Run(0.5f);
            game.Ask($"click {text}");
            Run(SliceSeconds);
        }
    }

    /// <summary>
    /// Takes both to the online page, the host with the last standard mode, which has bosses, and the guest with the first.
    /// </summary>
    public void GoOnline()
    {
        playing.ForEach(game => Click(game, "Start"));
        Run(HeaderCooldownSeconds);
        playing.ForEach(game => Click(game, "Play", "Online Co-op"));
        Click(Host, "Previous mode", "Confirm");
        Until(() => Host.Offers("Create Room"));
        Click(Guest, "Confirm");
        Until(() => Guest.Offers("Find Match"));
    }

    /// <summary>Ends as the guest's launch begins.</summary>
    public void FindEachOther()
    {
        Click(Host, "Create Room", "Start");
        Click(Guest, "Find Match");
        UntilAll("Network.PlayerCount", "2");
    }

    /// <summary>Ends as both ships are on the field and the first orb has just come out.</summary>
    public void LaunchBothShips()
    {
        UntilAll("Stage.ActiveScene.Name", SceneNames.Main);
        Run(2);
        Tell("key j tap");
        UntilAll("PlayerController.Players.Count", "2");
    }

    public void FlyIntoTheFirstWave()
    {
        LaunchBothShips();
        Run(1);
        Host.Ask("cheat NextWave");
        UntilAll("Match.Wave", "1");
    }

    /// <summary>Closes one of the windows, and gives its log.</summary>
    public string Quit(GameProcess game)
    {
        playing.Remove(game);
        game.Ask("quit");
        var (exitCode, log) = game.AwaitExit();
        Assert.Equal(0, exitCode);
        return log;
    }

    public void Dispose()
    {
        Host.Dispose();
        Guest.Dispose();
    }

    GameProcess Start(string name, string options)
    {
        var game = new GameProcess($"--dev --remote-debug --headless {options}");
        File.WriteAllText(Path.Combine(game.DataFolder, "Player.dat"), $$"""{"displayName":"{{name}}","xp":1234}""");
        playing.Add(game);
        return game;
    }
}
