/*
 * Points two game processes at a loopback port where no server answers, once with the greetings
 * swallowed and once with the port closed. Both must reach the connection error without offering a
 * search. The host then retries, fails again and cancels, and its log is checked once it has quit.
 */
using System.Net;
using System.Net.Sockets;

namespace Zeltrix.Tests;

/// <summary>Real processes that set out for a server that never answers.</summary>
public sealed class ConnectionErrorTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_server_that_does_not_answer_gives_a_connection_error_and_no_search(bool swallowsDatagrams)
    {
        // A bound socket that reads nothing lets the greetings time out; a closed port refuses them.
        using var silence = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)silence.Client.LocalEndPoint!).Port;
        if (!swallowsDatagrams)
            silence.Close();
        using var pair = new OnlinePair(OnlinePair.ServerAt(port), OnlinePair.ServerAt(port), speed: 4);
        foreach (var game in pair.Playing)
            pair.Click(game, "Start");
        pair.Run(OnlinePair.HeaderCooldownSeconds);
        foreach (var game in pair.Playing)
            pair.Click(game, "Play", "Online Co-op", "Confirm");

        // Gathered with |= at every poll, so that a search page seen once still counts after it
        // has gone.
        var offeredSearch = false;
        pair.Until(() =>
        {
            offeredSearch |= pair.Playing.Any(game => game.Offers("Find Match"));
            return pair.Playing.All(game => game.Offers("Retry"));
        });
        Assert.All(pair.Playing, game => Assert.Superset(
            new HashSet<string> { "Connection error", "Unable to connect to matchmaking server at this time.", "Cancel" },
            game.Texts.ToHashSet()));

        pair.Click(pair.Host, "Retry");
        // The old Retry must go first, or the next wait would end at once on the first error.
        pair.Until(() => !pair.Host.Offers("Retry"));
        pair.Until(() =>
        {
            offeredSearch |= pair.Host.Offers("Find Match");
            return pair.Host.Offers("Retry");
        });
        pair.Click(pair.Host, "Cancel");
        pair.Until(() => pair.Host.Offers("Confirm") && pair.Host["MessageManager.MessageVisible"] == "false");

        var log = pair.Quit(pair.Host);
        Assert.False(offeredSearch);
        Assert.DoesNotContain("Successfully connected", log, StringComparison.Ordinal);
        // The first try and the retry each log one failure, which cuts the log into three pieces:
        // 3 - 1 = 2.
        Assert.Equal(2, log.Split("Failed to connect using settings.").Length - 1);
        Assert.Equal("true", pair.Guest["Network.OfflineMode"]);
    }
}
