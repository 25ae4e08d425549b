/*
 * Walks through the main menu as a player would and checks which pages are open, where the focus
 * is and which sounds play. Tests start at the title with GameRun.AtMenu or past it with InMenu,
 * send keys, pad buttons, clicks or touches, and run the game for a moment so that fades can
 * finish. OpenPages then gives the pages that count as open, and wrapping it in Assert.Single
 * proves that exactly one is left.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class MainMenuTests
{
    static List<MenuPage> OpenPages() => [.. Stage.FindAll<MenuPage>().Where(page => page.IsOpen)];

    [Fact]
    public void A_first_run_goes_from_the_title_straight_into_an_arcade_game()
    {
        // No player file is supplied, which is what makes this a first run. One press has to lead
        // past every menu page into the match.
        using var game = GameRun.AtMenu().UntilOpen<StartMenuUI>();
        game.Tap(PadButton.Start);
        game.UntilScene(SceneNames.Main).Run(1);

        Assert.True(Match.IsMode(GameMode.Arcade));
        Assert.True(Match.IsSolo);
        Assert.False(LoadingUI.Instance!.IsOpen);
    }

    [Fact]
    public void The_loading_page_and_the_toast_of_a_long_cheat_word_come_up_without_garbage()
    {
        using var game = GameRun.InMenu();
        LoadingUI.Instance!.SetStatus("Starting Game...");
        LoadingUI.Instance.ShowScaled();
        // The toast reads the word from this field, so it has to be set before the notification
        // plays.
        RuntimeCheats.CheatsController.lastCheat = "aRatherLongCheatWordForItsToast";
        RuntimeCheats.CheatNotification.Instance!.PlayNotification();

        Assert.Equal(0, game.StepCountingGarbage());
        Assert.Contains("CHEAT ACTIVATED: aRatherLongCheatWordForItsToast", UIQuery.Texts());
    }

    [Fact]
    public void The_menus_first_ticks_sound_over_each_other_without_garbage()
    {
        using var game = GameRun.InMenu();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Four sounds start with no frame between them, so they overlap. The counter is read
        // before Run, which leaves only the Play calls in the measurement.
        for (var tick = 0; tick < 4; tick++)
            InterfaceSounds.Play(Sounds.Focus);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Run(1);

        Assert.Equal(0, made);
    }

    [Fact]
    public void Declining_to_quit_leaves_the_page_that_asked()
    {
        // The stored name makes this a returning player, for whom Start leads to the main menu and
        // not straight into a game.
        using var game = GameRun.AtMenu(("Player.dat", """{"displayName":"Pilot"}""")).UntilOpen<StartMenuUI>();
        game.Tap(Key.Escape);
        // The first No answers the Escape on the title page, the last one the Quit button of the
        // main menu. Focus has to return to that button.
        game.ClickThrough("No", "Start", "Quit", "No");
        game.Run(1);

        Assert.IsType<HeaderMenu>(Assert.Single(OpenPages()));
        Assert.Equal("Quit", UIFocus.Current?.Object.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_desktop_offers_quitting_and_local_play_and_a_handheld_the_review(bool handheld)
    {
        using var game = GameRun.InMenu(handheld: handheld);
        Assert.Equal((!handheld, handheld), (UIQuery.Find("Quit") is not null, UIQuery.Find("Review") is not null));

        game.Click("Play");
        game.UntilOpen<PlayMenu>();
        Assert.Equal(!handheld, UIQuery.Find("Local Co-op") is not null);
    }

    [Fact]
    public void Escape_goes_back_one_page_at_a_time()
    {
        using var game = GameRun.InMenu();
        // Goes through the custom rules editor on the way to the confirmation dialog. The editor
        // is missing from the list below because one Escape from the dialog leads to the picker.
        game.ClickThrough("Play", "Solo", "Previous mode", "Confirm", "Done");
        game.UntilOpen<ConfirmationUI>();

        foreach (var expected in (Type[])[typeof(GameRulesUI), typeof(PlayMenu), typeof(HeaderMenu)])
        {
            game.Tap(Key.Escape);
            game.Run(0.5f);
            Assert.IsType(expected, Assert.Single(OpenPages()));
        }
        // Going all the way back also gives up the chosen rules.
        Assert.Null(GameRulesList.Instance!.ActiveGameRules);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("east")]
    [InlineData("click")]
    public void Every_way_back_from_a_page_sounds_alike(string way)
    {
        using var game = GameRun.InMenu();
        game.ClickThrough("Credits");
        game.UntilOpen<CreditsUI>().Run(0.5f);

        if (way == "click")
            game.Click("Back");
        else if (way == "east")
            game.Tap(PadButton.East);
        else
            game.Tap(Key.Escape);
        // Two frames are enough to close the page, and the sound is looked for while it is still
        // playing.
        game.Step(2);

        Assert.False(GameRun.Find<CreditsUI>().IsOpen);
        Assert.Contains(Stage.FindAll<AudioSource>(), source => source.IsPlayingOneShot(Sounds.Back));
    }

    /// <summary>
    /// The words in the first argument choose the route: "pause", "hidden", "previous", "first" and
    /// "last" are searched for in the code below. The "next" row matches none of them and simply
    /// presses E on the first category.
    /// </summary>
    [Theory]
    [InlineData("settings from the pause menu", "Back")]
    [InlineData("the view with the menu hidden", "Back")]
    [InlineData("the next settings category", "Tab")]
    [InlineData("the previous settings category", "Tab")]
    [InlineData("the first settings category, again", "Tab")]
    [InlineData("the last settings category, again", "Tab")]
    public void Keys_that_leave_a_view_or_change_a_category_sound_as_its_button_does(string where, string sound)
    {
        using var game = where.Contains("pause") ? GameRun.AtWave(1) : GameRun.InMenu();
        var key = Key.Escape;
        if (where.Contains("pause"))
        {
            game.Tap(Key.Escape);
            game.UntilOpen<PauseUI>().Run(0.5f);
            game.Click("Settings");
            game.UntilOpen<SettingsMenuUI>().Run(0.5f);
        }
        else if (where.Contains("hidden"))
        {
            game.Click("Hide menu");
            game.Run(0.5f);
        }
        else
        {
            game.ClickThrough("Settings");
            game.UntilOpen<SettingsMenuUI>().Run(0.5f);
            key = Key.E;
            if (where.Contains("previous"))
            {
                // Moves on to the second category, so that Q has one to go back to. The second
                // that follows keeps this press apart from the one under test.
                game.Tap(Key.E);
                game.Run(1);
                key = Key.Q;
            }
            else if (where.Contains("first"))
                key = Key.Q;
            else if (where.Contains("last"))
            {
                // Starts at 1 because the first category is already open. Four categories, for
                // example, would take three presses to reach the last, where one more E has
                // nowhere new to go.
                for (var step = 1; step < SettingsMenuUI.Instance!.categories.Length; step++)
                {
                    game.Tap(Key.E);
                    game.Run(1);
                }
            }
        }

        game.Tap(key);
        game.Step(2);

        var clip = sound == "Back" ? Sounds.Back : Sounds.Tab;
        Assert.Contains(Stage.FindAll<AudioSource>(), source => source.IsPlayingOneShot(clip));
        // Moving the focus has a sound of its own, which must not be heard on top of the expected
        // one.
        Assert.DoesNotContain(Stage.FindAll<AudioSource>(), source => source.IsPlayingOneShot(Sounds.Focus));
    }

    [Fact]
    public void Mashing_keys_always_leaves_one_page_with_the_focus()
    {
        Key[] keys = [Key.Enter, Key.Escape, Key.Enter, Key.Escape, Key.LeftArrow, Key.E];
        // The fixed seed repeats the same presses on each run, so a failure can be reproduced.
        var random = new Random(4);
        using var game = GameRun.InMenu();
        game.Click("Play");
        for (var round = 0; round < 40; round++)
        {
            for (var press = 0; press < 12; press++)
            {
                // Enter in the confirmation dialog could start a game and leave the menu, so only
                // Escape is pressed while the dialog is up.
                game.Tap(ConfirmationUI.Instance!.canvas.Enabled ? Key.Escape : keys[random.Next(keys.Length)]);
                // Zero to three frames pass, so some presses land in the middle of a fade or in
                // the same frame as the one before.
                game.Step(random.Next(4));
            }
            game.Run(0.5f);
            // One open page is not enough: the focused control has to sit on that page's canvas,
            // or keys would act on a hidden page.
            Assert.Same(Assert.Single(OpenPages()).canvas, UIFocus.Current?.Rect.Canvas);
        }
    }

    [Fact]
    public void The_menu_steps_aside_for_a_picture_and_any_click_brings_it_back()
    {
        using var game = GameRun.InMenu();
        game.Click("Hide menu");
        Assert.Empty(OpenPages());

        // With the menu hidden there is no open page, so this click is the way back.
        game.Click("Show menu");
        Assert.IsType<HeaderMenu>(Assert.Single(OpenPages()));
    }

    [Fact]
    public void The_statistics_come_from_the_games_service()
    {
        using var game = GameRun.InMenu();
        GamesService.AddToTotal(Achievements.BlocksDestroyedTotal, 12_345);
        UI.StatsUI.Instance!.Show();
        game.UntilOpen<UI.StatsUI>();

        // The expected number is formatted here in the same way, so the separator follows the
        // current culture.
        Assert.Contains($"{12_345:n0}", UIQuery.Texts());
    }

    [Fact]
    public void An_invitation_is_accepted_once_or_fades_by_itself()
    {
        using var game = GameRun.InMenu();
        List<(string, string)> accepted = [];
        var popup = InvitationUI.Instance!.TakeNotification()!;
        // The callback collects its arguments, which shows both how often it ran and what it was
        // given.
        popup.Initialize("Sam", (name, room) => accepted.Add((name, room)));
        game.Run(1);
        Assert.Contains("Sam has invited you to join their game.", UIQuery.Texts());

        game.Click("Accept");
        // Enter comes right after the click, while the popup is still fading. It must not accept a
        // second time.
        game.Tap(Key.Enter);
        game.Until(() => !popup.Object.Active, seconds: 0.6f);
        Assert.Equal([("Sam", "Sam")], accepted);

        // Uses the same popup again after it has gone. With no answer it has to disappear after
        // about 11 seconds, so its timer must start afresh.
        popup.Initialize("Kim", null);
        Assert.Equal(11, game.Until(() => !popup.Object.Active), tolerance: 0.1);
    }

    [Fact]
    public void The_camera_is_turned_by_hand_from_the_right_half_of_the_screen_only()
    {
        using var game = GameRun.InMenu();
        var view = MainMenuCamera.Instance!;
        // Drags turn the camera only in this mode, so it is switched on before either measurement.
        view.StartManualOrbit();

        Assert.Equal(0, TurnOfDragAt(Screen.Width * 0.4f), tolerance: 0.01);
        Assert.True(TurnOfDragAt(Screen.Width * 0.7f) > 1);

        // Drags 40 pixels to the right from x and returns the change in yaw. Finger down, move and
        // lift each get their own step, because the input is read once per frame. Taking the angle
        // first keeps an earlier drag out of the result.
        float TurnOfDragAt(float x)
        {
            var before = view.manualPivot.LocalEuler.Y;
            InputFeed.Touch(0, new(x, 20));
            game.Step();
            InputFeed.Touch(0, new(x + 40, 20));
            game.Step();
            InputFeed.Lift(0);
            game.Step(2);
            return view.manualPivot.LocalEuler.Y - before;
        }
    }
}
