/*
 * Builds the page on which the custom game rules are set. One table drives it: an entry gives a
 * row its title and hint, and its rule is paired with that row by position when both go to
 * CustomizeGameRulesUI. Before that, Build joins the two ends of the list to the Done button and
 * gives the rows their scroll positions, so these steps need the complete set of rows.
 */
namespace Zeltrix.Content;

/// <summary>The custom rules: all thirteen in view at once, with a word on the one that has the focus.</summary>
static class CustomRulesPage
{
    /// <summary>
    /// The order here is the order of the rows on the page, and the first and last entries are the
    /// ones linked to Done.
    /// </summary>
    static readonly (CustomRule Rule, string Title, string Hint)[] Rules =
    [
        (CustomRule.TimeLimit, "Time limit", "The game ends when the clock runs out."),
        (CustomRule.WaveLimit, "Wave limit", "The game ends after this many waves."),
        (CustomRule.TimescaleIncrease, "Speed increase", "How much faster each wave is than the one before."),
        (CustomRule.StartingLives, "Starting lives", "Spare ships. With none, the first hit is the last."),
        (CustomRule.SecondChance, "Second chance", "A hit costs your powerups, if you have any, instead of a life."),
        (CustomRule.StartingNades, "Starting grenades", "The grenades that you set out with."),
        (CustomRule.AllowOverheating, "Overheating", "Your gun heats up as it fires, and has to cool down."),
        (CustomRule.Hazards, "Hazards", "Rockets and lasers join the blocks."),
        (CustomRule.BonusWaves, "Bonus waves", "Now and then, blocks fly a path for extra points."),
        (CustomRule.Bosses, "Bosses", "The Face turns up between waves."),
        (CustomRule.ArmorBlocks, "Armoured blocks", "Some blocks take more than one shot."),
        (CustomRule.Powerups, "Powerups", "Pickups that make your ship stronger for a while."),
        (CustomRule.ExtraRandomness, "Block layouts", "Waves drawn by hand, waves made up on the spot, or some of each."),
    ];

    public static void Build()
    {
        var page = MenuKit.Page("Custom rules");
        var sheet = page.Root.Sheet("Custom Rules", KeyHint.Change, KeyHint.Back);
        var list = sheet.Body.ScrollList(spacing: 5).Sized(MenuKit.ColumnWidth + 58, 764).At(Anchor.TopLeft, -18, 18);
        // The array matters: a lazy sequence would build a fresh set of rows each time it was
        // walked, and the links, scroll positions and rule pairs below must share one set.
        var rows = Rules.Select(rule => list.Content.OptionRow(rule.Title, rule.Hint, height: 51)).ToArray();
        var done = sheet.Foot.Button("Done", Icons.Check);
        // The list wraps round through Done, from a row or from the arrow that holds its focus.
        foreach (var end in (Button[])[rows[0].SelectButton, rows[0].LeftButton, rows[0].RightButton])
            end.Up = done;
        foreach (var end in (Button[])[rows[^1].SelectButton, rows[^1].LeftButton, rows[^1].RightButton])
            end.Down = done;
        (done.Up, done.Down) = (rows[^1].SelectButton, rows[0].SelectButton);
        // Scroll runs from 1 at the top to 0 at the bottom. With thirteen rows, index 0 gets 1,
        // index 6 gets 0.5 and index 12 gets 0. The division needs at least two rows.
        foreach (var (index, row) in rows.Index())
            row.normalizedScroll = 1 - (float)index / (rows.Length - 1);

        page.Root.Add(new CustomizeGameRulesUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            animators = Kit.Entrances(list),
            rules = [.. Rules.Select(rule => rule.Rule).Zip(rows)],
            hintText = sheet.Note("About this rule", Palette.Focus),
            scrollRect = list,
            doneButton = done,
            backButton = sheet.BackButton,
        });
    }
}
