/*
 * Builds the pause menu as a column of buttons at the left, with the title above, key hints below
 * and the leader's card at the right. The buttons are created while PauseUI is initialised, and at
 * the end the first and last are linked so that moving up from Resume reaches Quit, and down from
 * Quit reaches Resume.
 */
namespace Zeltrix.Content;

/// <summary>The pause menu. Its right half is left free for the profile header and the music player.</summary>
static class PausePage
{
    const float EntryWidth = 560;
    const float EntryHeight = 70;

    public static void Build()
    {
        var page = MenuKit.Page("Pause");
        page.Root.Scrim(0.68f);
        var frame = page.Root.Frame();
        var title = frame.Row(32).At(Anchor.TopLeft, Kit.Margin, -56);
        title.Headline("Paused").Shimmering();
        var mode = title.Caption(size: 24).Tinted(Palette.Focus);
        frame.Underline().At(Anchor.TopLeft, Kit.Margin, -146);
        frame.KeyHints(KeyHint.Select, KeyHint.Back with { Action = "Resume" }).At(Anchor.BottomLeft, Kit.Margin, 58);

        var menu = frame.Column(14).At(Anchor.Left, Kit.Margin, -20);
        var entries = new List<Button>();
        // Adds a button to the menu and to the list, so entries[^1] is the one made last.
        Button Entry(string text)
        {
            entries.Add(menu.MenuButton(text).Sized(EntryWidth, EntryHeight));
            return entries[^1];
        }

        // The order of the initialisers is the order of the menu. The challenge count must
        // directly follow its button, as it attaches to entries[^1], and animators must come after
        // Quit to include all nine buttons.
        var pause = page.Root.Add(new PauseUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            resumeButton = Entry("Resume"),
            restartButton = Entry("Restart"),
            challengesButton = Entry("Challenges"),
            challengesCompleteText = entries[^1].Rect.Figure(size: 24).At(Anchor.Right, -Kit.Gap),
            achievementsButton = Entry("Achievements"),
            leaderboardsButton = Entry("Leaderboards"),
            photoButton = Entry("Photo Mode"),
            helpButton = Entry("Help"),
            settingsButton = Entry("Settings"),
            quitButton = Entry("Quit"),
            animators = Kit.Entrances([.. entries]),
            gameModeText = mode,
            defaultChallegesColor = Palette.QuietText,
            completedChallegesColor = Palette.Reward,
            leaderCard = frame.LeaderCard().At(Anchor.Right, -Kit.Margin, 200),
        });
        (pause.resumeButton.Up, pause.quitButton.Down) = (pause.quitButton, pause.resumeButton);
    }
}
