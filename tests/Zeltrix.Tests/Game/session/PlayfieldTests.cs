/*
 * Checks how the playfield turns columns into positions and back, and when its ricochet walls are
 * up. The tests load the main scene through InGameScene and then work on the single Playfield,
 * some by setting its fields directly.
 */
namespace Zeltrix.Tests;

public sealed class PlayfieldTests
{
    [Fact]
    public void Random_columns_reach_both_ends_and_stay_inside_the_walls()
    {
        using var game = InGameScene();
        var field = Playfield.Instance!;

        // With 44 columns and 5000 draws, missing even one is practically impossible, so the set
        // can be compared with the full range from -22 to 21.
        var columns = Enumerable.Range(0, 5000).Select(_ => field.GetRandomColumn()).ToHashSet();

        Assert.Equal(Enumerable.Range(-22, 44), columns.Order());
        Assert.Equal((-22, 21), (field.minBlockColumn, field.maxBlockColumn));
        Assert.All(columns, column => Assert.InRange(field.GetBlockSpawnAtColumn(column).X, -14.31f, 14.31f));
    }

    [Fact]
    public void Positions_round_to_the_even_column_and_ignore_the_offset()
    {
        using var game = InGameScene();
        var field = Playfield.Instance!;
        (field.blockSpacing, field.horizontalOffset) = (2, 2);

        // With a spacing of 2, positions 1, 3 and 5 are 0.5, 1.5 and 2.5 columns, which round to
        // 0, 2 and 2. The offset of 2 plays no part in that but is added to the result: 2 * 2 + 2
        // = 6.
        Assert.Equal([(0, 2f), (2, 6f), (2, 6f)], new[] { 1f, 3, 5 }.Select(Nearest));

        (int, float) Nearest(float position)
        {
            var x = field.PositionToColumn(position, out var column);
            return (column, x);
        }
    }

    [Fact]
    public void Ricochet_walls_rise_with_the_powerup_and_fall_when_no_ship_has_it()
    {
        using var game = InGameScene();
        var walls = Playfield.Instance!.ricochetColliders;
        Assert.All(walls, wall => Assert.False(wall.Enabled));

        // Raised directly, without a pickup in the scene; the walls must answer within the call.
        PowerupPickup.OnPowerupCollected.Raise(Content.PowerupCatalogue.Of(PowerupInfo.PowerupId.Ricochet));
        Assert.All(walls, wall => Assert.True(wall.Enabled));

        // Ending the timer stands for the powerup running out, and the walls must drop at once.
        PlayerUI.Instances[1].PowerupTimer.ResetPowerupTimer();
        Assert.All(walls, wall => Assert.False(wall.Enabled));
    }

    static GameRun InGameScene()
    {
        var game = new GameRun();
        Stage.Load(SceneNames.Main);
        game.Until(() => SceneNames.IsActive(SceneNames.Main));
        // One more step after the scene is active, before a test touches the playfield. The caller
        // owns the game and disposes of it.
        game.Step();
        return game;
    }
}
