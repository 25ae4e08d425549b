namespace Zeltrix;

// The bonus for staying high on the field, where the game is fastest.
public sealed partial class TimescaleController
{
    public int riskBonusAward = 5000;
    public float riskBonusDuration = 5;

    /// <summary>The share of the field's height from which play counts as risky.</summary>
    public required float riskCutoff;

    float currentRiskBonusTime;

    void UpdateRisk()
    {
        if (Match.IsOver || WaveManager.Instance is not { IsOnBonusInterval: false } waves || PlayerController.localPlayer is not { } ship)
            return;

        var isAnyDown = ship.IsImpacted || PlayerController.networkPlayer is { IsImpacted: true };
        if (isAnyDown || averageHeightPercentage < riskCutoff || !waves.WaveIsActive)
        {
            currentRiskBonusTime = 0;
        }
        else if (currentRiskBonusTime < riskBonusDuration)
        {
            currentRiskBonusTime += Clock.RealDelta;
        }
        else
        {
            currentRiskBonusTime = 0;
            View.Send(nameof(RpcShowRiskAward), To.All);
        }
    }

    [Rpc]
    void RpcShowRiskAward()
    {
        NotificationUI.Instance?.ShowRiskBonusNotification($"+ {riskBonusAward} pts");
        ScoreUI.Instance?.AddScore(riskBonusAward);
    }
}
