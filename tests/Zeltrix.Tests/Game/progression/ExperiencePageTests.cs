/*
 * Checks how earned XP reaches the profile and how the progression page counts it up, pausing for
 * rank popups before it leads on to the report. The profile already holds the sum when the page
 * opens, so the count is only a display, and leaving, gifts or a closed window must neither lose
 * XP nor credit it twice. AfterGame builds that state from two files and opens the page; other
 * tests play a real game over instead. XPOnDisk reads the saved profile itself, and Relaunch shows
 * what survives a restart.
 */
using System.Text.Json.Nodes;

namespace Zeltrix.Tests;

public sealed class ExperiencePageTests
{
    static PlayerProgressionUI Page => PlayerProgressionUI.Instance!;

    [Fact]
    public void The_count_pauses_for_each_new_rank_and_then_leads_to_the_report()
    {
        using var game = AfterGame(xp: 0, earned: 32_000);
        List<string> ranks = [];
        var popup = LevelUpUI.Instance!;
        // The handler notes the rank at the moment each popup has fully shown, so the list proves
        // both the order of the ranks and that none was skipped on the way to 32,000.
        popup.OnShowComplete.Add(() => ranks.Add(popup.heldLevelText.Text));

        game.UntilOpen<CarnageReportPage>();

        Assert.Equal(["Cadet II", "Cadet III", "Cadet IV"], ranks);
        Assert.Equal((32_000, "Cadet IV"), (SaveManager.Player.xp, SteamProfileUI.Instance!.levelText.Text));
    }

