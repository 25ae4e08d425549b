/*
 * Plays the real settings page to check what becomes of a rebound key: kept by Apply, dropped by
 * Revert, usable after a pause, untouched by a cancel or by damaged data. Each test starts its own
 * GameRun, works the page by control names and key taps, and reads the outcome from the action's
 * display name or the ship's movement.
 */
namespace Zeltrix.Tests;

public sealed class RebindingPageTests
{
    static string ShootKey => GameActions.Shared.Player.Shoot.DisplayName("Keyboard");

    [Theory]
    [InlineData("Apply", "K")]
    [InlineData("Revert", "Space")]
    public void A_rebind_outlasts_a_relaunch_only_when_it_is_applied(string answer, string expected)
    {
        using var game = GameRun.InSettings();
        game.ClickThrough("Controls", "Keyboard Shoot");
        game.Tap(Key.K);
        Assert.Contains("K", UIQuery.Texts());

        game.LeaveSettings(answer);
        // Read before the relaunch for the binding in memory, and again after it for the one that
        // was stored.
        Assert.Equal(expected, ShootKey);
        game.Relaunch();
        Assert.Equal(expected, ShootKey);
    }

    [Fact]
    public void Keys_rebound_in_a_pause_steer_the_ship()
    {
        using var game = GameRun.OnEmptyField();
        game.PauseAndOpen<SettingsMenuUI>("Settings");
        game.ClickThrough("Controls", "Keyboard Move");
        // The taps answer the prompts in turn, and E, the last, is held below and must raise X.
        foreach (var key in (Key[])[Key.I, Key.K, Key.Q, Key.E])
            game.Tap(key);
        game.LeaveSettings("Apply");
        game.WaitOutPauseToggle().ClickThrough("Resume");

        var start = PlayerController.localPlayer!.Object.Position.X;
        game.Hold(Key.E, 0.3f);

        Assert.True(PlayerController.localPlayer.Object.Position.X > start + 2);
    }

    [Fact]
    public void Escape_and_the_button_cancel_a_rebind_without_leaving_the_page()
    {
        using var game = GameRun.InSettings();
        game.ClickThrough("Controls", "Keyboard Shoot", "Cancel", "Keyboard Shoot");
        game.Tap(Key.Escape);
        game.Run(0.5f);

        // AcceptsInput shows that Escape ended only the rebind and did not also act as Back.
        Assert.Equal(("Space", true), (ShootKey, SettingsMenuUI.Instance!.AcceptsInput));
        Assert.Equal("Keyboard Shoot", UIFocus.Current?.Object.Name);
    }

    [Fact]
    public void Damaged_rebinds_leave_the_default_keys()
    {
        // The outer JSON is sound and only the text inside "rebinds" is broken, so reading the
        // settings themselves succeeds.
        using var game = GameRun.InSettings(files: ("Settings.dat", """{"rebinds":"{ not json"}"""));

        Assert.Equal("Space", ShootKey);
    }
}
