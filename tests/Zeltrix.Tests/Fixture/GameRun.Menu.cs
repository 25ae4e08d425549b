namespace Zeltrix.Tests;

// The menu's pages, reached as a player reaches them.
public sealed partial class GameRun
{
    const float EntranceSeconds = 0.5f;

    /// <summary>A returning player who has pressed start: the main menu is open and takes input.</summary>
    /// <param name="profile">The player's file.</param>
    public static GameRun InMenu(string profile = """{"displayName":"Pilot"}""", bool handheld = false, params (string, string)[] files)
    {
        var game = new GameRun(handheld: handheld, files: [("Player.dat", profile), .. files]);
        game.UntilOpen<StartMenuUI>().Tap(Key.Enter);
        game.UntilOpen<HeaderMenu>().Run(EntranceSeconds);
        return game.UntilHeaderTakesPresses();
    }

    /// <summary>Runs until the page is fully shown and takes input.</summary>
    public GameRun UntilOpen<TPage>() where TPage : UIPage
    {
        Until(() => Stage.FindAll<TPage>().Any(page => page.AcceptsInput), what: $"{typeof(TPage).Name} to open");
        Step();
        return this;
    }

    /// <summary>Clicks each control in turn.</summary>
    public void ClickThrough(params string[] textsOrNames)
    {
        foreach (var text in textsOrNames)
        {
            Until(() => UIQuery.Find(text) is { IsInteractable: true }, what: $"a control \"{text}\"");
            Run(EntranceSeconds);
            Click(text);
        }
    }

    /// <summary>Waits out the pause that the main menu's buttons take after each show.</summary>
    public GameRun UntilHeaderTakesPresses()
    {
        Until(() => HeaderMenu.Instance is not { AcceptsInput: true, IsCoolingDown: true }, what: "the main menu to take presses");
        return this;
    }
}
