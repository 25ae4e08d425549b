namespace Zeltrix.UI;

// The XP that greets a player who has been away.
public sealed partial class MenuController
{
    /// <summary>An absence of more than these hours earns the reward at the same position.</summary>
    public int[] timeSpans_Hours = [1, 4, 12, 24, 48, 96];
    public int[] timeSpanRewards = [1000, 4000, 12000, 24000, 48000, 96000];

    int xpReward;

    void AnswerCheats()
    {
        this.AnswerCheat("welcomeback", () =>
        {
            OfferGift(timeSpanRewards[0]);
            SaveManager.SavePlayerData();
        });

        // These two do their work in a game; here they are only acknowledged.
        this.AnswerCheats(static word => word is "resetachievements" or "resetstats");
    }

    void GetLastRunTime()
    {
        var (player, now) = (SaveManager.Player, DateTime.Now);
        var tier = DateTime.TryParse(player.lastRunTime, out var lastRun)
            ? Array.FindLastIndex(timeSpans_Hours, hours => (now - lastRun).TotalHours > hours)
            : -1;
        if (tier >= 0)
            OfferGift(timeSpanRewards[tier] * (player.perkBonus ? 2 : 1));

        player.lastRunTime = $"{now:G}";
        SaveManager.SavePlayerData();
    }

    /// <summary>
    /// Puts the gift into the live profile at once, for the caller to save with the time of this run: from that one write on, no
    /// quit or crash can lose the gift, and no relaunch can offer it again.
    /// </summary>
    void OfferGift(int xp)
    {
        EarnedXP.Add(xp);
        if (MessageManager.MessageVisible)
            return;

        xpReward = xp;
        MessageManager.Instance?.ShowMessage(
            $"Welcome back, {SteamProfileUI.Instance?.PlayerName}!", $"Here's {xpReward} XP on us!", "Ok",
            confirmOnClick: OnXPRewardCallback);
    }

    void OnXPRewardCallback()
    {
        CancelStartMenu();
        MenuPage.HideAll();

        // A report that makes room for the gift must be able to come back after it.
        CarnageReportPage.Instance?.IsInCooldown = false;
        GameRulesList.Instance?.ResetActiveGameRules();
        PlayerProgressionUI.Instance?.ShowGift(xpReward, isCredited: true);
    }
}
