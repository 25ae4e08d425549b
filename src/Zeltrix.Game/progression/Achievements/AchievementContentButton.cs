/*
 * Fills a row from an achievement's description and from what the games service holds on it. The
 * unlock time, null while locked, picks the state to show, and a lifetime total, if the
 * achievement has one, fills the progress bar. AchievementsUI hides its rows first and then calls
 * Show on them one by one, which switches each on.
 */
namespace Zeltrix.UI;

/// <summary>One achievement's row: locked with its progress if it has any, or unlocked with the date.</summary>
public sealed class AchievementContentButton : Component
{
    public required Label achievementTitle;
    public required Label achievementDescriptionText;
    public required SceneObject lockStateObject;
    public required SceneObject unlockStateObject;
    public required Label unlockDateText;
    public required SceneObject progressUI;
    public required Image progressFill;
    public required Label progressText;

    public void Show(AchievementInfo info)
    {
        var unlockedAt = GamesService.UnlockedAt(info.achievementId.Id());
        Object.Active = true;
        (achievementTitle.Text, achievementDescriptionText.Text) = (info.title, info.description);
        (lockStateObject.Active, unlockStateObject.Active) = (unlockedAt is null, unlockedAt is not null);
        // A null time formats as nothing, so a locked row gets an empty text.
        unlockDateText.Text = $"{unlockedAt?.ToLocalTime():d MMM yyyy}";

        progressUI.Active = unlockedAt is null && info.progressId is not null;
        if (info.progressId is null)
            return;
        // The total may run past the goal: 1,500 of 1,000 shows as "1,000 / 1,000" with a full
        // bar.
        var progress = Math.Min(GamesService.Total(info.progressId), info.maxProgress);
        // Without the cast a whole-number division would give 0 until the goal is met; 250 of
        // 1,000 must give 0.25.
        progressFill.FillAmount = (float)progress / info.maxProgress;
        progressText.Text = $"{progress:n0} / {info.maxProgress:n0}";
    }
}
