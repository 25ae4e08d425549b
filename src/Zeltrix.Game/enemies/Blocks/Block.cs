namespace Zeltrix;

/// <summary>A pooled block: it falls or follows a path, and wraps round or leaves play at the field's edges.</summary>
public sealed partial class Block : Component
{
    public const int NoPath = -1;

    const float SideLimit = 50;
    const float DepthLimit = 10;
    const float LowestHeight = -24;
    const float GreatestHeight = 25;
    const float HeightTolerance = 1;

    [Wired] public BlockSpawner spawner = null!;
    public required Body rb;
    public required EvasiveManeuver indicator;
    public required PathFollower pathFollower;
    public float pathSpeedFactor = 4;
    public float boundaryCheckRate = 0.1f;

    bool recycle = true;
    Vector3 positionOnEnable;
    Vector3 initialSpeed;
    float nextBoundaryCheck;

    // Made once, as a fresh delegate for each delayed call would be garbage in play.
    readonly Action changeToNoiseBlock;

    public Block() => changeToNoiseBlock = ChangeToNoiseBlock;

    public static int blocksInUse { get; set; }

    public int UniqueId { get; private set; }
    public bool IsInUse { get; private set; }
    public Body Rb => rb;
    public EvasiveManeuver Indicator => indicator;

    bool IsOnPath => pathFollower.Path is not null;

    /// <param name="becomeNoiseBlockTime">Seconds until it turns into noise; 0 or less for never.</param>
    public void RpcInitialize(
        Vector3 startPosition, int blockType, int armorLevel, float becomeNoiseBlockTime, bool allowWrapAround, int pathId, int newUniqueId)
    {
        (UniqueId, recycle, positionOnEnable, IsInUse) = (newUniqueId, allowWrapAround, startPosition, true);
        pathFollower.Path = pathId == NoPath ? null : spawner.Paths[pathId];
        (pathFollower.Speed, pathFollower.DistanceTravelled, pathFollower.Enabled) = (pathSpeedFactor, 0, IsOnPath);
        rb.Position = pathFollower.Path?.PointAt(0) ?? startPosition;
        ArmorLevel = startingArmorLevel = armorLevel;

        // A block that is born as noise is exempt from the height limit, or it would keep the type of its last life.
        TakeType(blockType);
        if (IsOnPath)
            DisableIndicator();
        if (!IsOnPath && becomeNoiseBlockTime > 0)
            InvokeAfter(becomeNoiseBlockTime, changeToNoiseBlock, nameof(ChangeToNoiseBlock));
        else if (spawnType != SpawnType.OnAwake)
            StartRoutine(CycleTypes());
    }

    public void SetIndicatorParameters(float startWait, float indicatorWait, int startDirection)
    {
        (indicator.startWait, indicator.maneuverWait) = (startWait, indicatorWait);
        indicator.MoveDirection = startDirection < 0 ? EvasiveManeuver.Direction.Left : EvasiveManeuver.Direction.Right;
        indicator.Enabled = true;
    }

    public void DisableIndicator() => indicator.Enabled = false;

    public void Despawn() => Object.Active = false;

    /// <summary>Takes over the height that the block has on the spawner's owner, once the two have drifted apart.</summary>
    public void OnBlockUpdate(float newYPos)
    {
        if (!IsOnPath && MathF.Abs(rb.Position.Y - newYPos) >= HeightTolerance)
            rb.Position = rb.Position with { Y = newYPos };
    }

    /// <summary>Joins its signals as soon as the pool makes it, rather than on its first use in play, where that would be garbage.</summary>
    internal void JoinSignals()
    {
        Listen(pathFollower.OnEndOfPath, OnPathComplete);
        Listen(GameOverUI.OnGameOverStarted, indicator.ForceStopIndicating);
        Listen(PlayerController.OnSlowBlocks, OnSlowBlocks);
        Listen(spawner.DestroyBlocksAction, DestroyBlocksAction);
    }

    protected override void OnEnabled()
    {
        blocksInUse++;
        StatsManager.Instance?.IncreaseBlocksSpawned();
    }

    protected override void OnDisabled()
    {
        blocksInUse--;
        IsInUse = false;
        CancelInvoke(nameof(ChangeToNoiseBlock));
        DisableIndicator();
        spawner.Release(this);
    }

    protected override void OnUpdate()
    {
        if (isNoise)
            ResetVelocity();
        if (Clock.RealTime < nextBoundaryCheck || Clock.Scale == 0)
            return;
        nextBoundaryCheck = Clock.RealTime + boundaryCheckRate;
        CheckBounds();
    }

    void CheckBounds()
    {
        var at = Object.Position;
        var isBeside = MathF.Abs(at.X) > SideLimit;
        if (!isBeside && at.Y < LowestHeight)
            spawner.OnBlockGotThrough();
        if (isBeside || at.Y is < LowestHeight or > GreatestHeight || MathF.Abs(at.Z) > DepthLimit)
            ResetBlock();
    }

    void ResetBlock()
    {
        if (!recycle)
        {
            Despawn();
            return;
        }

        ResetVelocity();
        rb.Position = positionOnEnable;
        StatsManager.Instance?.IncreaseBlocksSpawned();
    }

    void ResetVelocity() => rb.Velocity = initialSpeed;

    void OnPathComplete()
    {
        spawner.applyBlockPathBonus = false;
        Despawn();
    }
}
