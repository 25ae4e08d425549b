namespace Zeltrix.Scoring;

/// <summary>Scores as the game writes them, in groups of three digits: 1 234 567.</summary>
public static class ScoreFormat
{
    static readonly System.Globalization.NumberFormatInfo Spaced = new() { NumberGroupSeparator = " " };

    public static string Text(long score) => score.ToString("n0", Spaced);

    /// <summary>Writes into a buffer, for labels that change every few frames.</summary>
    public static ReadOnlySpan<char> Write(long score, Span<char> buffer)
    {
        score.TryFormat(buffer, out var length, "n0", Spaced);
        return buffer[..length];
    }

    /// <summary>The blocks destroyed for every hundred shots, to two decimals with halves to even; 0 without shots.</summary>
    /// <remarks>Blocks that explosions and chains take count too, so a game can pass 100.</remarks>
    public static float Accuracy(int blocksDestroyed, int shotsFired) =>
        shotsFired == 0 ? 0 : MathF.Round((float)blocksDestroyed / shotsFired * 100, 2, MidpointRounding.ToEven);

    public static float Accuracy(CarnageReport report) =>
        Accuracy(report.blocksDestroyed, report.bulletsFired + report.chargeShotsFired + report.nadesFired);
}
