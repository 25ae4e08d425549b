/*
 * Counts the blocks and bullets on the stage before and after twenty seconds of held fire and
 * expects the same numbers, although more than 20 shots and 5 blocks came into play.
 */
namespace Zeltrix.Tests;

public sealed class PrewarmTests
{
    [Fact]
    public void Blocks_and_shots_are_made_while_the_game_loads_and_not_in_play()
    {
        using var game = GameRun.AtWave(1);
        var before = (Stage.FindAll<Block>().Count, Stage.FindAll<StandardBullet>().Count);
        InputFeed.Key(Key.Space, true);
        game.Run(20);

        Assert.True(StatsManager.Instance!.BulletsFired > 20);
        Assert.True(StatsManager.Instance.BlocksSpawned > 5);
        Assert.Equal(before, (Stage.FindAll<Block>().Count, Stage.FindAll<StandardBullet>().Count));
    }
}
