namespace Zeltrix.Engine;

/// <summary>What a phone's store offers. A desktop has neither service, and says so once.</summary>
public static class Storefront
{
    public static void InitializeAdverts(string gameId, bool testMode) =>
        Log.InfoOnce($"There is no advertising service here, so game \"{gameId}\" gets no {(testMode ? "test " : "")}adverts.");

    public static void RequestReview() => Log.InfoOnce("There is no review prompt on this platform.");
}
