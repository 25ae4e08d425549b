/*
 * Checks which player answers which device as devices are used, joined, unplugged and replaced.
 * Each player made by AddPlayer writes its number and what happened to it into heard, so one list
 * shows both who reacted and in what order. OpenJoining hands AddPlayer to the join manager, so
 * players who join by a press are numbered and recorded in the same way.
 */
namespace Zeltrix.Tests;

public sealed class PlayerControlsTests : EngineTest
{
    readonly List<PlayerControls> players = [];
    readonly List<string> heard = [];
    readonly Gamepad first;
    readonly Gamepad second;

    public PlayerControlsTests() => (first, second) = (InputFeed.Plug(), InputFeed.Plug());

    [Fact]
    public void A_lone_player_answers_every_device_and_misses_only_the_one_in_hand()
    {
        AddPlayer();
        Tap(Input.Keyboard[Key.Z], first[PadButton.South], second[PadButton.South]);
        // The second gamepad was used last, so losing the first goes unreported. Losing the second
        // is reported, and the keyboard then works without a "regained".
        Unplug(first);
        Assert.Equal(["0 fired", "0 fired", "0 fired"], heard);

        Unplug(second);
        Tap(Input.Keyboard[Key.Z]);
        Assert.Equal(["0 lost", "0 fired"], heard[3..]);
    }

    [Fact]
    public void A_spare_device_joins_a_second_player_and_each_answers_only_their_own()
    {
        var joining = OpenJoining();
        // Nobody joins while there is no player, but the press counts: the player added next holds
        // this gamepad, so its North is no longer a spare device's.
        Tap(first[PadButton.North]);
        Assert.Empty(players);

        AddPlayer();
        Tap(first[PadButton.North], Input.Keyboard[Key.Escape], Input.Mouse.Left);
        Assert.Single(players);

        // Z brings in player 1 without firing, and the second gamepad adds no third player. The
        // two shots expected come from the next round.
        Tap(Input.Keyboard[Key.Z], second[PadButton.South]);
        joining.AllowsJoining = false;
        Tap(Input.Keyboard[Key.Z], second[PadButton.South], first[PadButton.South]);
        Assert.Equal([first, Input.Keyboard], players.Select(player => player.Device));
        Assert.Equal(["1 fired", "0 fired"], heard);
    }

    [Fact]
    public void A_player_whose_gamepad_goes_gets_the_next_one_plugged_in()
    {
        OpenJoining();
        AddPlayer();
        // No device was used before the player was added, so here the same press joins player 1.
        Tap(first[PadButton.North]);
        // Not stepped until Unplug, so press and loss share a frame. "1 fired" proves the charge
        // began, and isCharging that the loss ended it.
        InputFeed.Set(first[PadButton.South], 1);
        var isCharging = false;
        players[1].On(GameActions.Shared.Player.ChargeShot, e => isCharging = e.Performed);
        Unplug(first);
        Assert.False(isCharging);

        Tap(InputFeed.Plug()[PadButton.South]);
        Assert.Equal(["1 fired", "1 lost", "1 regained", "1 fired"], heard);
    }

    JoinManager OpenJoining() => new SceneObject("Joining").Add(new JoinManager { createPlayer = AddPlayer, AllowsJoining = true });

    PlayerControls AddPlayer()
    {
        // Kept in a local, so each player's callbacks go on using the number it had when added.
        var number = players.Count;
        var player = new SceneObject("Ship").Add(new PlayerControls { actions = GameActions.Shared.asset });
        player.On(GameActions.Shared.Player.ChargeShot, e => heard.AddRange(e.Performed ? [$"{number} fired"] : []));
        player.OnDeviceLost.Add(_ => heard.Add($"{number} lost"));
        player.OnDeviceRegained.Add(_ => heard.Add($"{number} regained"));
        players.Add(player);
        return player;
    }

    void Tap(params InputControl[] controls)
    {
        foreach (var control in controls)
        {
            InputFeed.Tap(control);
            Step(2);
        }
    }

    void Unplug(Gamepad gamepad)
    {
        InputFeed.Unplug(gamepad);
        Step();
    }
}
