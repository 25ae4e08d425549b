namespace Zeltrix.Engine;

/// <summary>The games service: a local profile whose achievements, leaderboards and lifetime totals live in the data folder.</summary>
public static class GamesService
{
    public const string Name = "Local Profile";
    public const string UserName = "Player";
    public const int BoardLength = 20;

    /// <summary>The game draws the service's two screens; these ask it to. The leaderboard's id is null when any will do.</summary>
    public static readonly Signal OnAchievementsRequested = new();
    public static readonly Signal<string?> OnLeaderboardRequested = new();

    // Achievements are first reached in the middle of play, where writing the file would take time and make garbage. The record
    // changes at once, and a pool thread writes it, holding the lock while it reads the record; the main thread holds it to change it.
    static readonly Lock Writing = new();
    static readonly PendingWrite Writer = new();
    static GamesRecord? record;
    static JsonFile<GamesRecord>? store;
    static bool isWritePending;

    // Boards with room for a full board, for those that the record does not hold yet: the first score on one comes in play.
    static readonly Stack<List<ScoreEntry>> SpareBoards = [];

    public static bool IsAuthenticated { get; private set; }

    /// <summary>While set, no achievement and no lifetime total is recorded; scores still are.</summary>
    public static bool IsSuspended { get; set; }

    /// <summary>The file of the record in use, which stays with the record when the data folder changes.</summary>
    static JsonFile<GamesRecord> Store =>
        store ??= new(Path.Combine(App.DataFolder, "games-service.json"), ServiceJson.Formats.GamesRecord);

    static GamesRecord Record => record ??= Store.ReadOr(() => new());

    /// <summary>Reads the stored profile now, so that the first report does not have to in the middle of play.</summary>
    /// <param name="achievements">How many achievements there are, for which room is made now.</param>
    /// <param name="boards">How many leaderboards there are, for which room is made now, and a board for each not yet held.</param>
    /// <param name="totals">How many lifetime totals there are, for which room is made now.</param>
    public static void Activate(int achievements = 0, int boards = 0, int totals = 0)
    {
        Record.achievements.EnsureCapacity(achievements);
        Record.leaderboards.EnsureCapacity(boards);
        Record.totals.EnsureCapacity(totals);
        while (SpareBoards.Count < boards - Record.leaderboards.Count)
            SpareBoards.Push(new(BoardLength + 1));
        Json.PrepareWriter(ServiceJson.Formats.GamesRecord.Options);
        SafeFile.Prepare(Store.Path);
    }

    /// <summary>Gets the profile's reading and writing ready on a worker, before anything needs them.</summary>
    public static void WarmUp() => Json.RoundTrip(new GamesRecord(), ServiceJson.Formats.GamesRecord);

    public static void Authenticate(Action<bool> onResult)
    {
        IsAuthenticated = true;
        onResult(true);
    }

