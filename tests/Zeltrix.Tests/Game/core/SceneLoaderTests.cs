/*
 * Checks the way between scenes: the opening warning, the overlay that covers a load, the busy and
 * loading pages, sign-in and the credits. Until runs the game to a condition and returns the
 * seconds it took, which is how the tests measure waits and fades. Loader stands for the one
 * SceneLoader of the running game, whose canvas shows when the overlay is gone.
 */
namespace Zeltrix.Tests;

public sealed class SceneLoaderTests
{
    const string Warning = "Photosensitivity warning";

    static SceneLoader Loader => SceneLoader.Instance!;

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 1)]
    public void The_game_opens_with_its_warning_and_fades_to_the_menu(bool development, float seconds)
    {
        using var game = new GameRun(development);
        Assert.Contains(Warning, UIQuery.Texts(), StringComparer.OrdinalIgnoreCase);

        Assert.Equal(seconds, game.Until(() => SceneNames.IsActive(SceneNames.Menu)), 0.1);
        // The menu is already active at this point, and the overlay takes another second to clear.
        Assert.Equal(1, game.Until(() => !Loader.loadingCanvas.Enabled), 0.1);

        Assert.DoesNotContain(Warning, UIQuery.Texts(), StringComparer.OrdinalIgnoreCase);
        Assert.Equal(development, Stage.FindAll<DebugConsoleUI>().Count == 1);
    }

    [Fact]
    public void The_menu_waits_behind_the_overlay_while_the_renderer_rehearses_its_looks()
    {
        using var game = new GameRun(development: true);
        Graphics.IsRehearsing = true;
        // A development build would reach the menu after one second, so three seconds show that
        // the rehearsal is what holds it back.
        game.Run(3);
        Assert.False(SceneNames.IsActive(SceneNames.Menu));
        Assert.Equal((true, 1f), (Graphics.IsCovered, Loader.loadingCanvasGroup.Alpha));

        Graphics.IsRehearsing = false;
        // The waiting time has run out during the rehearsal, so the menu must come almost at once
        // and not after a new wait.
        Assert.True(game.Until(() => SceneNames.IsActive(SceneNames.Menu)) < 0.1f);
        Assert.False(Graphics.IsCovered);
        Assert.Equal(1, game.Until(() => !Loader.loadingCanvas.Enabled), 0.1);
    }

    /// <summary>
    /// In "a b" the second request comes half a second into the fade of the first and replaces it,
    /// so just b is loaded. Asking for the loader scene loads nothing, yet the overlay must clear.
    /// An unknown name is logged and leads to the menu.
    /// </summary>
    [Theory]
    [InlineData("a", "a")]
    [InlineData("a b", "b")]
    [InlineData("loader", "")]
    [InlineData("missing", "menu")]
    public void The_last_request_of_a_fade_is_loaded_and_the_overlay_clears_even_while_time_stands_still(string requests, string expected)
    {
        using var game = new GameRun();
        var loaded = "";
        Stage.Register(new Scene("a", () => { }), new Scene("b", () => { }));
        // Names are appended, so a scene loaded twice or one that should have been replaced would
        // show in the result.
        Stage.SceneLoaded.Add((scene, _) => loaded += scene.Name);
        Clock.Scale = 0;

        foreach (var request in requests.Split())
        {
            Loader.LoadSceneSingle(request);
            game.Run(0.5f);
        }
        game.Run(2);

        Assert.Equal(expected, loaded);
        Assert.False(Loader.loadingCanvas.Enabled);
        Assert.Equal(requests == "missing", game.Logged.Lines.Contains("Failed to load scene, loading back to menu scene."));
    }

    [Fact]
    public void The_busy_overlay_blurs_the_world_until_a_scene_has_loaded()
    {
        using var game = new GameRun(development: true);
        var busy = BlurredLoadingUI.Instance!;
        busy.Show("Authenticating...");
        // Waiting for the full blur first makes sure that the 0 at the end is a return and not the
        // starting value.
        game.Until(() => Graphics.WorldBlur == 1);

        game.UntilScene(SceneNames.Menu).Run(0.3f);

        Assert.Equal((false, "", 0f), (busy.IsOpen, busy.statusText.Text, Graphics.WorldBlur));
    }

    [Fact]
    public void Closing_the_loading_page_in_a_solo_game_leads_back_to_the_menu()
    {
        using var game = GameRun.AtWave(1);
        var loading = LoadingUI.Instance!;
        loading.Show("Connecting...");
        game.Until(() => loading.IsOpen, 1);

        // In a solo game there is no connection to wait for, so closing this page has to leave the
        // match, too.
        loading.OnClose();
        game.Until(() => SceneNames.IsActive(SceneNames.Menu), 3);

        Assert.Equal((false, ""), (loading.IsOpen, loading.loadingStatusText.Text));
    }

    [Fact]
    public void Signing_in_names_the_local_profile_and_leaves_no_overlay()
    {
        using var game = new GameRun();
        var answer = (SignedIn: false, Status: "");

        // The status is read inside the callback, while it still names the profile; half a second
        // later the overlay is gone.
        SocialAuth.Instance!.LoginSocial(signedIn => answer = (signedIn, BlurredLoadingUI.Instance!.statusText.Text));
        game.Run(0.5f);

        Assert.Equal((true, "Signing in to Local Profile..."), answer);
        Assert.False(BlurredLoadingUI.Instance!.canvas.Enabled);
    }

    [Fact]
    public void The_credits_show_no_link_without_an_address_and_lead_back_to_the_main_menu()
    {
        using var game = GameRun.AtMenu();
        var credits = CreditsUI.Instance!;
        credits.Show();
        game.Until(() => credits.AcceptsInput);
        game.Step();
        // The back button must be the one control on the page, which rules out a link that leads
        // nowhere.
        Assert.Equal([credits.backButton], UIQuery.Controls().Where(control => control.Object.IsWithin(credits.Object)));
        Assert.Contains($"v{App.Version}", UIQuery.Texts(), StringComparer.OrdinalIgnoreCase);

        game.Tap(Key.Escape);

        // Reaching this state within a second is the check itself: the menu is open again and the
        // credits are closed.
        game.Until(() => HeaderMenu.Instance!.IsOpen && !credits.IsOpen, seconds: 1);
    }
}
