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

    /// <summary>The blocks that shots destroyed for every hundred shots, to two decimals; 0 without shots.</summary>
    /// <remarks>A shot that passes through blocks, or bounces off them, can take several, so the share stops at 100.</remarks>
    public static float Accuracy(int blocksShot, int shotsFired) =>
        shotsFired == 0 ? 0 : MathF.Round(MathF.Min((float)blocksShot / shotsFired, 1) * 100, 2);

    public static float Accuracy(CarnageReport report) =>
        Accuracy(report.blocksShot, report.bulletsFired + report.chargeShotsFired + report.nadesFired);
}
