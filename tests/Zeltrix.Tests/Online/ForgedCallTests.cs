namespace Zeltrix.Tests;

/// <summary>A guest that sends the host calls out of turn, through the debug server's <c>call</c>, between two real processes.</summary>
public sealed class ForgedCallTests
{
    [Fact]
    public void A_guest_s_forged_calls_change_nothing_on_the_host_while_its_real_hits_still_cost_a_shared_life()
    {
        using var server = ServerProcess.OnFreePort();
        using var pair = new OnlinePair(OnlinePair.ServerAt(server.Port), OnlinePair.ServerAt(server.Port));
        var (host, guest) = (pair.Host, pair.Guest);
        pair.GoOnline();
        pair.FindEachOther();
        pair.LaunchBothShips();

        // Only the host's word takes the orb from the other peer: before the orb can be taken, and after.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            guest.Ask("call WaveManager.Instance RpcDeactivateNextLevelOrbs");
            pair.Run(2);
            Assert.Equal(("0", "true"), (host["Match.Wave"], host["NextLevelOrb.NextLevelOrbActive"]));
        }

        host.Ask("cheat NextWave");
        pair.UntilAll("Match.Wave", "1");
        host.Ask("cheat spawnpowerup 3");
        pair.UntilAll("PowerupSpawner.Instance.PickupsOnField.Count", "1");
        var pickup = string.Join(',', host.Ask("get PowerupSpawner.Instance.PickupsOnField[0].SpawnPoint")["value"]!.AsArray());
        string[] watched =
        [
            "LivesManager.Instance.Lives", "Stage.ActiveScene.Name", "StatsManager.Instance.isEnding",
            "BackgroundController.Instance.lastImageId", "StatsManager.Instance.PowerupsCollected",
        ];
        var before = watched.Select(path => host[path]).ToArray();

        guest.Ask("call LivesManager.Instance RpcLoseLife");
        guest.Ask("call LivesManager.Instance RpcLoseLife");
        guest.Ask("call StatsManager.Instance RpcEndGame");
        guest.Ask($"call BackgroundController.Instance RpcGetNextImage {(int.Parse(before[3]!) + 1) % 3}");
        guest.Ask("call PowerupSpawner.Instance RpcPickupCollected 0,-3,0 3");
        guest.Ask($"call PowerupSpawner.Instance RpcPickupCollected {pickup} 5");
        pair.Run(2);
        Assert.Equal(before, watched.Select(path => host[path]));

        // Its own ship may take the pickup that is there, but only once, and only from beside it.
        guest.Ask($"call PlayerController.localPlayer RpcSyncPosition {string.Join(',', pickup.Split(',')[..2])}");
        guest.Ask($"call PowerupSpawner.Instance RpcPickupCollected {pickup} 3");
        guest.Ask($"call PowerupSpawner.Instance RpcPickupCollected {pickup} 3");
        pair.Run(2);
        Assert.Equal(
            (int.Parse(before[4]!) + 1, "0"),
            (int.Parse(host["StatsManager.Instance.PowerupsCollected"]!), host["PowerupSpawner.Instance.PickupsOnField.Count"]));

        var impactsBefore = int.Parse(host["StatsManager.Instance.TotalPlayerImpacts"]!);
        for (var second = 0; host["PlayerController.networkPlayer.LastImpactTime"] == "0"; second++)
        {
            Assert.True(second < 120, "No rocket hits the guest's ship.");
            pair.Tell("cheat spawnhazardrockethoming");
            pair.Run(1);
        }

        // A rocket still in flight may hit a ship again after the last life has gone, and the count stops at none left.
        pair.Run(1);
        var impacts = int.Parse(host["StatsManager.Instance.TotalPlayerImpacts"]!) - impactsBefore;
        Assert.Equal(
            (Math.Max(int.Parse(before[0]!) - impacts, -1), host["LivesManager.Instance.Lives"]),
            (int.Parse(host["LivesManager.Instance.Lives"]!), guest["LivesManager.Instance.Lives"]));
    }
}
