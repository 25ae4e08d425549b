using System.Diagnostics;

namespace Zeltrix.Rooms;

/// <summary>A rate limit: it refills steadily and can save up a few seconds' worth for a burst.</summary>
sealed class Allowance(double perSecond, double burstSeconds)
{
    double spent;
    long lastSpent = Stopwatch.GetTimestamp();

    /// <summary>Whether it has refilled wholly, so that forgetting it would change nothing.</summary>
    public bool IsFull => spent <= Stopwatch.GetElapsedTime(lastSpent).TotalSeconds * perSecond;

    public bool TrySpend(int amount)
    {
        var now = Stopwatch.GetTimestamp();
        spent = Math.Max(0, spent - Stopwatch.GetElapsedTime(lastSpent, now).TotalSeconds * perSecond);
        lastSpent = now;
        if (spent + amount > perSecond * burstSeconds)
            return false;

        spent += amount;
        return true;
    }
}
