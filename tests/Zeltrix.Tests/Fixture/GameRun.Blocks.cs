namespace Zeltrix.Tests;

// Blocks where a test wants them.
public sealed partial class GameRun
{
    /// <summary>A game in that wave in which nothing spawns and the ship does not fire by itself.</summary>
    public static GameRun OnEmptyField(int wave = 1, GameMode mode = GameMode.Arcade)
    {
        var game = AtWave(wave, mode);
        BlockSpawner.Instance!.StopAllRoutines();
        SaveManager.Settings.autofire = false;
        return game;
    }

    public static Block PlaceBlock(float x, float y, int type = 0, int armor = 0, bool wraps = true, float noiseAfter = 0)
    {
        var id = Rng.Id();
        var block = BlockSpawner.Instance!.TakeBlock(id)!;
        block.RpcInitialize(new(x, y, 0), type, armor, noiseAfter, wraps, Block.NoPath, id);
        return block;
    }
}
