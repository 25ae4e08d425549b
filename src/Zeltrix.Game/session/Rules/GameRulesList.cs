namespace Zeltrix.Customization;

/// <summary>Every game mode in order, and the one being set up or played. The custom set is second from the end.</summary>
public sealed class GameRulesList : Component
{
    /// <summary>Raised when a set is made active, as when the host's choice reaches a guest at wave 1.</summary>
    public static readonly Signal OnActiveRulesChanged = new();

    public required IReadOnlyList<GameRulesSet> gameRulesList;

    public static GameRulesList? Instance { get => field.OrNull(); private set; }

    /// <summary>The active set's position, or -1 while none is active.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public int CustomIndex => gameRulesList.Count - 2;

    public GameRulesSet? ActiveGameRules => ActiveIndex < 0 ? null : gameRulesList[ActiveIndex];

    public GameRulesSet CustomGameRules => gameRulesList[CustomIndex];

    public GameRulesSet RulesInForce => ActiveGameRules ?? gameRulesList[0];

    /// <summary>The position can come from another peer, so one outside the list is ignored.</summary>
    public void SetActiveGameRules(int rulesId)
    {
        if (rulesId < 0 || rulesId >= gameRulesList.Count)
            return;
        ActiveIndex = rulesId;
        OnActiveRulesChanged.Raise();
    }

    public void SetCustomRules() => SetActiveGameRules(CustomIndex);

    public void ResetActiveGameRules() => ActiveIndex = -1;

    protected override void OnCreated() => Instance = this;
}
