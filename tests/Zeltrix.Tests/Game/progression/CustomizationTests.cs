/*
 * Works the customisation menus as a player would, by pointer, gamepad and keys, and checks the
 * ids kept in the player's profile against what the pages and the ship in play show. InHub opens a
 * profile with a given amount of XP, which decides what is unlocked, and returns with the hub
 * open. From there ClickThrough presses named entries in turn. The last tests look at the preview
 * ship's launch and at pictures painted before the hub is opened.
 */
namespace Zeltrix.Tests;

public sealed class CustomizationTests
{
    const int PlentyOfXP = 9_000_000;

    static PlayerData Player => SaveManager.Player;
    static CustomizeMenuUI Hub => CustomizeMenuUI.Instance!;

    [Fact]
    public void Every_choice_made_by_pointer_is_there_after_a_relaunch_and_in_the_next_game()
    {
        using var game = InHub(PlentyOfXP);

        game.ClickThrough("Ship", "Nova", "Colour 2", "Colour right", "Back");
        game.ClickThrough("Propulsion", "Ribbon", "Primary 4", "Secondary left", "Back");
        game.ClickThrough("Ability", "Mines", "Back", "Perks", "Dynamo", "Back", "Blocks", "Critters", "Back");
        game.ClickThrough("Shot sound", "Retro", "Hear Cannon", "Back");
        // Trying several looks must leave one preview ship, not a pile of them.
        Assert.Single(MenuPlayer.Instance!.spawnParent.Children);
        game.Relaunch();

        // The arrows move one place from the current colour: Colour 2 and then right gives 3, and
        // the secondary colour goes left from its initial 12 to 11.
        Assert.Equal((7, 3, 5), (Player.visualShipId, Player.visualSecondaryColorId, Player.propulsionId));
        Assert.Equal((4, 11), (Player.propulsionVisualPrimaryId, Player.propulsionVisualSecondaryId));
        Assert.Equal((3, 4, 3, 2), (Player.abilityId, Assert.Single(Player.activePerks), Player.blockStyle, Player.soundStyle));
        game.EnterGame().Launch().Run(1);
        var looks = GameRun.Find<PlayerController>().Object.GetAllInChildren<PlayerVisual>();
        Assert.Equal(["Nova", "Ribbon"], looks.Select(look => look.Object.Name));
    }

    [Fact]
    public void A_gamepad_chooses_a_hull_by_pressing_and_steps_its_colour_up_to_the_end()
    {
        using var game = InHub(xp: 15_000);
        game.Tap(PadButton.South);
        game.UntilOpen<ShipsUI>().Tap(PadButton.DpadDown);
        // Moving the focus down leaves the hull at 3; the next press of South is what changes it
        // to 1.
        Assert.Equal(3, Player.visualShipId);

        game.Tap(PadButton.South);
        for (var press = 0; press < 9; press++)
            game.Tap(PadButton.DpadRight);

        Assert.Equal((1, 15), (Player.visualShipId, Player.visualSecondaryColorId));
    }

    [Fact]
    public void Keys_pass_through_the_propulsion_rows_without_changing_them()
    {
        using var game = InHub(PlentyOfXP);
        game.ClickThrough("Propulsion");
        game.UntilOpen<PropulsionTypesUI>();

        // Three downs and three ups bring the focus back to where it began, with a left on the way
        // that must not change a colour.
        foreach (var key in (Key[])[Key.DownArrow, Key.LeftArrow, Key.DownArrow, Key.DownArrow, Key.UpArrow, Key.UpArrow, Key.UpArrow])
            game.Tap(key);

        Assert.Equal((1, 11, 12), (Player.propulsionId, Player.propulsionVisualPrimaryId, Player.propulsionVisualSecondaryId));
        Assert.Equal("Ion", UIFocus.Current!.Object.Name);
    }

    [Fact]
    public void A_new_profile_owns_its_choices_and_reaches_nothing_locked()
    {
        using var game = InHub(xp: 0);
        var entries = Stage.FindAll<PickerEntry>();
        for (var draw = 0; draw < 20; draw++)
        {
            // The first pass looks at the new profile's own choices, and later passes at random
            // ones.
            Assert.DoesNotContain(entries, entry => entry.IsChosen && entry.IsLocked);
            Hub.RandomizePlayer();
        }

        var hull = Player.visualShipId;
        game.ClickThrough("Ship");
        game.UntilOpen<ShipsUI>().Run(1);
        // Clicks at Manta's own place on the screen. The hull must stay as it was, and the XP it
        // needs is shown.
        InputFeed.Click(Screen.Flip(UIQuery.AreaOf(UIQuery.Find("Manta")!).Center));
        game.Step(2);

        Assert.Equal(hull, Player.visualShipId);
        Assert.Contains("15,000 XP", UIQuery.Texts());
    }

