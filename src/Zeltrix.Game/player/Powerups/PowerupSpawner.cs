namespace Zeltrix.Powerups;

/// <summary>Puts pickups on the field and counts the powerups that each player holds. The owner draws every choice.</summary>
public sealed partial class PowerupSpawner : NetworkComponent
{
    public const int Offers = 3;

    // Pickups kept for reuse; beyond this number a returned one is destroyed.
    const int PickupsHeld = 10;

    public required Template<PowerupPickup> pickupTemplate;
    public required PowerupInfo[] powerups;
    /// <summary>The game seconds before the first pickups, and then between two rounds of them.</summary>
    public FloatRange initialPowerupDelay = (10, 20), nextPowerupDelay_1P = (5, 60), nextPowerupDelay_2P = (2, 25);
    /// <summary>A round brings fewer pickups than this.</summary>
    public int maxPowerupsToSpawn = 4;
    public float skipPowerupChance = 0.05f;
    /// <summary>Added to the chance of skipping a pickup for each powerup that the players hold.</summary>
    public float skipChanceIncrease = 0.01f;

    /// <summary>
    /// Real seconds after its making for which a pickup that has gone from this field may still be claimed by the other peer's
    /// ship, once: a pickup's seven offers of 7 s each, and room for the network and a short pause, since one made a moment later
    /// there also ages out a moment later.
    /// </summary>
    const float LateClaimSeconds = 60;
    const int SpawnsRemembered = 16;

    readonly List<PowerupPickup> pickupsOnField = new(PickupsHeld);

    // Each pickup made lately, by its spawn point, which names it on both peers. The other peer's ship may take one that has
    // already gone here, by age or to our own ship, before its claim arrives: each may be claimed so once. A spawn's offers are
    // copied into one of the spawner's own arrays, handed on from the oldest spawn as that one is forgotten.
    readonly List<(Vector3 SpawnPoint, int[] Offers, float SpawnedAt, bool IsSpent)> spawnedLately = new(SpawnsRemembered);
    readonly int[][] offersRemembered = [.. Enumerable.Range(0, SpawnsRemembered).Select(_ => new int[Offers])];
    int spawnsMade;

    // Made with the spawner, as the offers are drawn again and again in play.
    readonly int[] drawnOffers = new int[Offers];
    SpawnTimer? timer;
    Routine? spawning;

    public static PowerupSpawner? Instance { get => field.OrNull(); private set; }

    public PowerupInfo[] Powerups => powerups;

    public Pool<PowerupPickup> PowerupPool => field ??= new(
        () => pickupTemplate.SpawnInactive(GameController.Instance?.GenericPowerupsParent),
        pickupsOnField.Add, pickup => pickupsOnField.Remove(pickup), pickup => pickup.Object.Destroy(), maxHeld: PickupsHeld);

    public IReadOnlyList<PowerupPickup> PickupsOnField => pickupsOnField;

    public void StartSpawningPowerups()
    {
        spawning?.Stop();
        if (View.IsMine)
            StartRoutine(ref spawning, timer!.FromStart());
    }

    public void SpawnRandomPowerup(bool forceSpawn)
    {
        if (forceSpawn || Rng.Value >= skipPowerupChance + skipChanceIncrease * ActivePowerups)
            Spawn(GetUniquePowerupList(), To.AllViaServer);
    }

    /// <summary>Spawns a pickup that offers nothing but the entry at this place in the catalogue.</summary>
    public void SpawnPowerup(int powerupId)
    {
        if (powerupId >= 0 && powerupId < powerups.Length)
            Spawn([powerupId, powerupId, powerupId], To.All);
    }

    public void DespawnPickup(PowerupPickup pickup)
    {
        pickup.Object.Active = false;
        PowerupPool.Return(pickup);
    }

