namespace Zeltrix.Tests;

// The settings page, and the pause menu's other pages.
public sealed partial class GameRun
{
    /// <summary>The settings page, opened from the main menu.</summary>
    public static GameRun InSettings(bool handheld = false, params (string, string)[] files)
    {
        var game = InMenu(handheld: handheld, files: files);
        game.Open<SettingsMenuUI>("Settings");
        return game;
    }

    /// <summary>Presses a button of the page in front, and waits for the page that it leads to and for its entrance.</summary>
    public void Open<TPage>(string button) where TPage : UIPage
    {
        ClickThrough(button);
        UntilOpen<TPage>().Run(EntranceSeconds);
    }

    public void PauseAndOpen<TPage>(string entry) where TPage : UIPage
    {
        Tap(Key.Escape);
        Open<TPage>(entry);
    }

    /// <summary>Leaves the settings page and answers its question.</summary>
    public void LeaveSettings(string answer)
    {
        ClickThrough("Back", answer);
        Until(() => !SettingsMenuUI.Instance!.canvas.Enabled);
    }
}
