/*
 * Describes the menus as trees of roads, each a button, the page it opens and the roads that lead
 * on from there, and travels them with one input device at a time. Travel visits every page and
 * checks the way back, while Routes flattens a tree into paths for the tests that mash keys.
 * MenuVisitor does the pressing, and its FrontPage is the page that the tests compare. The
 * remaining tests cover photo mode, settings, rebinding and gifts in the same way.
 */
namespace Zeltrix.Tests;

public sealed class MenuRoadTests
{
    const string Veteran = """{"displayName":"Pilot","xp":9000000}""";

    /// <summary>
    /// A button that leads to a new page belongs in this tree, since both the travelling and the
    /// mashing test read it. Confirm leads to the dialog here because the picker opens on a
    /// ready-made set.
    /// </summary>
    static readonly Road[] FromMainMenu =
    [
        To<PlayMenu>(
            "Play",
            To<GameRulesUI>("Solo", To<ConfirmationUI>("Confirm")),
            To<GameRulesUI>("Local Co-op", To<ConfirmationUI>("Confirm")),
            To<GameRulesUI>("Online Co-op"),
            To<ChallengesUI>("Challenges"),
            To<AchievementsUI>("Achievements"),
            To<LeaderboardsUI>("Leaderboards"),
            To<CarnageReportPage>("Last Report")),
        To<CustomizeMenuUI>(
            "Customize",
            To<ShipsUI>("Ship"),
            To<PropulsionTypesUI>("Propulsion"),
            To<Customization.AbilitySelectionUI>("Ability"),
            To<PerksCustomizationUI>("Perks"),
            To<BlockCustomizationUI>("Blocks"),
            To<SoundCustomizationUI>("Shot sound")),
        To<SettingsMenuUI>("Settings"),
        To<CreditsUI>("Credits"),
    ];

    static readonly Road[] FromPauseMenu =
    [
        To<SettingsMenuUI>("Settings"),
        To<HelpUI>("Help"),
        To<ChallengesUI>("Challenges"),
        To<AchievementsUI>("Achievements"),
        To<LeaderboardsUI>("Leaderboards"),
    ];

    /// <summary>
    /// One run for each value of the enum, so a new device is tested without a change here.
    /// </summary>
    public static TheoryData<SoleDevice> Devices => [.. Enum.GetValues<SoleDevice>()];