    /// <summary>Clears the field, so that nothing glows through the game-over page.</summary>
    public void DespawnAllPickups()
    {
        for (var i = pickupsOnField.Count - 1; i >= 0; i--)
            DespawnPickup(pickupsOnField[i]);
    }

    /// <summary>Tells the other peer that a ship of this one has taken a pickup.</summary>
    public void AnnounceCollected(PowerupPickup pickup) =>
        View.Send(nameof(RpcPickupCollected), To.Others, pickup.SpawnPoint, pickup.ActivePowerupInfoId);

    protected override void OnCreated() => (Instance, timer, spawning) = (this, new(this), EndedRoutine());

    protected override void OnFirstFrame()
    {
        Listen(PlayerUI.Instances[0].PowerupTimer.OnPowerupTimeRanOut, OnPowerupTimeRunOut_1);
        Listen(PlayerUI.Instances[1].PowerupTimer.OnPowerupTimeRanOut, OnPowerupTimeRunOut_2);
        Listen(GameOverUI.OnGameOverStarted, OnGameOverStarted);
        if (WaveTransitionUI.Instance is { } transition)
            Listen(transition.OnWaveTransitionComplete, OnWaveTransitionComplete);

        // Made with the field, as the orbitals that a pickup may give are, so that pickups build nothing in play.
        PowerupPool.Fill(PickupsHeld);
        ObjectPooler.Prewarm(PlayerController.electricOrbitalPoolName);

        this.AnswerCheat("spawnpowerup", () => SpawnRandomPowerup(forceSpawn: true));
        foreach (var index in Enumerable.Range(0, powerups.Length))
            this.AnswerCheat($"spawnpowerup {index}", () => SpawnPowerup(index));
    }

    void OnWaveTransitionComplete()
    {
        if (Match.Wave == 1)
            StartSpawningPowerups();
    }

    void OnGameOverStarted()
    {
        RecordMostActive();
        spawning?.Stop();
    }

    /// <summary>A wait before the first pickups, then rounds of them with a wait after each, out of a pause.</summary>
    sealed class SpawnTimer(PowerupSpawner spawner) : Steps
    {
        public override bool MoveNext()
        {
            switch (Step)
            {
                case 0:
                    return Then(Wait.Seconds(spawner.initialPowerupDelay.Draw()), 1);
                case 1 when !PauseUI.IsQuitting:
                    return Then(Match.WhilePausedAlone, 2);
                case 2:
                    for (var count = Match.Rules.allowPowerups ? Rng.Range(0, spawner.maxPowerupsToSpawn) : 0; count > 0; count--)
                        spawner.SpawnRandomPowerup(forceSpawn: false);
                    return Then(Wait.Seconds((Match.IsSolo ? spawner.nextPowerupDelay_1P : spawner.nextPowerupDelay_2P).Draw()), 1);
                default:
                    return false;
            }
        }
    }

    int GetRandomPowerupID() => Rng.Range(0, powerups.Length);

    // Drawn until the offers differ, in the order drawn, into an array that the spawn copies.
    int[] GetUniquePowerupList()
    {
        var offers = drawnOffers;
        for (var count = 0; count < Offers;)
        {
            var id = GetRandomPowerupID();
            if (Array.IndexOf(offers, id, 0, count) < 0)
                offers[count++] = id;
        }
        return offers;
    }

    void Spawn(int[] offers, To peers)
    {
        if (Playfield.Instance is { } playfield)
            View.Send(nameof(RpcSpawnPowerup), peers, playfield.GetRandomPowerupSpawn(), offers);
    }

