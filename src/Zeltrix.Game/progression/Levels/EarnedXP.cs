namespace Zeltrix.ProgressionSystem;

/// <summary>Credits XP, and sees to it that a window closed before the XP page has done so loses none.</summary>
public sealed class EarnedXP : Component
{
    /// <summary>A total stays between 0 and the greatest number that it can hold.</summary>
    public static int Sum(int total, int amount) => (int)Math.Min((long)Math.Max(total, 0) + Math.Max(amount, 0), int.MaxValue);

    public static void Credit(int amount)
    {
        if (amount <= 0)
            return;
        SaveManager.Player.xp = Sum(SaveManager.Player.xp, amount);
        SaveManager.SavePlayerData();
        SteamProfileUI.Instance?.GetXPStat();
    }

    protected override void OnQuit()
    {
        GameOverUI.Instance?.ConcludeAtOnce();
        if (PlayerProgressionUI.Instance is { IsShowing: true } page)
            page.SetXPStat();
        else if (MenuController.ShowProgressionUI)
            Credit(SaveManager.Instance?.LoadCarnageReport()?.xpAccumulated ?? 0);
    }
}
