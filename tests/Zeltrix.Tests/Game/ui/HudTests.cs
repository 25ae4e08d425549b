/*
 * Checks what the in-game display shows: hints, the incoming warning, the co-op overlay, player
 * names and ranks. Some tests jump to a wave with GameRun.AtWave, while those about the overlay
 * launch a two-player game and stop before any wave. They raise events or call the display's
 * objects directly, step the game and read the visible texts or the state of the controls.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void First_run_hints_are_spent_unseen_in_a_game_in_a_room(int players)
    {
        using var game = new GameRun(development: true).EnterGame(players: players).Launch();
        SaveManager.Player.askShowTutorial = true;
        game.SkipToWave(1).Run(3);

        Assert.DoesNotContain("Hold to charge", UIQuery.Texts());
        // Read back from the file, so clearing the flag in memory without saving it would fail
        // here.
        Assert.False(SaveManager.Instance!.LoadPlayerDataFromFile().askShowTutorial);
    }

    [Fact]
    public void The_warning_flashes_whole_and_in_the_threat_colour()
    {
        using var game = GameRun.AtWave(1);
        var warning = IncomingUI.Instance!;
        var parts = warning.banner.GetAllInChildren<Graphic>();
        Assert.All(parts, part => Assert.Equal(Palette.Danger, part.Color.WithAlpha(1)));

        warning.Show();
        var (whole, seen) = (0, new HashSet<bool>());
        // A frame counts as whole when the parts are all on or all off. 180 whole frames with both
        // values seen mean that the banner blinked and that no part lagged behind.
        for (var frame = 0; frame < 180; frame++, game.Step())
        {
            var shown = parts.Select(static part => part.Enabled).Distinct().ToList();
            whole += shown.Count == 1 ? 1 : 0;
            seen.UnionWith(shown);
        }

        Assert.Equal((180, 2), (whole, seen.Count));
    }

    /// <summary>
    /// With 2 then 1, the overlay stays: wave 2 uses up its one chance to listen, and the later
    /// wave 1 goes unheard.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1 }, true)]
    [InlineData(new[] { 1 }, false)]
    public void The_waiting_overlay_is_taken_away_by_wave_1_only_and_heeds_only_the_first_wave(int[] waves, bool staysShown)
    {
        using var game = new GameRun(development: true).EnterGame(players: 2).Launch();
        foreach (var wave in waves)
            WaveManager.OnWaveStarted.Raise(wave);
        game.Step();

        Assert.Equal(staysShown, UIQuery.Texts().Contains("Co-op"));
    }

    [Fact]
    public void The_overlay_waits_for_the_second_ship_which_brings_its_panel()
    {
        using var game = new GameRun(development: true).EnterGame(players: 2).Launch();
        Assert.Contains("Co-op", UIQuery.Texts());
        Assert.False(PlayerUI.Instances[1].Object.Active);

        // This press brings in the second ship, and the overlay may go only now.
        game.Tap(PadButton.South);
        game.Step(3);
        Assert.DoesNotContain("Co-op", UIQuery.Texts());
        Assert.True(PlayerUI.Instances[1].Object.Active);
    }

    [Fact]
    public void The_longest_name_is_shown_whole_in_the_header_and_on_the_panel()
    {
        // W is a wide letter, so this name puts the most strain on the text's width.
        const string Widest = "WWWWWWWWWWWWWWWW";
        using var game = GameRun.InMenu($$"""{"displayName":"{{Widest}}"}""");
        game.Run(0.5f);
        var header = SteamProfileUI.Instance!.playerUsernameText;
        Assert.Equal((Widest, false), (header.Text, header.IsCut));

        game.EnterGame().Launch().SkipToWave(1).Run(0.5f);
        var panel = PlayerUI.Instances[0].playerText;
        Assert.Equal((Widest, false), (panel.Text, panel.IsCut));
    }

    [Fact]
    public void A_profile_with_a_bad_picture_or_rank_still_brings_its_name()
    {
        using var game = GameRun.AtWave(1);
        var (display, panel) = (PlayerController.localPlayer!.PlayerInfo, PlayerUI.Instances[0]);
        Assert.NotNull(display.ProfileTexture);

        // Three bytes are no image at all, while the second entry is a proper PNG of 1024 by 1024.
        // Both have to leave the texture empty, and the name has to arrive all the same.
        foreach (var picture in (byte[][])[[1, 2, 3], new Texture(1024, 1024).EncodePng()])
        {
            display.SetProfile(picture, "Rival");
            Assert.Null(display.ProfileTexture);
        }

        // The lowest possible integer has to end up at a rank that can be shown, not at an index
        // out of range.
        display.SetRank(int.MinValue);
        Assert.Equal(("Rival", "Cadet I"), (StatsManager.Instance!.Report.playerOneName, panel.rankText.Text));
    }
}
