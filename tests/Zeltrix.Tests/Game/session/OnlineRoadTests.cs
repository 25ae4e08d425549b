/*
 * Drives the menu, the matchmaking page and the game scene as a client of a rooms server that runs
 * alongside. Two things have to advance together: rooms.Until waits on the server and calls
 * Meanwhile, which Connect and AwaitDialog set to step the game, while game.Run and game.Until
 * move the game by its own clock. Most tests connect first, then search, create or join, and end
 * by checking the network state, the open page or the message shown.
 */
using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>From the menu into a room and back, against a real server.</summary>
public sealed class OnlineRoadTests : IDisposable
{
    readonly GameRun game = GameRun.InMenu();
    /// <summary>
    /// Not readonly, because one test swaps in a server with other settings.
    /// </summary>
    LoopbackRooms rooms = new(new() { HostGrace = TimeSpan.Zero });

    /// <summary>
    /// Runs before each test: the header is hidden and given time to go, and rooms are limited to
    /// two players, which the test of the full room relies on.
    /// </summary>
    public OnlineRoadTests()
    {
        HeaderMenu.Instance!.Hide();
        game.Run(1.5f);
        MenuController.MaxConnections = 2;
    }

    static MatchmakingUI Page => MatchmakingUI.Instance!;

    public void Dispose()
    {
        // The server goes before the game, while the client's side still exists.
        rooms.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_offline_room_leads_into_the_game()
    {
        ConnectToServer.GoOffline();

        CreateAndJoinRooms.Instance!.CreateOfflineRoom();
        game.Until(() => Stage.IsLoaded(SceneNames.Main));

        Assert.True(Network.InRoom && Network.IsMasterClient && Network.OfflineMode);
    }

    [Fact]
    public void A_search_counts_its_dots_and_the_first_Escape_only_stops_it()
    {
        Connect();
        Assert.Equal(("1 Players online", $"{rooms.Region.Name} (Auto)"), (Page.ccuText.Text, Page.regionText.Text));

        game.Click("Find Match");
        Assert.Equal("Searching for a match", Page.statusText.Text);
        // Two dots after 1.1 seconds, so they come about half a second apart.
        game.Run(1.1f);
        Assert.Equal("Searching for a match..", Page.statusText.Text);
        game.Tap(Key.Escape);
        game.Run(1);
        // The first Escape leaves the page open with its status cleared and the button for a
        // search usable again; only the second leaves the page and goes offline, without a
        // message.
        Assert.Equal((true, "", true), (Page.IsOpen, Page.statusText.Text, Page.FindRoomsButton.IsInteractable));

        game.Tap(Key.Escape);
        game.Until(() => GameRulesUI.Instance!.IsOpen);
        Assert.Equal((true, false, false), (Network.OfflineMode, Page.IsOpen, MessageManager.MessageVisible));
    }

    [Fact]
    public void A_search_waits_for_a_room_and_follows_its_host_into_the_game()
    {
        Connect();
        game.Click("Find Match");
        game.Run(1);

        // The room is opened only after the search has been running for a second, so it cannot
        // have been found at the start.
        rooms.Host("late");
        rooms.Until(() => Network.InRoom);
        // Shown by hand, as ConfirmCreation does for a host, before waiting for the scene of the
        // room's host.
        LoadingUI.Instance!.Show();
        rooms.Until(() => Stage.IsLoaded(SceneNames.Main));

        Assert.True(Network.HasCompany && !Network.IsMasterClient);
    }

    [Fact]
    public void A_public_room_holds_two()
    {
        Connect();
        ConfirmCreation();
        rooms.Until(() => Stage.IsLoaded(SceneNames.Main));

        // This guest takes the second and last place, which is why the third client is turned
        // away. It also has to learn the host's scene from the room.
        Assert.Equal(SceneNames.Main, rooms.Join().Room!.Scene);
        var third = rooms.Connect();
        third.JoinRoom();
        rooms.Expect(third, Notice.JoinFailed);
    }

    [Fact]
    public void A_refused_room_shows_the_failure_and_Cancel_returns_to_the_page()
    {
        // The server from the field is closed before its replacement, which allows no rooms at
        // all; Dispose later closes the new one. Connect must come after the swap, since it reads
        // the region from the current server.
        rooms.Dispose();
        rooms = new(new() { Rooms = 0 });
        Connect();
        ConfirmCreation();

        AwaitDialog("Could not connect to server to create room.");
        game.Click("Cancel");
        game.Until(() => Page.CreateRoomButton.IsFocused);

        // Cancel has to clear the confirmed start too, or it would still count as agreed to on the
        // page.
        Assert.False(LoadingUI.Instance!.IsOpen || ConfirmationUI.IsStartConfirmed);
    }

    [Fact]
    public void Backing_out_of_the_confirmation_makes_no_room_later()
    {
        Connect();
        game.Click("Create Room");
        game.Run(0.5f);
        ConfirmationUI.Instance!.Hide();

        // The loading screen is what follows a confirmation in ConfirmCreation. Shown after
        // backing out, it must find nothing pending, so the client stays ready instead of entering
        // a room.
        LoadingUI.Instance!.Show();
        game.Run(0.5f);

        Assert.True(Network.IsReady);
    }

    [Fact]
    public void Cancel_after_a_failed_connection_returns_to_the_mode_picker()
    {
        // The settings page knows only the regions of start-up, so a fixed one is now unknown to the service.
        Servers.Configure([rooms.Region]);
        // With automatic choice off, the saved region is used, and that one is not in the list
        // just configured.
        SaveManager.Settings.autoSelectRegion = false;
        BlurredLoadingUI.Instance!.Show();

        ConnectToServer.Instance!.Connect();
        AwaitDialog("Unable to connect to matchmaking server at this time.");
        game.Click("Cancel");
        game.Until(() => GameRulesUI.Instance!.IsOpen);

        Assert.True(Network.OfflineMode && !BlurredLoadingUI.Instance.IsOpen);
    }

    [Fact]
    public void A_host_who_leaves_during_the_launch_leaves_the_guest_in_the_menu_with_a_message()
    {
        var host = rooms.Host("a");
        Connect();
        CreateAndJoinRooms.Instance!.JoinRoom("a");
        rooms.Until(() => Network.InRoom);

        host.Dispose();
        // Unstepped, so that the launch cannot finish first.
        rooms.Meanwhile = null;
        // Waits until the server has logged both the host and the guest leaving. AwaitDialog then
        // sets the stepping going again, so the game learns of the loss only now.
        rooms.Until(() => rooms.Logged.Lines.Count(line => line.Contains("left room")) == 2);
        AwaitDialog("Reason: Disconnected by server");
        game.Click("Ok");
        // Time passes and the loading screen is shown once more to prove that no launch is left
        // over that could still pull the guest out of the menu.
        game.Run(6);
        LoadingUI.Instance!.Show();
        game.Run(2);

        Assert.True(Network.OfflineMode && SceneNames.IsActive(SceneNames.Menu) && !ConfirmationUI.IsStartConfirmed);
    }

    [Fact]
    public void The_reason_for_a_lost_server_outlasts_a_scene_that_was_on_its_way()
    {
        Connect();
        rooms.Server.Dispose();
        AwaitDialog("Reason: Disconnected by server");

        // The load is asked for while the message is up. The message must survive the change of
        // scene, and its Ok must still lead to the menu.
        Stage.Load(SceneNames.Main);
        game.Run(1);
        game.Click("Ok");

        game.Until(() => SceneNames.IsActive(SceneNames.Menu));
    }

    [Fact]
    public void A_guest_leaves_the_shared_lives_and_slow_motion_to_the_host()
    {
        JoinGameAsGuest();
        var lives = LivesManager.Instance!;
        var before = lives.Lives;

        lives.LoseLife();
        lives.AddLife();
        TimescaleController.Instance!.OverrideTimeScaleFor(0.1f, 1);

        // The calls above came from a guest, so the count is as before and slow motion has not
        // been taken up.
        Assert.Equal((before, false), (lives.Lives, TimescaleController.Instance.OverrideTimeScale));
    }

    [Fact]
    public void Another_window_taking_the_focus_leaves_an_online_game_running()
    {
        JoinGameAsGuest();

        // Losing the focus must neither pause the game nor open the pause menu, as the other
        // player goes on playing.
        game.Focus(false);

        Assert.False(PauseUI.Instance!.IsPaused || PauseUI.Instance.IsOpen);
    }

    [Fact]
    public void A_server_lost_in_the_game_gives_its_reason_and_leads_to_the_menu()
    {
        JoinGameAsGuest();

        rooms.Server.Dispose();
        AwaitDialog("redirected to the main menu.\n\nReason: Disconnected by server");
        game.Click("Ok");

        game.UntilScene(SceneNames.Menu);
    }

    /// <summary>
    /// The first two cases lie on either side of a rounding edge: 15.4 becomes 15 and is good, 15.5
    /// becomes 16 and is only ok.
    /// </summary>
    [Theory]
    [InlineData(15.4, "good")]
    [InlineData(15.5, "ok")]
    [InlineData(60, "bad")]
    public void A_ping_is_coloured_by_its_rounded_value(double ping, string grade)
    {
        var ship = new SceneObject("Ship");
        var display = ship.Add(new PingDisplay { pingText = ship.Add(new WorldText()) });

        display.RpcUpdatePingUI(ping);

        var expected = grade switch { "good" => display.goodPingColor, "ok" => display.okPingColor, _ => display.badPingColor };
        Assert.Equal(expected, display.PingText.color);
    }

    void Connect()
    {
        // The region list has to be set before connecting, so that the client finds the test
        // server in it. The wait ends only when the page is open, the client is ready and the
        // count of players has arrived, because tests read all of these straight away.
        Servers.Configure([rooms.Region]);
        rooms.Meanwhile = () => game.Step();
        ConnectToServer.Instance!.Connect();
        rooms.Until(() => Page.IsOpen && Network.IsReady && Network.PlayersOnline > 0);
    }

    void JoinGameAsGuest()
    {
        // The room must exist before the client asks for it by name. Waiting for the level, and
        // two steps more, lets its controllers start before a test uses them.
        rooms.Host("a");
        Connect();
        CreateAndJoinRooms.Instance!.JoinRoom("a");
        rooms.Until(() => Stage.IsLoaded(SceneNames.Level));
        game.Step(2);
    }

    static void ConfirmCreation()
    {
        Page.OnConfirmButtonClicked();
        LoadingUI.Instance!.Show();
    }

    /// <summary>
    /// Compares only the end of the message, where the reason stands. It sets the stepping itself,
    /// so it also works after a test has switched that off.
    /// </summary>
    void AwaitDialog(string ending)
    {
        rooms.Meanwhile = () => game.Step();
        rooms.Until(() => MessageManager.MessageVisible);
        Assert.EndsWith(ending, MessageManager.Instance!.messageDescriptionText.Text, StringComparison.Ordinal);
    }
}
