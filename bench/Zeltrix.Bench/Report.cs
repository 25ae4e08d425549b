namespace Zeltrix.Bench;

/// <summary>Prints figures beside their budgets. Times are judged by their median, which a busy machine disturbs least.</summary>
sealed class Report(TextWriter output)
{
    public bool IsWithinBudget { get; private set; } = true;

    public void Heading(IBenchmark benchmark) => output.WriteLine($"{benchmark.Name}: {benchmark.Description}");

    public void Note(string text) => output.WriteLine($"  {text}");

    /// <summary>Takes over what another process printed for the current benchmark, less its heading.</summary>
    public void Include(string printed, bool isWithinBudget)
    {
        output.Write(printed[(printed.IndexOf('\n') + 1)..]);
        IsWithinBudget &= isWithinBudget;
    }

    public void Time(string label, Measurement measured, double? budgetMs = null) =>
        Row(label, $"{measured.MedianMs:0.000} ms median, {measured.P99Ms:0.000} ms p99", measured.MedianMs, budgetMs);

    /// <summary>
    /// Judges our median against that of a bare counterpart measured in turns with it, which a busy machine slows alike.
    /// Both absolute figures are printed beside the ratio.
    /// </summary>
    public void Ratio(string label, Measurement ours, Measurement bare, double budget)
    {
        var ratio = ours.MedianMs / bare.MedianMs;
        Row(label, $"{ours.MedianMs:0.00#} ms to bare {bare.MedianMs:0.00#} ms: {ratio:0.00}", ratio, budget);
    }

    /// <summary>Allows less than a byte a run, which is a buffer that grew once and not garbage.</summary>
    public void NoGarbage(string label, Measurement measured) => Figure(label, Math.Floor(measured.BytesPerRun), "bytes", budget: 0);

    public void Figure(string label, double value, string unit = "", double? budget = null) =>
        Row(label, $"{value:0.##} {unit}", value, budget);

    void Row(string label, string figure, double value, double? budget)
    {
        var isOver = value > budget;
        IsWithinBudget &= !isOver;
        var verdict = budget is null ? "" : $"{(isOver ? "OVER" : "within")} the budget of {budget}";
        Note($"{label,-34}{figure,-38}{verdict}".TrimEnd());
    }
}
