/*
 * Checks the text of logged lines through Logged, and counts the thread's allocated bytes to show
 * that a message whose sink takes nothing costs no garbage.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Zeltrix.Tests;

public sealed class LogTests : EngineTest
{
    [Fact]
    public void A_line_with_values_reads_as_written_and_makes_nothing_where_no_log_takes_it()
    {
        var (score, board) = (12_345, "Arcade");
        Log.Info($"Uploaded score ({score}) to leaderboard [{board}]");
        Log.Enabled = false;
        Log.Info($"Uploaded score ({score + 1}) to leaderboard [{board}]");
        Log.Enabled = true;
        Assert.Equal(["Uploaded score (12345) to leaderboard [Arcade]"], Logged.Lines);

        Log.Sink = NullLogger.Instance;
        // Runs once unmeasured, so that whatever only a first call allocates stays out of the
        // count.
        Log.Info($"Uploaded score ({score}) to leaderboard [{board}]");
        var before = GC.GetAllocatedBytesForCurrentThread();
        Log.Info($"Uploaded score ({score}) to leaderboard [{board}]");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
