namespace Zeltrix;

/// <summary>Paces blinking and other things that happen every so many real seconds.</summary>
public static class Beat
{
    /// <summary>Whether real time has passed <paramref name="next"/>, which then moves on to one period from now.</summary>
    public static bool IsDue(ref float next, float period)
    {
        if (Clock.RealTime <= next)
            return false;
        next = Clock.RealTime + period;
        return true;
    }
}
