/*
 * A routine begun on the first frame spawns a galaxy after each random wait, while the SpawnGalaxy
 * cheat calls the same method whatever the extra visuals setting says. The galaxies come from a
 * pool, and each switches itself off once it is far away.
 */
namespace Zeltrix;

/// <summary>Now and then sends a galaxy drifting past, while the player wants extra visuals.</summary>
public sealed class GalaxySpawner : Component
{
    const float HeightAboveBlocks = 5;
    const float LargestScale = 0.5f;

    public required string galaxyPoolName;

    /// <summary>Seconds between galaxies.</summary>
    public required FloatRange spawnRange;

    PooledObject? galaxyPool;

    public void SpawnGalaxy()
    {
        // With no field, pool or galaxy to be had, this turn is skipped and the routine goes on to
        // its next wait.
        if (Playfield.Instance is not { } field || galaxyPool?.Take<Galaxy>(Object)?.Object is not { } galaxy)
            return;

        var rotation = Maths.Facing(Rng.OnSphere, Rng.OnSphere);
        galaxy.Place(field.GetRandomBlockSpawn() + Vector3.UnitY * HeightAboveBlocks, rotation);
        galaxy.LocalScale = new(Rng.Range(0, LargestScale));
        // Switched on last, so that it never shows at its former place or size.
        galaxy.Active = true;
    }

    protected override void OnFirstFrame()
    {
        galaxyPool = ObjectPooler.Instance?.GetPoolByName(galaxyPoolName);
        StartRoutine(SpawnGalaxies());
        this.AnswerCheat("SpawnGalaxy", SpawnGalaxy);
    }

    IEnumerator<Wait> SpawnGalaxies()
    {
        while (true)
        {
            yield return Wait.Seconds(spawnRange.Draw());
            if (SaveManager.Settings.extraVisuals)
                SpawnGalaxy();
        }
    }
}
