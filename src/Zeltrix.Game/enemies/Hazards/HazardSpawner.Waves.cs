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

    static readonly HazardKind[] Kinds = Enum.GetValues<HazardKind>();
    static readonly HazardKind[] RocketKinds = [HazardKind.Rocket, HazardKind.HomingRocket];

    // Made with the spawner, as the hazard waves come again and again in play: an iterator would make its steps anew for each.
    SpawnLoop? spawnLoop;
    Wave? hazardWave;
    Routine? hazardSpawnRoutine, waveRoutine;

    public void StartSpawnHazards()
    {
        hazardSpawnRoutine?.Stop();
        StartRoutine(ref hazardSpawnRoutine, spawnLoop!.FromStart());
    }

    public void StartRandomHazardWaveNonLaser() => StartWave(Rng.Pick(RocketKinds));

    static HazardKind RandomKind() => Rng.Pick(Kinds);

    void OnWaveStarted(int wave)
    {
        if (wave == FirstHazardWave && View.IsMine)
            StartSpawnHazards();
    }

    /// <summary>Waves may overlap: one that comes while the kept one is under way has steps of its own.</summary>
    Routine StartWave(HazardKind kind) => waveRoutine is { IsRunning: true }
        ? StartRoutine(new Wave(this).Of(kind))
        : StartRoutine(ref waveRoutine, hazardWave!.Of(kind));

    /// <summary>A pause, then a wave, and the next pause once that wave is over, for as long as the rules have hazards.</summary>
    sealed class SpawnLoop : Steps
    {
        readonly HazardSpawner spawner;
        readonly Func<bool> isWaveOver;
        Routine? current;

        public SpawnLoop(HazardSpawner spawner) => (this.spawner, isWaveOver) = (spawner, () => current is not { IsRunning: true });

        public override bool MoveNext()
        {
            switch (Step)
            {
                case 0 when Match.Rules.enableHazards && !PauseUI.IsQuitting:
                    return Then(Wait.Seconds(Rng.Within(spawner.spawnHazardStartTime)), 1);
                case 1:
                    return Then(Match.WhilePausedAlone, 2);
                case 2:
                    current = spawner.StartWave(RandomKind());
                    return Then(Wait.Until(isWaveOver), 0);
                default:
                    return false;
            }
        }
    }

    /// <summary>The warning, the hazards one by one, and for rockets the word that the last of them has gone.</summary>
    sealed class Wave : Steps
    {
        readonly HazardSpawner spawner;
        readonly Func<bool> areRocketsGone;
        HazardKind kind;
        Wait interval;
        int left;

        public Wave(HazardSpawner spawner) =>
            (this.spawner, areRocketsGone) = (spawner, () => spawner.RocketsOf(kind).ActiveCount == 0);

        public Wave Of(HazardKind waveKind)
        {
            kind = waveKind;
            FromStart();
            return this;
        }

        public override bool MoveNext()
        {
            switch (Step)
            {
                case 0:
                    spawner.ShowIncomingUI(kind);
                    return Then(Wait.Seconds(spawner.spawnHazardStartWaitTime), 1);
                case 1 when kind == HazardKind.Laser:
                    for (left = Rng.Range(spawner.laserHazardSpawnAmount.Min, spawner.laserHazardSpawnAmount.End); left > 0; left--)
                        spawner.SpawnHazard(kind);
                    return false;
                case 1:
                    interval = Wait.Seconds(Rng.Within(spawner.spawnHazardTime));
                    left = Rng.Range(spawner.rocketHazardSpawnAmount.Min, spawner.rocketHazardSpawnAmount.End);
                    return SpawnRocket();
                case 2:
                    return SpawnRocket();
                default:
                    spawner.View.Send(nameof(RpcEndRocketWave), To.All, (int)kind);
                    return false;
            }
        }

        bool SpawnRocket()
        {
            if (left == 0)
                return Then(Wait.Until(areRocketsGone), 3);
            left--;
            spawner.SpawnHazard(kind);
            return Then(interval, 2);
        }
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
