/*
 * Checks how the on-screen stick turns finger positions into a steering vector and moves its knob.
 * The constructor fills in the two singletons the stick consults, turns relative steering off and
 * builds the stick on a canvas of its own. Tests place fingers in screen pixels, step a frame so
 * the stick reads them, and compare inputVector with the knob's state.
 */
namespace Zeltrix.Tests;

/// <summary>A stick 200 pixels wide in the middle of a 1280x720 screen.</summary>
public sealed class VirtualJoystickTests : IDisposable
{
    readonly GameRun game = new(handheld: true);
    readonly VirtualJoystick stick;

    public VirtualJoystickTests()
    {
        Provide<PlayerController>(nameof(PlayerController.localPlayer));
        Provide<TouchControls>(nameof(TouchControls.Instance));
        SaveManager.Settings.useRelativeTouchPostion = false;

        var page = new UIRect("Touch");
        page.Add(new Canvas { SortOrder = int.MaxValue });
        // The 300 here are canvas units, which cover 200 pixels on this screen, so full deflection
        // is 100 pixels for the finger and 150 units for the knob.
        var area = new UIRect("Stick", page).Place(Anchor.Center, size: new(300));
        area.Add(new PointerTarget());
        stick = area.Add(new VirtualJoystick { backgroundImage = area.Add(new Image()), foregroundImage = new UIRect("Knob", area) });
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The centre is (640, 360). A finger at 691 is 51 of 100 pixels out and gives 0.51, while 689
    /// gives 0.49, which falls in the dead zone. (520, 200) is 120 left and 160 up, 200 pixels in
    /// all, so it is cut to length 1 as (-0.6, 0.8).
    /// </summary>
    [Theory]
    [InlineData(740, 360, 1, 0)]
    [InlineData(1000, 360, 1, 0)]
    [InlineData(691, 360, 0.51f, 0)]
    [InlineData(689, 360, 0, 0)]
    [InlineData(520, 200, -0.6f, 0.8f)]
    public void The_stick_follows_a_finger_beyond_its_dead_zone_up_to_its_rim(float x, float y, float expectedX, float expectedY)
    {
        Move(0, 640, 360);
        Move(0, x, y);

        Assert.True(Vector2.Distance(new(expectedX, expectedY), stick.inputVector.XY()) < 0.001f, $"{stick.inputVector}");
        Assert.Equal(expectedX * 150, stick.foregroundImage.AnchoredPosition.X, tolerance: 0.1);
    }

    [Fact]
    public void The_leftmost_finger_steers_and_those_on_the_buttons_do_not()
    {
        Move(0, 730, 360);
        Move(1, 100, 360);
        Assert.Equal(-1, stick.inputVector.X, tolerance: 0.001);

        // Both fingers are now far to the right, and the stick must keep its last vector of -1
        // instead of following either.
        InputFeed.Touch(0, new(1200, 360));
        Move(1, 1250, 360);
        Assert.Equal(-1, stick.inputVector.X, tolerance: 0.001);

        // Finger 0 stays down on the right, yet the stick must come to rest and hide its knob.
        InputFeed.Lift(1);
        game.Step(2);
        Assert.Equal((Vector3.Zero, false), (stick.inputVector, stick.foregroundImage.Active));
    }

    [Fact]
    public void Relative_steering_leaves_the_stick_at_rest()
    {
        SaveManager.Settings.useRelativeTouchPostion = true;
        Move(0, 730, 360);

        Assert.Equal((Vector3.Zero, false), (stick.inputVector, stick.foregroundImage.Active));
    }

    /// <summary>The stick asks only that there is a ship, and what the dead zone is, so neither needs a scene.</summary>
    static void Provide<T>(string property) => typeof(T).GetProperty(property)!.SetValue(null, Activator.CreateInstance<T>());

    void Move(int finger, float x, float y)
    {
        InputFeed.Touch(finger, new(x, y));
        game.Step();
    }
}
