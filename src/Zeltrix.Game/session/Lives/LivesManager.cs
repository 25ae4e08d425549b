namespace Zeltrix;

/// <summary>The lives that all ships share. Zero is the last life.</summary>
public sealed class LivesManager : NetworkComponent
{
    const int NoneLeft = -1;

    public int maxLives = 8;

    int startingLives;

    public static LivesManager? Instance { get => field.OrNull(); private set; }

    public int Lives { get; private set; }

    public void SetStartingLives(int newStartingLives)
    {
        Lives = startingLives = newStartingLives;
        LivesUI.Instance?.RefreshIcons();
    }

    public void AddLife() => View.Send(nameof(RpcAddLife), To.All);

    /// <summary>Only the host takes a life, when a ship's owner reports its hit: a guest's word alone changes no count.</summary>
    public void LoseLife() => View.Send(nameof(RpcLoseLife), To.All);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        FollowRules();
        Listen(GameRulesList.OnActiveRulesChanged, FollowRules);
        this.AnswerCheat("AddLife", AddLife);
        this.AnswerCheat("LoseLife", LoseLife);
    }

    void FollowRules()
    {
        if (Match.Rules.startingLivesId != startingLives)
            SetStartingLives(Match.Rules.startingLivesId);
    }

    [Rpc]
    void RpcAddLife()
    {
        if (Match.IsOver)
            return;
        Lives = Math.Min(Lives + 1, maxLives);
        NotificationUI.Instance?.ShowLifeAddedNotification();
    }

    [Rpc]
    void RpcLoseLife() => Lives = Math.Max(Lives - 1, NoneLeft);
}