    [Fact]
    public void Randomise_shows_the_new_ship_at_once_and_the_rest_of_the_summary_at_the_next_showing()
    {
        using var game = InHub(PlentyOfXP);
        Sprite?[] Summary() => [Hub.visualsImage.Sprite, Hub.propulsionImage.Sprite, Hub.abilityIcon.Sprite];
        var before = Summary();
        var (ability, propulsion) = (Player.abilityId, Player.propulsionId);
        // Draws until both the ability and the propulsion differ, so the summary is bound to have
        // something new to show later.
        while (Player.abilityId == ability || Player.propulsionId == propulsion)
            Hub.RandomizePlayer();

        var ships = ShipsUI.Instance!.visualsList.icons;
        Assert.Equal(ships[Player.visualShipId], Hub.visualsImage.Sprite);
        // The range leaves out the ship's picture, the one part that changes at once.
        Assert.Equal(before[1..], Summary()[1..]);

        game.ClickThrough("Ability", "Back");
        game.UntilOpen<CustomizeMenuUI>();
        Assert.NotEqual(before[1..], Summary()[1..]);
    }

    [Fact]
    public void Three_perks_are_held_in_the_order_of_their_choosing()
    {
        using var game = InHub(PlentyOfXP);

        game.ClickThrough("Perks", "Dynamo", "Long Fuse", "Capacitor", "Bandolier");
        // Dynamo, Long Fuse and Capacitor fill the three places, so Bandolier is refused. Clicking
        // Dynamo again frees its place, and Bandolier then joins at the end: 0, 2, 1.
        Assert.Equal([4, 0, 2], Player.activePerks);
        game.ClickThrough("Dynamo", "Bandolier");

        Assert.Equal([0, 2, 1], Player.activePerks);
        Assert.Contains("3 / 3 perks active", UIQuery.Texts());
    }

    [Fact]
    public void Mashing_keys_never_leaves_two_pages_or_none_or_no_focus()
    {
        using var game = InHub(PlentyOfXP);
        Key[] keys = [Key.Enter, Key.Enter, Key.Escape, Key.DownArrow, Key.UpArrow, Key.RightArrow];
        // The fixed seed presses the same keys in every run, so a failure can be repeated.
        var random = new Random(1);
        for (var round = 0; round < 40; round++)
        {
            // Mashing stops once the header menu shows, since the way back below starts from
            // there.
            for (var press = 0; press < 12 && !HeaderMenu.Instance!.canvas.Enabled; press++)
                game.Tap(keys[random.Next(keys.Length)]);
            // Half a second lets a change of page finish before the pages are counted.
            game.Run(0.5f);

            var page = Assert.Single(Stage.FindAll<MenuPage>(), page => page.canvas.Enabled);
            Assert.Same(page.canvas, UIFocus.Current?.Rect.Canvas);
            if (page is HeaderMenu)
                game.ClickThrough("Customize");
            game.Run(0.5f);
        }
    }

    [Fact]
    public void The_preview_launches_slowly_at_first_then_all_at_once_and_a_reset_puts_it_back()
    {
        using var game = GameRun.InMenu($$"""{"displayName":"Pilot"}""");
        var preview = MenuPlayer.Instance!;
        preview.PlayEndAnimation();
        game.Run(0.5f);
        // After 0.5 seconds it has covered at most a twentieth of the height, yet by 1.1 seconds
        // it has covered the whole.
        Assert.InRange(preview.Object.Position.Z, 0, preview.moveHeight * 0.05f);

        game.Run(0.6f);
        Assert.Equal(preview.moveHeight, preview.Object.Position.Z, 0.001f);
        preview.ResetPosition();
        Assert.Equal(0, preview.Object.Position.Z);
    }

    [Fact]
    public void The_hub_has_its_pictures_painted_while_the_menu_loads_and_not_at_its_first_showing()
    {
        // As under a window's renderer, which is what pictures are painted ahead for.
        Graphics.DrawsFrames = true;
        try
        {
            using var game = GameRun.AtMenu();
            game.Run(0.5f);

            Assert.False(Hub.IsOpen);
            // Painting may still be under way, so each picture is waited for; a missing sprite
            // counts as not ready.
            Assert.All((Image[])[Hub.visualsImage, Hub.propulsionImage, Hub.abilityIcon, Hub.blockPackImage],
                image => game.Await(() => image.Sprite?.Texture.HasPixels == true));
        }
        finally
        {
            Graphics.DrawsFrames = false;
        }
    }

    static GameRun InHub(int xp)
    {
        var game = GameRun.InMenu($$"""{"displayName":"Pilot","xp":{{xp}}}""");
        game.ClickThrough("Customize");
        return game.UntilOpen<CustomizeMenuUI>();
    }
}
