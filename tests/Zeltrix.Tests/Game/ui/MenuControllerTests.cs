/*
 * Covers what the menu does on arrival: the welcome-back gift, a restart that passes through it,
 * and the choice of music. The gift depends on the last run stored in Player.dat, so those tests
 * write a profile through Profile before the game starts and use Relaunch to prove that the gift
 * is not offered again. ReturnToMenu loads the menu scene from a running match.
 */
using System.Text.Json.Nodes;

namespace Zeltrix.Tests;

public sealed class MenuControllerTests
{
    /// <summary>
    /// The text goes into the JSON unchecked, so a test can also store something that is not a
    /// date.
    /// </summary>
    static (string, string) Profile(string lastRun) => ("Player.dat", $$"""{"displayName":"Pilot","lastRunTime":"{{lastRun}}"}""");

    static void ReturnToMenu(GameRun game)
    {
        SceneLoader.Instance!.LoadSceneSingle(SceneNames.Menu);
        game.UntilScene(SceneNames.Menu);
    }

    /// <summary>
    /// Less than an hour earns nothing and just over an hour earns 1000. The row with the bonus
    /// perk gets 48,000 for 30 hours, and 100 hours without it give 96,000.
    /// </summary>
    [Theory]
    [InlineData(0.9, false, 0)]
    [InlineData(1.1, false, 1000)]
    [InlineData(30, true, 48_000)]
    [InlineData(100, false, 96_000)]
    public void An_absence_earns_its_gift_once(double hours, bool bonus, int gift)
    {
        using var game = new GameRun(files: Profile($"{DateTime.Now.AddHours(-hours):G}"));
        game.Run(1);
        // The perk has to be set and saved before the menu scene loads, because the gift is worked
        // out there.
        SaveManager.Player.perkBonus = bonus;
        SaveManager.SavePlayerData();
        game.UntilScene(SceneNames.Menu).Run(1.5f);

        Assert.Equal(gift > 0, MessageManager.MessageVisible);
        Assert.Equal(gift > 0, UIQuery.Texts().Contains($"Here's {gift} XP on us!"));

        game.Relaunch();
        game.UntilOpen<StartMenuUI>();
        Assert.False(MessageManager.MessageVisible);
    }

    [Fact]
    public void A_gift_is_on_disk_with_the_new_last_run_while_it_is_offered_and_is_paid_once()
    {
        using var game = new GameRun(files: Profile($"{DateTime.Now.AddHours(-100):G}"));
        game.UntilScene(SceneNames.Menu).Until(() => MessageManager.MessageVisible);

        // Read while the message is still up, so quitting at this point would neither lose the
        // gift nor earn it again.
        var stored = JsonNode.Parse(game.ReadFile("Player.dat"))!;
        Assert.Equal((96_000, SaveManager.Player.lastRunTime), ((int)stored["xp"]!, (string?)stored["lastRunTime"]));

        game.Click("Ok");
        game.UntilOpen<PlayerProgressionUI>();
        PlayerProgressionUI.Instance!.OnBackButtonClicked();
        game.Relaunch();
        game.UntilOpen<StartMenuUI>();
        // Paying a second time on Ok or after the relaunch would give 192,000.
        Assert.Equal((96_000, false), (SaveManager.Player.xp, MessageManager.MessageVisible));
    }

    [Fact]
    public void An_unreadable_last_run_earns_nothing_and_is_replaced()
    {
        using var game = GameRun.AtMenu(Profile("soon")).UntilOpen<StartMenuUI>();

        // The text that could not be read has to be replaced by the present time; five minutes
        // leave room for a slow run.
        Assert.InRange(DateTime.Parse(SaveManager.Player.lastRunTime, null), DateTime.Now.AddMinutes(-5), DateTime.Now);
    }

    [Fact]
    public void The_gift_page_takes_the_place_of_the_title()
    {
        using var game = GameRun.AtMenu().UntilOpen<StartMenuUI>();
        game.Cheat("welcomeback");
        game.Click("Ok");
        game.UntilOpen<PlayerProgressionUI>().Run(0.5f);

        Assert.False(StartMenuUI.Instance!.IsOpen);
        Assert.False(ConfirmationUI.IsStartConfirmed);
        Assert.Equal($"{MenuController.Instance!.timeSpanRewards[0]}", PlayerProgressionUI.Instance!.rewardedXPText.Text);
    }

    [Fact]
    public void A_restart_passes_through_the_menu_with_the_same_players()
    {
        using var game = GameRun.InMenu();
        game.Cheat("start2playergame");
        game.UntilScene(SceneNames.Main).Run(1);

        // The flag has to be set before the menu loads. The menu then starts the match without a
        // click and clears the flag, or the next visit would restart as well.
        MenuController.SetRestartMode();
        ReturnToMenu(game);
        game.UntilScene(SceneNames.Main).Run(1.5f);

        Assert.Equal((2, false, false), (MenuController.MaxConnections, MenuController.RestartGame, LoadingUI.Instance!.IsOpen));
    }

    [Fact]
    public void Each_visit_plays_the_next_track_unfiltered()
    {
        using var game = GameRun.InMenu();
        game.Run(1);
        var first = MenuSoundtrackManager.Instance!.source.Clip;
        game.Cheat("start1playergame");
        game.UntilScene(SceneNames.Main).Run(1);
        // Stands for a filter left on by the match, which the menu has to take off again.
        Content.MixerGroups.Soundtrack.HighPass = 500;

        ReturnToMenu(game);
        game.Until(() => MenuSoundtrackManager.Instance!.source.IsPlaying);

        Assert.NotSame(first, MenuSoundtrackManager.Instance.source.Clip);
        Assert.Equal(MixerGroup.HighPassAtRest, Content.MixerGroups.Soundtrack.HighPass);
    }
}
