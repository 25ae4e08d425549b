/*
 * Steers the local ship through simulated devices and checks where physics leaves it. xUnit builds
 * a new instance for each test case, so each one gets a fresh game at wave 0 and Dispose ends it.
 * The tests feed input first and then advance frames, because movement, walls and pointer capture
 * are judged by what the following frames make of that input.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class ShipSteeringTests : IDisposable
{
    readonly GameRun game = GameRun.AtWave(0);

    static PlayerController Ship => PlayerController.localPlayer!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("keyboard", 60, 1)]
    [InlineData("keyboard", 144, 1)]
    [InlineData("keyboard", 60, 0.25f)]
    [InlineData("gamepad", 144, 3)]
    [InlineData("mouse", 60, 1)]
    [InlineData("mouse", 144, 1)]
    public void A_quarter_second_of_steering_goes_as_far_on_any_device_frame_rate_and_time_scale(string device, int hertz, float scale)
    {
        // Divided by the frame rate, this gives the same 150 pixels in the quarter second: 15
        // moves of 10 at 60 Hz, or 36 moves of about 4.17 at 144 Hz.
        const float MousePixelsASecond = 600;
        SaveManager.Settings.controlWithMouse = device == "mouse";
        Clock.Scale = scale;
        // The scale was set directly on the clock, so the physics step is brought into line here
        // before the start position is read.
        TimescaleController.Instance!.UpdateFixedTimeStep();
        game.Run(1);
        var start = Ship.rb.Position.X;

        for (var frame = 0; frame < hertz; frame++)
        {
            // Steering takes the first quarter of the frames, 15 of 60 or 36 of 144. The rest of
            // the second lets the ship come to rest before its distance is measured.
            var steers = frame < hertz / 4;
            if (device == "keyboard")
                InputFeed.Key(Key.D, steers);
            else if (device == "gamepad")
                InputFeed.Set(game.Pad.Find("leftStick/x")!, steers ? 1 : 0);
            else if (steers)
                InputFeed.MoveMouse(Vector2.Zero, movement: new(MousePixelsASecond / hertz, 0));
            game.Step(1, hertz);
        }

        // A physics step more or less of steering is worth 0.8 units at full speed.
        Assert.Equal(11.2f, Ship.rb.Position.X - start, 0.5f);
        Assert.Equal(device == "mouse", Screen.PointerCaptured);
    }

    [Fact]
    public void A_ship_turns_round_at_once_stops_at_the_wall_and_settles_on_a_column()
    {
        game.Hold(Key.A, 0.2f);
        InputFeed.Key(Key.D, true);
        game.Step();
        // The ship was moving left until now, so a speed above 10 to the right after one step
        // rules out a gradual turn.
        Assert.True(Ship.rb.Velocity.X > 10);

        for (var frame = 0; frame < 200; frame++)
        {
            game.Step(1, 144);
            // Checked after each frame, because an overshoot that is corrected a frame later would
            // not show at the end.
            Assert.InRange(Ship.Object.Position.X, -Field.Reach, Field.Reach + 0.001f);
        }
        Assert.True(Ship.rightBoundaryIndicator.Enabled);

        // The mark on the floor under the ship is wider than the room that the ship leaves, and the wall cuts what reaches past it.
        var floorMark = Stage.FindAll<BoundaryIndicator>().Single(indicator => indicator is { followX: true, findSecondPlayer: false }).imageRect;
        game.Step();
        Assert.True(floorMark.Object.Position.X + floorMark.size.X / 2 <= Field.HalfWidth || floorMark.sortOrder >= CameraRig.Instance!.Cam.clipFrom);

        InputFeed.Key(Key.D, false);
        game.Hold(Key.A, 0.25f);
        game.Run(0.8f);
        // The nearest column is noted after 0.8 seconds of coasting, and three seconds later the
        // ship must rest on that same one, not a neighbour.
        var column = MathF.Round(Ship.rb.Position.X / Field.BlockSpacing);
        game.Run(3);
        Assert.Equal(column * Field.BlockSpacing, Ship.rb.Position.X, 0.001f);
        Assert.False(Ship.rightBoundaryIndicator.Enabled);
    }

    [Fact]
    public void A_pause_frees_the_pointer_and_keeps_a_held_key_for_afterwards()
    {
        SaveManager.Settings.controlWithMouse = true;
        InputFeed.Key(Key.A, true);
        game.Run(0.6f);

        InputFeed.Unplug(HeldPad());
        game.Step(2);
        // A is still held here, so a zero move input comes from the pause and not from a released
        // key.
        Assert.True(Match.IsPaused && !Screen.PointerCaptured && Ship.MoveInput == Vector2.Zero);

        PauseUI.Instance!.SetPauseState(false);
        game.Step(2);
        Assert.Equal(-Vector2.UnitX, Ship.MoveInput);

        Gamepad HeldPad()
        {
            // The pad is used once before it is handed over, so the game has had input from it by
            // the time it is unplugged.
            game.Tap(PadButton.West);
            return game.Pad;
        }
    }
}
