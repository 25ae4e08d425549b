/*
 * Checks the game-over sequence at its edges: the report when the window closes on the page, the
 * cleared field, the memory used at the start, and when counting begins and ends. The tests drive
 * GameOverUI and StatsManager directly and use GameRun to move time on to the page or through a
 * restart.
 */
namespace Zeltrix.Tests;

public sealed class GameOverTests
{
    static StatsManager Stats => StatsManager.Instance!;

    [Fact]
    public void Closing_the_window_on_the_game_over_page_still_writes_a_sound_report()
    {
        using var game = GameRun.OnEmptyField();
        SaveManager.Player.perkBonus = true;
        Stats.AddXP(1000);
        Stats.RecordImpactLifetime(12);
        GameOverUI.Instance!.GameOver();
        game.Until(() => Match.IsOver);
        // No wait for the report file comes before the restart, so closing the game here must
        // itself leave a complete report, bonus included: 1,500 * 2 + 750 = 3,750.
        game.Relaunch();

        var report = SaveManager.Instance!.LoadCarnageReport()!;
        Assert.Equal((CarnageReport.Completed, 1500 * 2 + 750, 12), (report.status, report.xpAccumulated, report.averageLifetime));
    }

    [Fact]
    public void The_game_over_page_opens_on_a_field_without_pickups()
    {
        using var game = GameRun.OnEmptyField();
        for (var i = 0; i < 3; i++)
            PowerupSpawner.Instance!.SpawnRandomPowerup(forceSpawn: true);
        game.Step(2);
        // Without this check the last assertion would pass on a field that never held a pickup.
        Assert.NotEmpty(PowerupSpawner.Instance!.PickupsOnField);

        GameOverUI.Instance!.GameOver();
        game.UntilOpen<GameOverUI>();

        Assert.DoesNotContain(Stage.FindAll<PowerupPickup>(), static pickup => pickup.IsRunning);
    }

    [Fact]
    public void A_game_ends_its_sequence_and_keeps_its_picture_without_garbage_as_it_begins()
    {
        using var game = GameRun.OnEmptyField();
        game.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ScreenshotToTexture.Instance!.TakeScreenshot();
        GameOverUI.Instance!.BeginGameOverSequence();
        // Taken before UntilOpen, so only the screenshot call and the start of the sequence are
        // measured, not the frames that follow.
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        game.UntilOpen<GameOverUI>();

        Assert.Equal((0, true), (made, GameOverUI.Instance.IsGameOver));
    }

    [Fact]
    public void Counting_starts_with_the_first_wave_and_feeds_the_lifetime_total_once()
    {
        using var game = GameRun.AtWave(0);
        GamesService.AddToTotal(Achievements.BlocksDestroyedTotal, 1000);
        // Fired in wave 0, this bullet must not count. The text below is 1 block over 3 shots,
        // 33.33 %; with it there would be 4 shots and 25 %.
        Stats.IncreaseBulletsFired();
        game.SkipToWave(1);
        Stats.IncreaseBulletsFired();
        Stats.IncreaseChargeBulletsFired();
        Stats.IncreaseNadesFired();
        Stats.IncreaseBlocksDestroyed();
        Assert.Equal("33.33 %", Scoring.StatsUI.Instance!.accuracyText.Text);

        Stats.GenerateCarnageReport();
        // A second report must not add the block to the lifetime total again, which would make it
        // 1,002.
        Stats.GenerateCarnageReport();
        Assert.Equal(1001, GamesService.Total(Achievements.BlocksDestroyedTotal));
        Assert.True(GamesService.IsUnlocked(Achievement.Blocks1KTotal.Id()));
    }
}
