namespace Zeltrix.Tests;

public sealed class GameRulesTests
{
    [Fact]
    public void Only_standard_modes_have_leaderboards_and_a_bad_position_changes_nothing()
    {
        using var game = new GameRun();
        var rules = GameRulesList.Instance!;
        Assert.Null(Leaderboards.OfActiveRules(1));

        rules.SetActiveGameRules((int)GameMode.Bosses);
        rules.SetActiveGameRules(99);
        Assert.True(Match.Rules.enableBosses);
        Assert.NotEqual(Leaderboards.OfActiveRules(1), Leaderboards.OfActiveRules(2));

        rules.SetCustomRules();
        Assert.Same(rules.CustomGameRules, Match.Rules);
        Assert.Null(Leaderboards.OfActiveRules(1));

        rules.ResetActiveGameRules();
        Assert.Null(rules.ActiveGameRules);
        Assert.Equal("Arcade", Match.Rules.rulesName);
    }
}
