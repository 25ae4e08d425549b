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
        this.AnswerCheat("welcomeback", () => OfferGift(timeSpanRewards[0]));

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

    void OfferGift(int xp)
    {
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
        PlayerProgressionUI.Instance?.ShowGift(xpReward);
    }
}
