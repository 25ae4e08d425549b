/*
 * Follows the active rules through a standard choice, a bad position, custom rules and a reset.
 * The steps share one game and build on each other, with Leaderboards and Match.Rules read after
 * each change.
 */
namespace Zeltrix.Tests;

public sealed class GameRulesTests
{
    [Fact]
    public void Only_standard_modes_have_leaderboards_named_without_garbage_and_a_bad_position_changes_nothing()
    {
        using var game = new GameRun();
        var rules = GameRulesList.Instance!;
        Assert.Null(Leaderboards.OfActiveRules(1));

        rules.SetActiveGameRules((int)GameMode.Bosses);
        // Position 99 is refused, so the Bosses rules chosen just before stay active.
        rules.SetActiveGameRules(99);
        Assert.True(Match.Rules.enableBosses);
        Assert.NotEqual(Leaderboards.OfActiveRules(1), Leaderboards.OfActiveRules(2));
        // As behind a loading screen, where the heap is compacted and what the runtime keeps aside is let go.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // This name was already asked for above, so the measured call must make no new string. The
        // assertion lies inside the measured span and has to pass without garbage as well.
        Assert.Equal("Bosses-Solo", Leaderboards.OfActiveRules(1));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        rules.SetCustomRules();
        Assert.Same(rules.CustomGameRules, Match.Rules);
        Assert.Null(Leaderboards.OfActiveRules(1));

        rules.ResetActiveGameRules();
        // Without active rules, Match.Rules falls back to Arcade.
        Assert.Null(rules.ActiveGameRules);
        Assert.Equal("Arcade", Match.Rules.rulesName);
    }
}
