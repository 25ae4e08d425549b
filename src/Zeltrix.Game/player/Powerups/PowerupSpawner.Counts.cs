namespace Zeltrix.Powerups;

// How many powerups each player has collected since their timer last ran out.
public sealed partial class PowerupSpawner
{
    /// <summary>The powerup just collected and two that are running.</summary>
    const int SeveralPowerups = 3;

    readonly int[] activePowerups = new int[2];
    int lastMaxActivePowerups;

    public int ActivePowerups => activePowerups[0] + activePowerups[1];

    /// <summary>Counts a powerup for a HUD panel on every peer. Only the owner's call counts.</summary>
    public void AddPowerupCount(int index) => View.Send(nameof(RpcAddPowerupCount), To.All, index);

    void OnPowerupTimeRunOut_1() => View.Send(nameof(RpcOnPowerupTimeRunOut_1), To.All);

    void OnPowerupTimeRunOut_2() => View.Send(nameof(RpcOnPowerupTimeRunOut_2), To.All);

    void RecordMostActive()
    {
        lastMaxActivePowerups = Math.Max(lastMaxActivePowerups, ActivePowerups);
        StatsManager.Instance?.Report.maxPowerupsActive = lastMaxActivePowerups;
    }

    void ClearCount(int index)
    {
        RecordMostActive();
        activePowerups[index] = 0;
    }

    // The host's count advances the challenge, for on a guest the count comes a moment after the powerup.
    [Rpc]
    void RpcAddPowerupCount([IndexOf(nameof(activePowerups))] int index)
    {
        activePowerups[index]++;
        if (ActivePowerups >= SeveralPowerups)
            ChallengeId.ActivePowerups.Step();
    }

    [Rpc]
    void RpcOnPowerupTimeRunOut_1() => ClearCount(0);

    [Rpc]
    void RpcOnPowerupTimeRunOut_2() => ClearCount(1);
}
