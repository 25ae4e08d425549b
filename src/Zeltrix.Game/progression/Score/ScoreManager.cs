namespace Zeltrix.Scoring;

/// <summary>The score that both players share. Only the host changes it.</summary>
public sealed class ScoreManager : NetworkComponent
{
    public static ScoreManager? Instance { get => field.OrNull(); private set; }

    /// <summary>What the HUD shows as it counts towards the target.</summary>
    public int Score { get; set; }

    public int TargetScore { get; private set; }

    /// <summary>A sum beyond what a score can hold stays at the highest score.</summary>
    public void SetTargetScore(long newValue) => View.Send(nameof(RpcSetTargetScore), To.All, (int)Math.Clamp(newValue, 0, int.MaxValue));

    public void Add(long points) => SetTargetScore(TargetScore + points);

    protected override void OnCreated() => Instance = this;

    [Rpc]
    void RpcSetTargetScore([Between(0, int.MaxValue)] int newValue) => TargetScore = newValue;
}
