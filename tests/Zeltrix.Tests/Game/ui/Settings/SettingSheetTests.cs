/*
 * Checks the sheet in which a handheld edits one settings row, whether a tap on the row opened it
 * or a test put it into drop-down mode through SetStatuses and Initialize. The tests follow values
 * from the sheet to the stored settings or the row, and follow Back through the layers of dialog,
 * open list, sheet and page.
 */
namespace Zeltrix.Tests;

public sealed class SettingSheetTests
{
    static SettingChangerUI Sheet => SettingChangerUI.Instance!;

    [Fact]
    public void A_tapped_row_is_edited_in_the_sheet_which_then_gives_the_focus_back()
    {
        using var game = GameRun.InSettings(handheld: true);
        game.Open<SettingChangerUI>("Dynamic resolution");
        game.Click("Lower");
        Assert.Equal((false, "Off"), (SaveManager.Settings.dynamicResolution, Sheet.statusTexts[0].Text));
        // Off is the lowest choice, so the focus has to pass to the button that can still move.
        Assert.True(Sheet.rightButton.IsFocused);

        game.Click("Done");
        game.Open<SettingChangerUI>("Render scale");
        game.Click("Sheet slider");
        game.Tap(Key.RightArrow);
        Assert.Equal(1.3f, SaveManager.Settings.resolutionScale, tolerance: 0.01f);

        game.Tap(Key.Escape);
        game.Run(0.5f);
        Assert.Equal("Render scale", UIFocus.Current?.Object.Name);
        // Closing the sheet leaves the page usable, with the change still marked as waiting for an
        // answer.
        Assert.True(SettingsMenuUI.Instance is { AcceptsInput: true, hasSettingChanged: true });
    }

    [Fact]
    public void The_drop_down_tells_its_row_and_takes_the_first_Back()
    {
        using var game = GameRun.InSettings(handheld: true);
        var row = SettingsMenuUI.Instance!.Rows[SettingRows.dynamicResolution].Object.Get<SettingsContentButton>()!;
        // Starts as null so that a callback that was not called cannot pass for a choice of index
        // 0.
        int? picked = null;
        row.DropdownValueSet = index => picked = index;
        Sheet.SetStatuses(["First", "Second"]);
        Sheet.Initialize(SettingChangerUI.Mode.Dropdown, row);

        // The last click opens the list again, which gives Escape something to close. The sheet
        // accepting input afterwards shows that it did not take that press as its own Back.
        game.ClickThrough("Sheet options", "Second", "Sheet options");
        game.Tap(Key.Escape);

        Assert.Equal((1, "Second"), (picked, row.statusTexts[0].Text));
        Assert.Equal((false, true), (Sheet.dropdown.IsExpanded, Sheet.AcceptsInput));
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("east")]
    public void A_dialog_over_an_open_drop_down_answers_Back_itself(string way)
    {
        using var game = GameRun.InSettings(handheld: true);
        var row = SettingsMenuUI.Instance!.Rows[SettingRows.dynamicResolution].Object.Get<SettingsContentButton>()!;
        Sheet.SetStatuses(["First", "Second"]);
        Sheet.Initialize(SettingChangerUI.Mode.Dropdown, row);
        game.ClickThrough("Sheet options");
        var cancelled = false;
        MessageManager.Instance!.ShowMessage("Apply", "Keep these?", "Yes", "No", 2, null, () => cancelled = true);
        game.Run(1);

        // The loop stops at the press that closes the dialog; if three presses leave it open, the
        // asserts below fail.
        for (var press = 0; press < 3 && MessageManager.MessageVisible; press++)
        {
            if (way == "east")
                game.Tap(PadButton.East);
            else
                game.Tap(Key.Escape);
            game.Run(0.5f);
        }

        Assert.True(cancelled);
        Assert.False(MessageManager.MessageVisible);
    }
}
