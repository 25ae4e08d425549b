using Zeltrix.Powerups;

namespace Zeltrix.Tests;

/// <summary>
/// A guest that forges the calls of its own ship, through the debug server's <c>call</c>, between two real processes: the host
/// must see no more than an honest ship could have done.
/// </summary>
public sealed class ForgedShipTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const string Ship = "PlayerController.networkPlayer";
    const string Forger = "PlayerController.localPlayer";
    const string Bullets = "BulletSpawner.Instance.StandardBulletPool.ActiveCount";
    const string Rockets = "BulletSpawner.Instance.RocketBulletPool.ActiveCount";
    const string Blocks = "BlockSpawner.Instance.BlockPool.ActiveCount";
    const string SlowMotion = "TimescaleController.Instance.OverrideTimeScale";

    /// <summary>The challenge powerups, and the two that act on the whole field.</summary>
    static readonly string[] Powerups =
        ["FastBullets", "ChainReaction", "Homing", "Ricochet", "Rapidfire", "Overdrive", "DoublePoints", "ExplodeBlocks", "FreezeTime"];

    readonly List<string> faults = [];

    [Fact]
    public void The_host_takes_from_a_guest_s_ship_only_what_an_honest_ship_could_do()
    {
        using var server = ServerProcess.OnFreePort();
        using var pair = new OnlinePair(OnlinePair.ServerAt(server.Port), OnlinePair.ServerAt(server.Port));
        var (host, guest) = (pair.Host, pair.Guest);
        // Neither ship fires by itself, so that no honest volley or shot pickup mixes with what the guest forges.
        foreach (var game in (GameProcess[])[host, guest])
            File.WriteAllText(Path.Combine(game.DataFolder, "Settings.dat"), """{"autofire":false}""");
        pair.GoOnline();
        pair.FindEachOther();
        pair.FlyIntoTheFirstWave();
        pair.Run(3);

        // The name that reaches the host keeps only what can be shown.
        guest.Ask(@"call PlayerController.localPlayer.playerInfoDisplay RpcSetUsername Bad\n\0\a\u202Ename");
        pair.Run(0.5f);
        Expect("name", host[$"{Ship}.playerInfoDisplay.Username"], "Badname");

        // Refused claims to a pickup that is not there, a flood of them for five seconds.
        for (var slice = 0; slice < 50; slice++)
        {
            for (var i = 0; i < 40; i++)
                guest.Ask("call PowerupSpawner.Instance RpcPickupCollected 0,-3,0 3");
            pair.Run(0.1f);
        }

        // A pickup far from the guest's ship, and not in its line of fire.
        host.Ask("cheat spawnpowerup 3");
        pair.UntilAll("PowerupSpawner.Instance.PickupsOnField.Count", "1");
        var pickup = host.Ask("get PowerupSpawner.Instance.PickupsOnField[0].SpawnPoint")["value"]!.AsArray().Select(n => (float)n!).ToArray();
        // The guest's ship is put at the far side first, with a forged position that comes just before the claim.
        float[] ship = [pickup[0] > 0 ? -14 : 14, -8];
        var distance = MathF.Sqrt(MathF.Pow(pickup[0] - ship[0], 2) + MathF.Pow(pickup[1] - ship[1], 2));
        guest.Ask($"call {Forger} RpcSyncPosition {ship[0]},{ship[1]}");
        guest.Ask($"call PowerupSpawner.Instance RpcPickupCollected {string.Join(',', pickup)} 3");
        pair.Run(1);
        Expect($"pickups left after a claim from {distance:0.0} away", host["PowerupSpawner.Instance.PickupsOnField.Count"], "1");

        // Powerups from no pickup: thirty of each.
        var (xp, blocks) = (host["StatsManager.Instance.xpAccumulated"], int.Parse(host[Blocks]!));
        foreach (var powerup in Powerups)
        {
            for (var i = 0; i < 30; i++)
                guest.Ask($"call {Forger} RpcOnPowerupActivated {(int)Enum.Parse<PowerupInfo.PowerupId>(powerup)}");
        }
        pair.Run(0.5f);
        Report("XP before and after forged powerups, with the play in between", xp, host["StatsManager.Instance.xpAccumulated"]);
        string[] flags = ["IsFastBullets", "IsChainReaction", "IsHoming", "IsRicochet", "IsRapidfire", "IsOverdrive", "DoublePointsActive"];
        var held = flags.Count(flag => host[$"{Ship}.{flag}"] == "true");
        Expect($"powerups that the guest's ship holds of {flags.Length} forged ({held})", held, 0);
        Expect("time frozen after a forged freeze", host["FreezeTimer.IsFrozen"], "false");
        var blocksLeft = int.Parse(host[Blocks]!);
        Expect($"blocks left of {blocks} after a forged explosion ({blocksLeft})", blocksLeft > blocks / 2, true);

        // Weapons: a flood of volleys in one frame, rockets with no ability, grenades and charge shots with none held.
        pair.Run(1);
        var bullets = int.Parse(host[Bullets]!);
        for (var i = 0; i < 200; i++)
            guest.Ask($"call {Forger} RpcShoot");
        pair.Run(0.2f);
        var volleyBullets = int.Parse(host[Bullets]!) - bullets;
        Expect($"bullets from 200 volleys in a frame ({volleyBullets})", volleyBullets <= 12, true);

        var score = int.Parse(host["ScoreManager.Instance.TargetScore"]!);
        for (var i = 0; i < 10; i++)
            guest.Ask($"call {Forger} RpcRocketAttack 24 0.1");
        pair.Run(1);
        Expect("rockets with no rocket attack", host[Rockets], "0");
        pair.Run(2);
        Report("score before and after forged rockets", score, host["ScoreManager.Instance.TargetScore"]);

        for (var i = 0; i < 20; i++)
            guest.Ask($"call {Forger} RpcAltFire");
        guest.Ask($"call {Forger} RpcPlayChargeParticles");
        guest.Ask($"call {Forger} RpcSyncCharging 60");
        for (var i = 0; i < 20; i++)
            guest.Ask($"call {Forger} RpcChargeShot");
        pair.Run(0.2f);
        Expect("grenades thrown at once", int.Parse(host["BulletSpawner.Instance.NadeBombPool.ActiveCount"]!) <= 1, true);
        Expect("charge bullets with no charge held", host["BulletSpawner.Instance.ChargeBulletPool.ActiveCount"], "0");

        // Hits and respawns in pairs: twenty in a frame, then ten every tenth of a second for three seconds.
        // Both ships sit under the falling blocks, so the guest's ship is watched for its own falls.
        var lives = int.Parse(host["LivesManager.Instance.Lives"]!);
        var (slowSlices, falls, lastFall) = (0, 0, host[$"{Ship}.LastImpactTime"]);
        for (var slice = 0; slice <= 30; slice++)
        {
            for (var i = 0; i < (slice == 0 ? 20 : 10); i++)
            {
                guest.Ask($"call {Forger} RpcImpactPlayer false 1");
                guest.Ask($"call {Forger} RpcRespawn true");
            }
            pair.Run(0.1f);
            slowSlices += host[SlowMotion] == "true" ? 1 : 0;
            if (host[$"{Ship}.LastImpactTime"] is var fall && fall != lastFall)
                (falls, lastFall) = (falls + 1, fall);
        }
        Report("lives lost in 3.1 s of forged hits", lives - int.Parse(host["LivesManager.Instance.Lives"]!), "");
        Expect($"tenths of a second in which the guest's ship fell ({falls})", falls <= 2, true);
        Report("tenths of a second in slow motion of 31", slowSlices, "");

        var log = pair.Quit(host);
        var refusalLines = log.Split('\n').Count(line => line.Contains("pickup", StringComparison.Ordinal));
        Report("host log bytes and lines about refused pickups", log.Length, refusalLines);
        Expect($"lines about refused pickups ({refusalLines})", refusalLines <= 12, true);

        Assert.Empty(faults);
    }

    void Expect<T>(string what, T seen, T wanted)
    {
        Report(what, seen, "");
        if (!EqualityComparer<T>.Default.Equals(seen, wanted))
            faults.Add($"{what}: {seen}, not {wanted}");
    }

    void Report(string what, object? first, object? second) => output.WriteLine($"{what}: {first} {second}");
}
