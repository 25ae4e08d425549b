/*
 * Builds the achievements page on the shared list sheet. Card makes the empty parts of one card,
 * and Build calls it once for each entry in the catalogue. AchievementsUI receives the catalogue
 * and the cards side by side, in matching order.
 */
namespace Zeltrix.Content;

/// <summary>The achievements as two columns of cards. One that is unlocked shines in gold.</summary>
static class AchievementsPage
{
    public static void Build(SceneObject root)
    {
        var list = ListSheet.Build(root, "Achievements");
        var grid = list.Cards(height: 128, portraitHeight: 160);
        list.Finish(new AchievementsUI
        {
            canvas = list.Page.Canvas,
            canvasGroup = list.Page.Group,
            backButton = list.Sheet.BackButton,
            scrollbar = list.List.Scrollbar!,
            achievementData = AchievementCatalogue.All,
            achievementButtons = [.. AchievementCatalogue.All.achievementInfos.Select(_ => Card(grid))],
            unlockedCountText = list.Counter("Unlocked"),
        });
    }

    /// <summary>
    /// The card starts inactive and with its texts empty, since the entry it stands for isn't
    /// passed in.
    /// </summary>
    static AchievementContentButton Card(UIRect grid)
    {
        var card = grid.Plate().Rect.AsRow(22, padding: new(26, 0)).Inactive();
        // Both emblems are built into the same row, as two states of one place. Their parents are
        // handed over below, so that switching a state takes in the whole emblem and not just the
        // picture in it.
        var locked = card.Emblem(Icons.Lock, Palette.QuietText.WithAlpha(0.6f), 78);
        var unlocked = card.Emblem(Icons.Trophy, Palette.Reward, 78);
        var lines = card.Column(8).Flexible();
        var top = lines.Row(16);
        var title = top.Line(size: 29).WhenTooLong(TextOverflow.Shrink).Flexible();
        var date = top.Caption(size: 18).Tinted(Palette.Reward);
        var description = lines.Line(size: 21).Tinted(Palette.QuietText).Wrapping();

        // Under the description, so that a long title keeps its room beside the date.
        var progress = lines.Row(14);

        return card.Add(new AchievementContentButton
        {
            achievementTitle = title,
            achievementDescriptionText = description,
            lockStateObject = locked.Object.Parent!,
            unlockStateObject = unlocked.Object.Parent!,
            unlockDateText = date,
            progressUI = progress,
            progressText = progress.Line(size: 19).Tinted(Palette.QuietText),
            progressFill = progress.Gauge(Palette.Aqua, segments: 12).Sized(150, 12),
        });
    }
}
