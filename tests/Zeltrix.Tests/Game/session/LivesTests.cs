/*
 * Checks the life count, the icons and glow that show it, and the notifications that tell of it
 * and of bonuses. The count changes at once, but its display is redrawn on a timer, so tests of
 * the icons let time pass. Notifications sit in a pool whose active count, read through Rows, says
 * how many are on screen.
 */
namespace Zeltrix.Tests;

public sealed class LivesTests
{
    static LivesManager Lives => LivesManager.Instance!;
    static NotificationUI Notifications => NotificationUI.Instance!;
    static int Rows => Notifications.NotificationItemPool.ActiveCount;

    /// <summary>
    /// The cases take in both ends: a life added at 8 is lost, and two losses from 0 stop at -1,
    /// one below the last life.
    /// </summary>
    [Theory]
    [InlineData(8, "AddLife", 8)]
    [InlineData(1, "AddLife", 2)]
    [InlineData(1, "LoseLife", 0)]
    [InlineData(0, "LoseLife;LoseLife", -1)]
    public void The_count_keeps_its_bounds_and_shows_as_icons_or_as_the_last_life_glow(int start, string cheats, int expected)
    {
        using var game = GameRun.AtWave(0);
        Lives.SetStartingLives(start);

        game.Cheat(cheats);
        game.Run(1.5f);

        var display = GameRun.Find<LivesUI>();
        Assert.Equal(expected, Lives.Lives);
        // An icon counts as shown when its scale is above one half. A count of -1 shows none, just
        // like 0, and in both cases the glow is on.
        Assert.Equal(Math.Max(expected, 0), display.livesIcons.Count(icon => icon.Object.LocalScale.X > 0.5f));
        Assert.Equal(expected <= 0, display.lastLifeVignette.Enabled);
    }

    // The icons are redrawn once a second, and at once when the game sets its starting count.
    [Fact]
    public void The_icons_catch_up_with_a_lost_life_within_a_second()
    {
        using var game = GameRun.AtWave(0);
        var display = GameRun.Find<LivesUI>();
        Lives.SetStartingLives(3);
        game.Step();
        Assert.Equal(display.lifeHighColor, display.livesIcons[0].Color);

        // The life goes half a second after the redraw at the start. At 0.8 seconds the count is
        // already 2 but the icons are still old; at 1.45 the next redraw has come.
        game.Run(0.5f);
        game.Cheat("LoseLife");
        game.Run(0.3f);
        Assert.Equal(2, Lives.Lives);
        Assert.Equal(display.lifeHighColor, display.livesIcons[0].Color);

        game.Run(0.65f);
        Assert.Equal(display.lifeLowColor, display.livesIcons[0].Color);
        Assert.Equal(2, display.livesIcons.Count(icon => icon.Object.LocalScale.X > 0.5f));
    }

    [Fact]
    public void The_count_follows_rules_that_arrive_late()
    {
        using var game = GameRun.AtWave(0);
        var rules = GameRulesList.Instance!;
        rules.CustomGameRules.startingLivesId = 7;

        // The rules change while the game is running, and the count must follow within the call,
        // with no step in between.
        rules.SetCustomRules();

        Assert.Equal(7, Lives.Lives);
    }

    [Fact]
    public void Notifications_drop_repeats_stop_at_three_and_leave_after_four_seconds()
    {
        using var game = GameRun.AtWave(0);
        // The second risk bonus is dropped because one of its kind is already up. Wave bonus and
        // boss fill the three rows, so the second chance finds no room.
        Notifications.ShowRiskBonusNotification("first");
        Notifications.ShowRiskBonusNotification("repeat");
        Notifications.ShowWaveBonusNotification("second");
        Notifications.ShowBossDefeatedNotification("third");
        Notifications.ShowSecondChanceNotification();
        game.Step();

        Assert.Equal(3, Rows);
        Assert.Contains("third", UIQuery.Texts());
        Assert.DoesNotContain("repeat", UIQuery.Texts());
        // Until returns the seconds it took, which makes this the time a notification stays.
        Assert.Equal(4, game.Until(() => Rows == 0), 0.1f);

        game.Cheat("showtestnotification");
        game.Run(2);
        Assert.Contains("Test subtitle +50000", UIQuery.Texts());
    }

    [Fact]
    public void Every_kind_of_notification_is_heard_with_the_one_notification_sound()
    {
        using var game = GameRun.AtWave(0);
        var sound = Notifications.notificationSound;

        foreach (var show in new Action[]
        {
            Notifications.ShowLifeAddedNotification, Notifications.ShowLastLifeNotifcation,
            () => Notifications.ShowRiskBonusNotification("+ 1 pts"),
        })
        {
            // Silenced before each kind, or the sound of the one before would pass for this one.
            sound.Stop();
            show();
            Assert.True(sound.IsPlayingOneShot(Notifications.defaultNotificationSound));
        }
    }

    [Fact]
    public void On_the_last_life_only_the_warning_is_shown()
    {
        using var game = GameRun.AtWave(0);
        Lives.SetStartingLives(0);

        // With no spare life left a bonus gets no row, while the warning about that very state
        // still does.
        Notifications.ShowWaveBonusNotification("+ 1 pts");
        Assert.Equal(0, Rows);
        Notifications.ShowLastLifeNotifcation();
        Assert.Equal(1, Rows);
    }
}