    [Theory]
    [MemberData(nameof(Devices))]
    public void Every_page_of_the_menu_is_reached_and_left_with_one_device(SoleDevice device)
    {
        using var game = InMenu();
        var visitor = new MenuVisitor(game, device);
        Travel(visitor, FromMainMenu);

        // The rules editor opens only from the custom set, which lies one step back from the
        // first. Confirm then leads to a different page than in the tree above, so this road is
        // travelled separately.
        foreach (var button in (string[])["Play", "Solo", "Previous mode"])
            visitor.Press(button);
        Travel(visitor, [To<CustomizeGameRulesUI>("Confirm")]);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void Every_page_of_the_pause_menu_is_reached_and_left_with_one_device(SoleDevice device)
    {
        using var game = GameRun.AtWave(1);
        game.Tap(Key.Escape);
        game.UntilOpen<PauseUI>().Run(0.5f);
        Travel(new(game, device), FromPauseMenu);
    }

    [Fact]
    public void Mashing_keys_through_the_fades_of_any_page_leaves_one_page_with_the_focus()
    {
        Key[] keys = [Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.DownArrow, Key.UpArrow];
        var random = new Random(4);
        using var game = InMenu();
        var visitor = new MenuVisitor(game, SoleDevice.Mouse);
        // The tree holds 19 routes, ten under Play, seven under Customize and one each for
        // Settings and Credits. Three tries each make 57 rounds.
        foreach (var route in Routes(FromMainMenu).SelectMany(route => Enumerable.Repeat(route, 3)))
        {
            // All buttons but the last are pressed by the visitor. The last is only clicked, so
            // that the mashing begins while its page is still fading in.
            Array.ForEach(route[..^1], visitor.Press);
            game.Click(route[^1]);
            for (var press = 0; press < 16; press++)
            {
                // Where a key could leave the menu or start a game, Escape takes its place. The
                // random number is drawn only otherwise, so the sequence depends on the pages
                // visited.
                game.Tap(WouldLeaveTheMenu() ? Key.Escape : keys[random.Next(keys.Length)]);
                game.Step(random.Next(4));
            }

            game.Run(0.6f);
            for (var pages = 0; MessageManager.MessageVisible || MenuVisitor.FrontPage is not HeaderMenu; pages++)
            {
                // Six presses of Escape are allowed; a page that still holds on after them is
                // named by its route.
                Assert.True(pages < 6, $"Escape does not lead home from {string.Join(", ", route)}");
                Escape(game);
            }
        }
    }

    [Theory]
    [InlineData(Key.Enter, 1)]
    [InlineData(Key.Escape, 1)]
    [InlineData(Key.Escape, 7)]
    public void Mashing_a_key_from_game_over_on_leads_to_one_page_and_credits_the_XP_once(Key key, int framesBetween)
    {
        using var game = GameRun.AtWave(1, GameMode.Survival);
        ScoreUI.Instance!.AddScore(1500);
        GameOverUI.Instance!.GameOver();
        // HeaderMenu.Instance may be null while the match scene is loaded, and the pattern covers
        // that as well. The limit of 2000 presses ends the loop if the menu never comes.
        for (var press = 0; press < 2000 && HeaderMenu.Instance is not { canvas.Enabled: true }; press++)
        {
            game.Tap(key);
            game.Step(framesBetween);
        }
        game.Run(3);

        Assert.IsType<HeaderMenu>(MenuVisitor.FrontPage);
        // The player has no earlier XP, so the total equals the report only if it was credited
        // once; a second time would double it.
        Assert.Equal(CarnageReportPage.Instance!.CurrentCarnageReport.xpAccumulated, SaveManager.Player.xp);
    }

    [Fact]
    public void Mashing_keys_in_the_pause_menu_leaves_one_page_or_a_running_game()
    {
        var random = new Random(2);
        using var game = GameRun.AtWave(1);
        foreach (var road in FromPauseMenu.SelectMany(road => Enumerable.Repeat(road, 8)))
        {
            // Brings the pause menu back to the front before the next road, whether the last round
            // ended on a page, in a message or in the running game.
            for (var pages = 0; !PauseUI.Instance!.AcceptsInput && pages < 3; pages++)
            {
                // A game that the mashing resumed pauses again only once the toggle's cooldown has run out.
                if (!PauseUI.Instance.IsPaused)
                    game.Run(PauseUI.Instance.pauseRate);
                Escape(game);
            }
            game.Click(road.Button);
            for (var press = random.Next(8); press > 0; press--)
            {
                game.Tap(random.Next(2) == 0 ? Key.Escape : Key.Enter);
                game.Step(random.Next(8));
            }

            game.Run(0.6f);
            // Three endings are allowed. In a resumed game no page may still take input, a visible
            // message is accepted as it is, and otherwise one page has to be in front.
            if (!PauseUI.Instance.IsPaused)
                Assert.DoesNotContain(Stage.FindAll<UIPage>(), page => page.AcceptsInput);
            else if (!MessageManager.MessageVisible)
                Assert.NotNull(MenuVisitor.FrontPage);
        }
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void Photo_mode_opens_without_taking_a_picture_and_closes_with_one_device(SoleDevice device)
    {
        using var game = GameRun.AtWave(1);
        var visitor = new MenuVisitor(game, device);
        var shots = 0;
        // Counts pictures from before photo mode opens, so a press that both opened it and fired
        // the shutter would show up as 1.
        PhotoModeCameraRig.Instance!.OnPreScreenshot.Add(() => shots++);
        game.Tap(Key.Escape);
        game.UntilOpen<PauseUI>().Run(0.5f);

        visitor.Press(PauseUI.Instance!.photoButton.Object.Name);
        Assert.Equal((true, 0), (PhotoModeUI.Instance!.IsOpen, shots));
        visitor.GoBack(PhotoModeUI.Instance.closeButton.Object.Name);
        Assert.IsType<PauseUI>(MenuVisitor.FrontPage);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void Every_category_of_the_settings_and_the_name_editor_are_within_reach_of_one_device(SoleDevice device)
    {
        using var game = GameRun.InSettings();
        var visitor = new MenuVisitor(game, device);
        // The name editor is opened from the Gameplay category, so the order of these buttons
        // matters.
        foreach (var button in (string[])["Controls", "Audio", "Gameplay", "Change name"])
            visitor.Press(button);
        Assert.IsType<UsernameSetterUI>(MenuVisitor.FrontPage);

        visitor.Press(UsernameSetterUI.Instance!.confirmButton.Object.Name);
        Assert.IsType<SettingsMenuUI>(MenuVisitor.FrontPage);
        visitor.Press("Defaults");
        // Answers the question that Defaults raises. The settings page has to be in front again
        // before GoBack can leave it.
        visitor.Press("Reset");
        visitor.GoBack();
        Assert.IsType<HeaderMenu>(MenuVisitor.FrontPage);
    }

    [Theory]
    [InlineData(SoleDevice.Keyboard, "<Keyboard>/enter")]
    [InlineData(SoleDevice.Gamepad, "<Gamepad>/buttonSouth")]
    public void The_press_that_begins_a_rebind_does_not_end_it_nor_the_one_that_ends_it_begin_another(SoleDevice device, string path)
    {
        using var game = GameRun.InMenu();
        var visitor = new MenuVisitor(game, device);
        foreach (var button in (string[])["Settings", "Controls", $"{device} Grenade"])
            visitor.Press(button);
        // Kept now, because Current is null once the rebind has ended.
        var binding = Rebinding.Current!.Binding;

        // Presses the same key or button that began the rebind. It has to be stored as the new
        // binding and must not also count as a click on the row, which still has the focus and
        // would start another rebind.
        visitor.Submit();

        Assert.Equal((null, path), (Rebinding.Current, binding.OverridePath));
    }

    [Fact]
    public void Backing_out_of_a_restart_offers_the_modes_for_the_same_players()
    {
        // The name of a second player in the stored report is what makes this a restart for two,
        // so Back has to lead to the co-op picker and not the solo one.
        using var game = GameRun.InMenu(files: ("carnage-report.json", """{"playerTwoName":"Guest"}"""));
        GameRulesList.Instance!.SetActiveGameRules(0);
        game.ClickThrough("Play", "Last Report", "Restart", "Back");

        Assert.Equal("Local Co-op", GameRulesUI.Instance!.titleText.Text);
    }

    [Theory]
    [InlineData(typeof(HeaderMenu))]
    [InlineData(typeof(CarnageReportPage))]
    public void A_gift_leads_back_to_the_page_that_it_interrupted(Type page)
    {
        using var game = InMenu();
        MenuController.ShowCarnageReport = page == typeof(CarnageReportPage);
        if (MenuController.ShowCarnageReport)
        {
            // Other pages are hidden first, so that the report is the page that the gift
            // interrupts.
            MenuPage.HideAll();
            MenuController.Instance!.CheckShowCarnageReport();
        }

        game.Cheat("welcomeback");
        game.ClickThrough("Ok");
        game.UntilOpen<PlayerProgressionUI>().Tap(Key.Escape);
        game.Run(3);

        Assert.IsType(page, MenuVisitor.FrontPage);
    }

    static GameRun InMenu() => GameRun.InMenu(Veteran, files: ("carnage-report.json", """{"gameMode":"Arcade"}"""));

    static void Escape(GameRun game)
    {
        game.Tap(Key.Escape);
        game.Run(0.6f);
    }

    /// <summary>
    /// True where a random key could quit, hide the menu or start a game. The online picker is
    /// recognised by its title because it shares its page with the other two modes.
    /// </summary>
    static bool WouldLeaveTheMenu() =>
        UIFocus.Current?.Object.Name is "Quit" or "Online Co-op" or "Hide menu"
        || ConfirmationUI.Instance!.canvas.Enabled
        || (GameRulesUI.Instance is { canvas.Enabled: true } picker && picker.titleText.Text == "Online Co-op");

    /// <summary>
    /// Visits the tree depth first and needs the visitor to stand on the page that holds these
    /// buttons. Each road ends where it began, checked with Same, so the next one can start from
    /// there. A page without onward roads makes the inner call return at once.
    /// </summary>
    static void Travel(MenuVisitor visitor, Road[] roads)
    {
        var start = MenuVisitor.FrontPage;
        foreach (var road in roads)
        {
            visitor.Press(road.Button);
            Assert.IsType(road.Page, MenuVisitor.FrontPage);
            Travel(visitor, road.Onward);
            visitor.GoBack();
            Assert.Same(start, MenuVisitor.FrontPage);
        }
    }

    /// <summary>
    /// Gives each road a path of its own before those that go deeper, which is what the empty array
    /// is for. Play yields [Play], then [Play, Solo], then [Play, Solo, Confirm], and so on.
    /// </summary>
    static IEnumerable<string[]> Routes(Road[] roads) =>
        roads.SelectMany(road => Routes(road.Onward).Prepend([]).Select(rest => (string[])[road.Button, .. rest]));

    /// <summary>
    /// The constraint lets only pages into the tree, which a bare Type in the record could not
    /// ensure.
    /// </summary>
    static Road To<TPage>(string button, params Road[] onward) where TPage : UIPage => new(button, typeof(TPage), onward);

    sealed record Road(string Button, Type Page, Road[] Onward);
}
