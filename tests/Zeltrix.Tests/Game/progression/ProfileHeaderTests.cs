/*
 * Checks the profile header: its XP texts, name, picture, online indicator and position. Most
 * tests change SaveManager's player or settings, or call the header directly, and then read its
 * texts and colours. The name tests go through the UsernameSetterUI with typed keys, and the
 * allocation tests run the same calls once beforehand so that first-call costs stay out of the
 * measurement.
 */
namespace Zeltrix.Tests;

public sealed class ProfileHeaderTests
{
    static SteamProfileUI Header => SteamProfileUI.Instance!;

    [Fact]
    public void The_header_shows_the_points_and_those_of_the_next_rank_again_without_garbage()
    {
        using var game = GameRun.InMenu("""{"displayName":"Pilot","xp":15000}""");
        Header.GetXPStat();

        // A new value forces a new text, so the zero below is not merely the result of an
        // unchanged number.
        SaveManager.Player.xp = 1_234_567;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Header.GetXPStat();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("1,234,567 XP", Header.xpText.Text);
        Assert.Matches("^[0-9,]+ XP$", Header.nextXpText.Text);
    }

    /// <summary>
    /// An empty entry falls back to "Player", and a long one is cut to its first 16 characters.
    /// </summary>
    [Theory]
    [InlineData("", "Player")]
    [InlineData("A name far too long for it", "A name far too l")]
    public void The_name_editor_stores_a_name_that_is_neither_empty_nor_too_long(string typed, string stored)
    {
        using var game = GameRun.InMenu();
        UsernameSetterUI.Instance!.Show();
        game.UntilOpen<UsernameSetterUI>();
        // Cleared so that the typed text is all the field holds, whatever name it showed on
        // opening.
        UsernameSetterUI.Instance.inputField.Text = "";

        game.Type(typed);
        game.Tap(Key.Escape);

        Assert.Equal(stored, Header.PlayerName);
        game.Relaunch();
        Assert.Equal(stored, SaveManager.Player.displayName);
    }

    /// <summary>
    /// Down moves on to the confirm button only once something is typed; from an empty field the
    /// focus must not leave.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("Ace", false)]
    public void The_name_editor_keeps_the_focus_in_an_empty_field(string typed, bool staysInField)
    {
        using var game = GameRun.InMenu();
        var editor = UsernameSetterUI.Instance!;
        editor.Show();
        game.UntilOpen<UsernameSetterUI>();
        editor.inputField.Text = "";
        game.Type(typed);

        game.Tap(Key.DownArrow);
        game.Step();

        Assert.Equal((staysInField, !staysInField), (editor.inputField.IsFocused, editor.confirmButton.IsFocused));
    }

    [Fact]
    public void The_picture_follows_the_settings_and_survives_a_file_that_is_none()
    {
        using var game = new GameRun();
        // The width of 8 serves as the mark by which the chosen picture is recognised.
        File.WriteAllBytes(game.PathOf("me.png"), new Texture(8, 8).EncodePng());
        game.WriteFile("note.png", "not a picture");

        Choose(game.PathOf("me.png"), () => Header.Picture!.Width == 8);
        // The log line is the sign that the bad file was tried. Only then does the width check
        // prove that the earlier picture was kept.
        Choose(game.PathOf("note.png"), () => game.Logged.Lines.Any(line => line.Contains("custom profile picture")));
        Assert.Equal(8, Header.Picture!.Width);
        Choose("", () => Header.Picture == Header.defaultPicture);

        // Saving the settings is what the header reacts to; nothing here tells it to load. The
        // wait lets the outcome arrive before the next choice.
        void Choose(string path, Func<bool> outcome)
        {
            SaveManager.Settings.customProfilePicturePath = path;
            SaveManager.SaveSettingsData();
            game.Await(outcome);
        }
    }

    [Fact]
    public void Coming_online_is_announced_once_and_ends_the_bonus()
    {
        using var game = new GameRun();
        // Starts from Offline so that Online is a real change. The handler is added afterwards, so
        // this first call is not in the count.
        Header.SetOnlineIndicator(SteamProfileUI.OnlineState.Offline);
        SaveManager.Player.perkBonus = true;
        var announcements = 0;
        Header.OnOnlineStateChanged.Add(_ => announcements++);

        Header.SetOnlineIndicator(SteamProfileUI.OnlineState.Online);
        Header.SetOnlineIndicator(SteamProfileUI.OnlineState.Online);

        Assert.Equal((1, false, "Online"), (announcements, SaveManager.Player.perkBonus, Header.onlineText.Text));
    }

    [Fact]
    public void The_indicator_goes_on_and_off_line_again_without_garbage()
    {
        using var game = new GameRun();
        // Online comes last, so each pass ends in the state whose text is checked, and the
        // measured pass begins with a change from Online to Offline.
        SteamProfileUI.OnlineState[] states = [SteamProfileUI.OnlineState.Offline, SteamProfileUI.OnlineState.Undetermined,
            SteamProfileUI.OnlineState.Online];
        foreach (var state in states)
            Header.SetOnlineIndicator(state);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var state in states)
            Header.SetOnlineIndicator(state);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, "Online"), (made, Header.onlineText.Text));
        Header.SetOnlineIndicator(SteamProfileUI.OnlineState.Undetermined);
        Assert.Equal(("Undetermined", Header.undeterminedColor), (Header.onlineText.Text, Header.onlineImage.Color));
    }

    [Fact]
    public void The_header_stands_lower_in_the_menu_than_over_a_game()
    {
        using var game = GameRun.InMenu();
        // Read before the game is entered, because the same section moves up from -150 to -30
        // there.
        var inMenu = Header.profileSection.AnchoredPosition.Y;
        game.EnterGame().UntilScene(SceneNames.Main).Step();

        Assert.Equal((-150f, -30f), (inMenu, Header.profileSection.AnchoredPosition.Y));
    }
}