    [Fact]
    public void A_rank_popup_that_hides_while_the_page_is_shut_makes_no_garbage()
    {
        using var game = GameRun.AtMenu();
        game.Run(3);
        var popup = LevelUpUI.Instance!;
        // The first raise takes the one-time allocations of a first call, so that the second,
        // measured one shows only what each later call costs.
        popup.OnHideComplete.Raise();
        var before = GC.GetAllocatedBytesForCurrentThread();

        popup.OnHideComplete.Raise();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Page.IsShowing);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5.3f)]
    [InlineData(6.5f)]
    public void Leaving_at_any_moment_credits_once(float seconds)
    {
        using var game = AfterGame(xp: 100, earned: 6000);
        game.Run(seconds);

        // Escape and the back button follow each other at once, so the page is told to leave
        // twice. A second credit would give 12,100 instead of 6,100.
        game.Tap(Key.Escape);
        Page.OnBackButtonClicked();
        game.Run(10);

        Assert.True(CarnageReportPage.Instance!.AcceptsInput);
        Assert.False(Page.IsOpen || LevelUpUI.Instance!.IsOpen);
        // Restarting reads the profile back from disk, which also shows that the next start does
        // not credit the report again.
        game.Relaunch();
        Assert.Equal(6100, SaveManager.Player.xp);
    }

    [Fact]
    public void A_gift_joins_an_open_report_and_alone_leaves_the_report_unread()
    {
        using var game = AfterGame(xp: 0, earned: 700);
        // The first gift arrives while the page shows the report, the second after the page was
        // told to leave. The sum is 700 + 1,000 + 20 = 1,720; reading the report again for the
        // second gift would give 2,420.
        Page.ShowGift(1000);
        Page.OnBackButtonClicked();
        Page.ShowGift(20);
        game.Until(() => !Page.IsShowing);

        Assert.Equal(1720, SaveManager.Player.xp);
    }

    [Fact]
    public void XP_saturates_at_the_top_rank_without_a_popup()
    {
        // The plain sum would pass int.MaxValue by 4,990 and wrap to a negative number, so the
        // expected total is int.MaxValue itself.
        using var game = AfterGame(xp: int.MaxValue - 10, earned: 5000);

        game.Until(() => !Page.IsShowing || LevelUpUI.Instance!.IsOpen);

        Assert.Equal((int.MaxValue, "Legend V"), (SaveManager.Player.xp, SteamProfileUI.Instance!.levelText.Text));
    }

    [Fact]
    public void Without_a_report_the_page_gives_way_to_the_play_menu()
    {
        using var game = new GameRun();
        // The flag asks for the page although no report file was supplied. The page must step
        // aside and the flag must be cleared.
        MenuController.ShowProgressionUI = true;

        game.UntilOpen<PlayMenu>();

        Assert.False(Page.IsOpen || MenuController.ShowProgressionUI);
    }

    [Theory]
    [InlineData("during the sequence")]
    [InlineData("on the game-over page")]
    [InlineData("once the report is written")]
    [InlineData("on the XP page")]
    public void Closing_the_window_after_game_over_credits_once(string when)
    {
        using var game = GameRun.AtWave(1);
        StatsManager.Instance!.AddXP(1000);
        GameOverUI.Instance!.GameOver();
        game.Step(5);
        // Each arm is the condition to wait for before the window closes. The first is true at
        // once, so the game closes while the sequence still runs; the last also copes with a page
        // that does not exist yet.
        game.Until(when switch
        {
            "during the sequence" => () => true,
            "on the game-over page" => () => Match.IsOver,
            "once the report is written" => () => MenuController.ShowProgressionUI,
            _ => () => PlayerProgressionUI.Instance is { IsOpen: true },
        }, seconds: 60);

        game.Relaunch();
        // The second restart would reveal a report credited anew at each start, since the profile
        // must still equal the report's XP.
        game.Relaunch();

        // The lower bound is 1,500 + 750, the same sum as in a completed game without the bonus.
        Assert.InRange(SaveManager.Player.xp, 2250, int.MaxValue);
        Assert.Equal(SaveManager.Instance!.LoadCarnageReport()!.xpAccumulated, SaveManager.Player.xp);
    }

    [Fact]
    public void A_finished_game_is_in_the_profile_on_disk_before_its_page_counts_it_up()
    {
        using var game = GameRun.AtWave(1);
        StatsManager.Instance!.AddXP(1000);
        GameOverUI.Instance!.GameOver();
        game.Until(() => MenuController.ShowProgressionUI, seconds: 60);

        var earned = SaveManager.Instance!.LoadCarnageReport()!.xpAccumulated;
        Assert.Equal(earned, XPOnDisk(game));

        game.UntilOpen<PlayerProgressionUI>();
        List<int> counted = [];
        // The condition doubles as a sampler: it notes the number shown at each poll until the
        // page is gone. The page must start at 0 although the profile already holds the full sum.
        game.Until(() =>
        {
            counted.Add(Page.CurrentExperience);
            return !Page.IsShowing;
        }, seconds: 60);
        Assert.Equal((0, earned, earned), (counted[0], counted.Max(), SaveManager.Player.xp));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(10.5f)]
    public void From_the_first_frame_of_game_over_the_profile_on_disk_holds_what_the_game_has_earned(float seconds)
    {
        using var game = GameRun.OnEmptyField();
        SaveManager.Player.xp = 100;
        SaveManager.SavePlayerData();
        StatsManager.Instance!.AddXP(1000);
        // Lays three rows of ten: i % 10 - 4.5 runs from -4.5 to 4.5, and the integer division i /
        // 10 gives heights 12, 13 and 14.
        for (var i = 0; i < 30; i++)
            GameRun.PlaceBlock(i % 10 - 4.5f, 12 + i / 10, wraps: false);
        GameOverUI.Instance!.GameOver();
        game.Step();
        game.Run(seconds);

        // The clearing of the field, from 5 s on, adds the blocks' XP.
        var kept = XPOnDisk(game);
        Assert.Equal(SaveManager.Player.xp, kept);
        // 100 held before plus 1,500 + 750 earned make 2,350. At 0 seconds both bounds are 2,350,
        // so the match is exact; the later cases need at least one point more from the blocks.
        Assert.InRange(kept, seconds > 5 ? 2351 : 2350, seconds > 5 ? int.MaxValue : 2350);

        game.Until(() => MenuController.ShowProgressionUI, seconds: 60);
        Assert.Equal(100 + SaveManager.Instance!.LoadCarnageReport()!.xpAccumulated, XPOnDisk(game));
    }

    // By the time the report is on disk, its XP is in the profile.
    static GameRun AfterGame(int xp, int earned)
    {
        // The profile gets the sum and the report only the earned part, so the page can work out
        // where its count begins. In the raw strings only doubled braces insert a value; single
        // ones are JSON.
        var game = new GameRun(files:
        [
            ("Player.dat", $$"""{"xp":{{EarnedXP.Sum(xp, earned)}}}"""), ("carnage-report.json", $$"""{"xpAccumulated":{{earned}}}"""),
        ]);
        MenuController.ShowProgressionUI = MenuController.ShowCarnageReport = true;
        return game.UntilOpen<PlayerProgressionUI>();
    }

    /// <summary>
    /// Goes past SaveManager.Player to the file, so XP that is only in memory does not count.
    /// </summary>
    static int XPOnDisk(GameRun game) => (int)JsonNode.Parse(game.ReadFile("Player.dat"))!["xp"]!;
}
