namespace Zeltrix.HazardSystem;

// When hazard waves come, and what each brings. Only the owner's calls go out.
public sealed partial class HazardSpawner
{
    const int FirstHazardWave = 3;

    /// <summary>The least and the greatest pause before a hazard wave.</summary>
    public required Vector2 spawnHazardStartTime;

    /// <summary>The least and the greatest interval between the rockets of a wave.</summary>
    public required Vector2 spawnHazardTime;

    public required (int Min, int End) rocketHazardSpawnAmount;
    public required (int Min, int End) laserHazardSpawnAmount;

    /// <summary>From the incoming warning to the first hazard.</summary>
    public float spawnHazardStartWaitTime = 3;

    Routine? hazardSpawnRoutine;

    public void StartSpawnHazards()
    {
        hazardSpawnRoutine?.Stop();
        hazardSpawnRoutine = StartRoutine(SpawnHazardLoop());
    }

    public void StartRandomHazardWaveNonLaser() => StartRoutine(SpawnHazardWave(Rng.Pick([HazardKind.Rocket, HazardKind.HomingRocket])));

    static HazardKind RandomKind() => Rng.Pick(Enum.GetValues<HazardKind>());

    void OnWaveStarted(int wave)
    {
        if (wave == FirstHazardWave && View.IsMine)
            StartSpawnHazards();
    }

    IEnumerator<Wait> SpawnHazardLoop()
    {
        while (Match.Rules.enableHazards && !PauseUI.IsQuitting)
        {
            yield return Wait.Seconds(Rng.Within(spawnHazardStartTime));
            yield return Match.WhilePausedAlone;
            yield return Wait.For(SpawnHazards());
        }
    }

    Routine SpawnHazards() => StartRoutine(SpawnHazardWave(RandomKind()));

    IEnumerator<Wait> SpawnHazardWave(HazardKind kind)
    {
        ShowIncomingUI(kind);
        yield return Wait.Seconds(spawnHazardStartWaitTime);
        if (kind == HazardKind.Laser)
        {
            for (var left = Rng.Range(laserHazardSpawnAmount.Min, laserHazardSpawnAmount.End); left > 0; left--)
                SpawnHazard(kind);
            yield break;
        }

        var interval = Wait.Seconds(Rng.Within(spawnHazardTime));
        for (var left = Rng.Range(rocketHazardSpawnAmount.Min, rocketHazardSpawnAmount.End); left > 0; left--)
        {
            SpawnHazard(kind);
            yield return interval;
        }
        yield return Wait.Until(() => RocketsOf(kind).ActiveCount == 0);
        View.Send(nameof(RpcEndRocketWave), To.All, (int)kind);
    }

    void ShowIncomingUI(HazardKind kind) => View.Send(nameof(RpcShowIncomingUI), To.All, (int)kind);

    [Rpc]
    void RpcShowIncomingUI(HazardKind kind)
    {
        unhurtWaves.Add(kind);
        if (!Match.IsOver)
            IncomingUI.Instance?.Show();
    }

    [Rpc]
    void RpcEndRocketWave(HazardKind kind) => OnHazardWaveEnded.Raise(kind);
}