    /// <summary>Cheap to repeat: only the first report of an achievement writes anything.</summary>
    public static void Unlock(string achievement)
    {
        if (IsSuspended || Record.achievements.ContainsKey(achievement))
            return;

        using (TakeRecord())
        {
            Record.achievements[achievement] = DateTime.UtcNow;
            if (isWritePending)
                return;
            isWritePending = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(Writer, preferLocal: false);
    }

    /// <summary>
    /// Takes the record, waiting for a worker that writes an unlock by spinning: the lock would make the event that it sleeps on at
    /// its first wait, and that comes at a game's end, in play.
    /// </summary>
    static HeldRecord TakeRecord()
    {
        var spin = new SpinWait();
        while (!Writing.TryEnter())
            spin.SpinOnce();
        return new(Writing);
    }

    readonly ref struct HeldRecord(Lock held)
    {
        public void Dispose() => held.Exit();
    }

    /// <summary>Writes an unlock that is still on its way to the file, and waits for one being written.</summary>
    internal static void FinishWriting()
    {
        using (TakeRecord())
        {
            if (!isWritePending || record is null)
                return;
            isWritePending = false;
            Store.Write(record, GamesRecord.WriteTo);
        }
    }

    public static bool IsUnlocked(string achievement) => Record.achievements.ContainsKey(achievement);

    public static DateTime? UnlockedAt(string achievement) => Record.achievements.TryGetValue(achievement, out var when) ? when : null;

    /// <summary>True when the score made the board and the board was stored. Of equal scores the earlier ranks higher.</summary>
    public static bool ReportScore(string leaderboard, long score, string playerName)
    {
        using (TakeRecord())
            return Enter(Board(leaderboard), new(playerName, score, DateTime.UtcNow)) && Store.Write(Record, GamesRecord.WriteTo);
    }

    /// <summary>
    /// Brings the record up to what one game has done so far: its count added to a lifetime total, and its score on its board, if
    /// any. Both are kept under the game's id, so telling the same game again, as it goes on or after a relaunch, counts nothing
    /// twice. True when the game's score is on the board.
    /// </summary>
    public static bool CreditGame(string game, string counter, long count, string? leaderboard, long score, string playerName)
    {
        if (game.Length == 0)
            return false;

        using (TakeRecord())
        {
            // While suspended the game's count is taken as told, so that it is never added later, but the total stays.
            var isSame = Record.creditedGame == game;
            var added = count - (isSame ? Record.creditedCount : 0);
            var isChanged = !isSame || added > 0;
            if (added > 0 && !IsSuspended)
                Record.totals[counter] = Total(counter) + added;
            (Record.creditedGame, Record.creditedCount) = (game, Math.Max(count, isSame ? Record.creditedCount : 0));

            var isOnBoard = false;
            if (leaderboard is { Length: > 0 })
            {
                var board = Board(leaderboard);
                var held = IndexOfGame(board, game);
                isOnBoard = held >= 0 && board[held].Score >= score;
                if (!isOnBoard)
                {
                    if (held >= 0)
                        board.RemoveAt(held);
                    isOnBoard = Enter(board, new(playerName, score, DateTime.UtcNow, game));
                    isChanged |= isOnBoard || held >= 0;
                }
            }
            return (!isChanged || Store.Write(Record, GamesRecord.WriteTo)) && isOnBoard;
        }
    }

    static List<ScoreEntry> Board(string leaderboard)
    {
        if (!Record.leaderboards.TryGetValue(leaderboard, out var board))
            Record.leaderboards[leaderboard] = board = SpareBoards.TryPop(out var spare) ? spare : [];
        // Room for a full board and the score that pushes its last one off, so that each game that makes the board grows nothing.
        board.EnsureCapacity(BoardLength + 1);
        return board;
    }

    // Looked up by hand, as a finished game tells its score once a frame while it is credited.
    static int IndexOfGame(List<ScoreEntry> board, string game)
    {
        for (var i = 0; i < board.Count; i++)
        {
            if (board[i].Game == game)
                return i;
        }
        return -1;
    }

    static bool Enter(List<ScoreEntry> board, ScoreEntry entry)
    {
        var rank = 0;
        foreach (var held in board)
        {
            if (held.Score >= entry.Score)
                rank++;
        }
        if (rank >= BoardLength)
            return false;
        board.Insert(rank, entry);
        if (board.Count > BoardLength)
            board.RemoveRange(BoardLength, board.Count - BoardLength);
        return true;
    }

    /// <summary>The board's entries, best first.</summary>
    public static IReadOnlyList<ScoreEntry> Scores(string leaderboard) => Record.leaderboards.GetValueOrDefault(leaderboard) ?? [];

    public static long Total(string counter) => Record.totals.GetValueOrDefault(counter);

    /// <summary>Adds to a lifetime total, stores it and gives it back.</summary>
    public static long AddToTotal(string counter, long amount)
    {
        if (!IsSuspended && amount > 0)
        {
            using (TakeRecord())
            {
                Record.totals[counter] = Total(counter) + amount;
                Store.Write(Record, GamesRecord.WriteTo);
            }
        }
        return Total(counter);
    }

    public static void ShowAchievements() => OnAchievementsRequested.Raise();

    public static void ShowLeaderboard(string? leaderboard = null) => OnLeaderboardRequested.Raise(leaderboard);

    internal static void Reset()
    {
        FinishWriting();
        record = null;
        store = null;
        IsAuthenticated = false;
        IsSuspended = false;
    }
}

/// <summary>The one piece of work that writes the games record on a pool thread, queued again for each unlock.</summary>
sealed class PendingWrite : IThreadPoolWorkItem
{
    public void Execute() => GamesService.FinishWriting();
}
