/*
 * Checks what the input devices report after raw changes are fed and a frame is stepped. Several
 * changes fed before one step belong to the same frame, which is how the tests build taps, drags
 * and lifts. The last test needs no frame and checks the names shown for control paths.
 */
namespace Zeltrix.Tests;

public sealed class DeviceTests : EngineTest
{
    [Fact]
    public void A_key_is_pressed_for_one_frame_and_repeats_only_as_typing()
    {
        var key = Input.Keyboard[Key.Backspace];
        (bool, bool, bool, bool) After(params bool[] downs)
        {
            // An empty list feeds nothing and just lets a frame pass. A second down with no up
            // between is a repeat: typed, but not pressed.
            Array.ForEach(downs, down => InputFeed.Key(Key.Backspace, down));
            Step();
            return (key.WasPressed, key.WasTyped, key.IsHeld, key.WasReleased);
        }

        Assert.Equal((true, true, true, false), After(true));
        Assert.Equal((false, false, true, false), After());
        Assert.Equal((false, true, true, false), After(true));
        Assert.Equal((false, false, false, true), After(false));
        Assert.Equal((true, true, false, true), After(true, false));
    }

    [Fact]
    public void Pointers_count_from_the_bottom_left_and_a_lifted_finger_lasts_one_frame()
    {
        // Fed positions count from the top and reported ones from the bottom: 690 becomes 30 and
        // the touch at 20 becomes 700, a height of 720. The first mouse position is merely a
        // start, so the delta is (10, 10) and not a jump from the origin.
        InputFeed.MoveMouse(new(100, 700));
        InputFeed.MoveMouse(new(110, 690));
        InputFeed.Touch(7, new(10, 20));
        Step();
        Assert.Equal((new Vector2(110, 30), new Vector2(10, 10)), (Input.Mouse.Position, Input.Mouse.Delta));

        // Moved and lifted in one frame, the finger still reports its last move of (5, 0) along
        // with Ended.
        InputFeed.Touch(7, new(15, 20));
        InputFeed.Lift(7);
        Step();
        Assert.Equal(Vector2.Zero, Input.Mouse.Delta);
        Assert.Equal([new Touch(7, new(15, 700), new(10, 700), new(5, 0), Began: false, Ended: true)], Input.Touches.ToArray());

        Step();
        Assert.Equal(0, Input.Touches.Length);
    }

    [Fact]
    public void On_a_handheld_the_mouse_is_a_finger()
    {
        using var game = new GameRun(handheld: true);
        // Press and drag fall in one frame, yet the touch starts at 10, where the button went
        // down.
        InputFeed.MoveMouse(new(10, 20));
        InputFeed.MouseButton(MouseButton.Left, true);
        InputFeed.MoveMouse(new(50, 20));
        game.Step();

        Assert.False(Input.Mouse.Left.IsHeld);
        Assert.Equal((10, 50), (Input.Touches[0].StartPosition.X, Input.Touches[0].Position.X));
    }

    [Theory]
    [InlineData("<Keyboard>/w", "W")]
    [InlineData("<Keyboard>/f12", "F12")]
    [InlineData("<Keyboard>/numpad4", "Numpad 4")]
    [InlineData("<Keyboard>/leftShift", "Left Shift")]
    [InlineData("<Gamepad>/dpad/right", "D-Pad Right")]
    [InlineData("<NPad>/leftSR", "Left SR")]
    [InlineData("nonsense", "")]
    public void Controls_have_names_that_a_player_knows(string path, string name) => Assert.Equal(name, ControlNames.Display(path));
}
