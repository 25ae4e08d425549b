namespace Zeltrix;

/// <summary>The registry of named pools. A scene change destroys the pools' objects, and the pools then forget them.</summary>
public sealed class ObjectPooler : Component
{
    public bool spawnAllObjectsInAllPoolsOnStart = true;
    public List<PooledObject> pooledObjects = [];

    public static ObjectPooler? Instance { get => field.OrNull(); private set; }

    // Looked for by hand: a predicate would hold the name, and be made at every call, as a powerup's icon or an ability is taken.
    public PooledObject? GetPoolByName(string poolName)
    {
        foreach (var pool in pooledObjects)
        {
            if (pool.poolName == poolName)
                return pool;
        }
        Log.Warning($"No pool by name \"{poolName}\" was found.");
        return null;
    }

    /// <param name="instantiated">The object was made just now: it has no parent and is as active as its template.</param>
    public SceneObject? GetPooledObject(PooledObject? pool, out bool instantiated)
    {
        instantiated = false;
        if (pool is null)
        {
            Log.Error("Pool is invalid");
            return null;
        }

        var reused = FirstFree(pool) ?? (pool.IsFull && pool.recycleEarly ? OldestInUse(pool) : null);
        if (reused is not null || pool.IsFull)
            return reused;

        instantiated = true;
        return Grow(pool);
    }

    public void SpawnAllObjectsInPool(PooledObject pool)
    {
        pool.spawnedObjects.Clear();
        while (pool.spawnedObjects.Count < pool.pooledAmountRange.X)
            Grow(pool).Active = false;
    }

    /// <summary>Fills the named pool, if there is one, for a scene that is about to use it.</summary>
    public static void Prewarm(string poolName)
    {
        if (Instance is { } pooler && pooler.GetPoolByName(poolName) is { } pool)
            pooler.SpawnAllObjectsInPool(pool);
    }

    public void SpawnAllObjectsInAllPools() => pooledObjects.ForEach(SpawnAllObjectsInPool);

    public void Cleanup() => pooledObjects.ForEach(CleanupPool);

    public void CleanupPool(PooledObject pool) => pool.Cleanup();

    public void DeactivateAllObjectsInPool(PooledObject objectPool) => objectPool.spawnedObjects.ForEach(spawn => spawn.Active = false);

    public void DestroySpawnedObjectsInPool(PooledObject objectPool)
    {
        objectPool.spawnedObjects.ForEach(spawn => spawn.Destroy());
        objectPool.spawnedObjects.Clear();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (spawnAllObjectsInAllPoolsOnStart)
            SpawnAllObjectsInAllPools();
        else
            pooledObjects.FindAll(pool => pool.spawnAllOnStart).ForEach(SpawnAllObjectsInPool);
        Listen(Stage.SceneLoaded, (_, _) => Cleanup());
    }

    static SceneObject Grow(PooledObject pool)
    {
        var copy = pool.objectTemplate.Spawn();
        pool.spawnedObjects.Add(copy);
        return copy;
    }

    static SceneObject? FirstFree(PooledObject pool)
    {
        foreach (var spawn in pool.spawnedObjects)
        {
            if (spawn.IsDestroyed)
                break;
            if (!spawn.IsActiveInScene)
                return spawn;
        }
        return null;
    }

    SceneObject? OldestInUse(PooledObject pool)
    {
        if (pool.spawnedObjects is [{ IsDestroyed: true }, ..])
            Cleanup();
        if (pool.spawnedObjects is not [{ Parent: { } parent }, ..])
            return null;
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene)
                return children[i];
        }
        return null;
    }
}