    [Rpc]
    void RpcSpawnPowerup(
        [Between(-Playfield.SpawnHeight, Playfield.SpawnHeight)] Vector3 spawnPos,
        [Length(Offers, Offers), IndexOf(nameof(powerups))] int[] selectedPowerupInfoIDs)
    {
        if (spawnedLately.Count == SpawnsRemembered)
            spawnedLately.RemoveAt(0);
        var offers = offersRemembered[spawnsMade++ % SpawnsRemembered];
        selectedPowerupInfoIDs.CopyTo(offers, 0);
        spawnedLately.Add((spawnPos, offers, Clock.RealTime, false));
        if (PowerupPool.Take() is { } pickup)
            pickup.Initialize(selectedPowerupInfoIDs, spawnPos);
        else
            Log.Warning("Maximum amount of powerup pickup active spawns reached, wait until spawns are deactivated for use.");
    }

    // A pickup's spawn point names it on both peers. The other peer's ship takes only a pickup that is still here, once, and only
    // a powerup that it offers; a wildcard stands for any. On the host it must also be near the ship or what the ship shot.
    // When both ships took it at once, each on its own field, each keeps its powerup, and this peer books only its own.
    [Rpc(AnyPeer = true)]
    void RpcPickupCollected(Vector3 spawnPos, [IndexOf(nameof(powerups))] int infoId)
    {
        var ship = PlayerController.networkPlayer;
        var pickup = pickupsOnField.Find(candidate => candidate.SpawnPoint == spawnPos && !candidate.IsClaimedByOther
            && (candidate.Object.Active || PlayerController.localPlayer?.TouchedLately(candidate.LastToucher, candidate.LastTouchedAt) == true));
        if (pickup is null)
        {
            TakeLateClaim(ship, spawnPos, infoId);
            return;
        }
        if (!pickup.Offers(powerups[infoId]))
        {
            Refusals.Note(ship?.View.Id.Maker ?? 0, "a claim to a pickup that is not there", spawnPos);
            return;
        }
        if (View.IsMine && ship is { View.IsMine: false } && !ship.Reaches(pickup.Object.Position)
            && !ship.TouchedLately(pickup.LastToucher, pickup.LastTouchedAt))
        {
            Refusals.Note(ship.View.Id.Maker, "a claim to a pickup far from the ship", Vector2.Distance(ship.rb.Position.XY(), spawnPos.XY()));
            return;
        }

        pickup.IsClaimedByOther = true;
        SpendSpawn(spawnPos);
        ship?.CreditPowerup(powerups[infoId].PowerupID);
        if (!pickup.Object.Active)
            return;
        pickup.Object.Active = false;
        PowerupPickup.ConfirmPickup(ship, powerups[infoId], pickup.Object.Position);
    }

    /// <summary>Credits a claim to a pickup made here lately that has gone from this field, once, as an honest ship behind the network makes it.</summary>
    void TakeLateClaim(PlayerController? ship, Vector3 spawnPos, int infoId)
    {
        var index = spawnedLately.FindIndex(made => made.SpawnPoint == spawnPos && !made.IsSpent
            && Clock.RealTime - made.SpawnedAt <= LateClaimSeconds && Offered(made.Offers, powerups[infoId]));
        if (index < 0 || (View.IsMine && ship is { View.IsMine: false } && !ship.Reaches(spawnPos)))
        {
            Refusals.Note(ship?.View.Id.Maker ?? 0, "a claim to a pickup that is not there", spawnPos);
            return;
        }

        SpendSpawn(spawnPos);
        ship?.CreditPowerup(powerups[infoId].PowerupID);
        PowerupPickup.BookLate(ship, powerups[infoId]);
    }

    void SpendSpawn(Vector3 spawnPos)
    {
        var index = spawnedLately.FindIndex(made => made.SpawnPoint == spawnPos);
        if (index >= 0)
            spawnedLately[index] = spawnedLately[index] with { IsSpent = true };
    }

    bool Offered(int[] offers, PowerupInfo info)
    {
        if (info.PowerupID == PowerupInfo.PowerupId.Wildcard)
            return false;
        foreach (var offer in offers)
        {
            if (powerups[offer] == info || powerups[offer].PowerupID == PowerupInfo.PowerupId.Wildcard)
                return true;
        }
        return false;
    }
}
