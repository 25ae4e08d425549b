/*
 * Runs the server as a child process and judges it by its log, its exit code and what a connected
 * client sees, once through a clean stop and once through refused options.
 */
using System.Diagnostics;
using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>The server as its operator meets it.</summary>
public sealed class ServerProgramTests
{
    [Fact]
    public void It_serves_logs_and_says_goodbye_when_terminated()
    {
        using var server = ServerProcess.OnFreePort();
        using var rooms = new LoopbackRooms();
        var client = rooms.Connect(LoopbackRooms.RegionAt(server.Port));
        client.CreateRoom("a", new());
        rooms.Expect(client, Notice.Joined);

        // Process.Kill would end it outright on Unix, with no chance to say goodbye.
        Process.Start("sh", ["-c", $"kill -TERM {server.Process.Id}"]).WaitForExit();

        // Finish waits for the exit, so it must precede ExitCode.
        Assert.Contains("joined room a as player 1", server.Finish());
        Assert.Equal(0, server.Process.ExitCode);
        Assert.Equal(DisconnectCause.ByServer, rooms.EndOf(client));
    }

    [Theory]
    [InlineData("--port", "70000")]
    [InlineData("--bind", "nowhere")]
    [InlineData("--port", "taken")]
    public void A_bad_start_gives_one_line_and_a_failure(string option, string value)
    {
        using var rooms = new LoopbackRooms();
        // Attributes need constants, so "taken" becomes a running server's port here.
        using var server = new ServerProcess(option, value.Replace("taken", $"{rooms.Server.Port}"));

        Assert.Matches(@"^zeltrix-server: [^\n]+\n$", server.Finish());
        Assert.NotEqual(0, server.Process.ExitCode);
    }
}
