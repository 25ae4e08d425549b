using System.Diagnostics;

namespace Zeltrix.Rooms;

/// <summary>A rate limit: it refills steadily and can save up a few seconds' worth for a burst.</summary>
sealed class Allowance(double perSecond, double burstSeconds)
{
    double spent;
    long lastSpent = Stopwatch.GetTimestamp();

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
