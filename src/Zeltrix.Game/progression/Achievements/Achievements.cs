namespace Zeltrix.Scoring;

/// <summary>How play reports achievements to the games service.</summary>
public static class Achievements
{
    /// <summary>The games service's lifetime count of destroyed blocks.</summary>
    public const string BlocksDestroyedTotal = "BlocksDestroyed";

    /// <summary>The number of lifetime counts: the blocks alone.</summary>
    public const int Totals = 1;

    static readonly string[] Ids = Enum.GetNames<Achievement>();

    public static string Id(this Achievement achievement) => Ids[(int)achievement];

    /// <summary>The number of achievements.</summary>
    public static int Count => Ids.Length;

    /// <summary>Cheap to repeat, and does nothing while cheats are active.</summary>
    public static void Report(this Achievement achievement) => GamesService.Unlock(achievement.Id());

    /// <summary>Reports every achievement of a ladder whose rung the amount has reached.</summary>
    public static void ReportReached(this (int Least, Achievement Achievement)[] ladder, double amount)
    {
        foreach (var (least, achievement) in ladder)
            if (amount >= least)
                achievement.Report();
    }
}
