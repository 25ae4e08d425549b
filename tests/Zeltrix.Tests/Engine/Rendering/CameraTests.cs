/*
 * Checks that a camera's screen positions match its projection in both directions, and which
 * camera counts as the main one.
 */
namespace Zeltrix.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_positions_agree_with_the_picture_and_convert_back(bool orthographic)
    {
        var place = new SceneObject("Camera") { Position = new(1, 2, -10), LocalEuler = new(5, -10, 20) };
        var camera = place.Add(new Camera { orthographic = orthographic });
        var point = new Vector3(2, 3, 1);

        var onScreen = camera.WorldToScreen(point);

        var clip = Vector4.Transform(point, camera.View.WorldToClip);
        // Clip space runs from -1 to 1 after division by W, so adding one and halving gives the
        // share of the screen.
        Assert.Equal(0, Vector2.Distance((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, onScreen.XY()), 0.01f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0.001f);
    }

    [Fact]
    public void The_main_camera_is_the_lowest_that_runs_and_draws_to_the_screen()
    {
        var upper = new SceneObject("Upper").Add(new Camera { Depth = 1 });
        var lower = new SceneObject("Lower").Add(new Camera());
        // This one has the lowest depth but draws to a texture, so it must be passed over.
        new SceneObject("Inset").Add(new Camera { Depth = -1, target = new Texture(8, 8) });
        Assert.Same(lower, Camera.Main);

        lower.Object.Active = false;
        Assert.Same(upper, Camera.Main);
    }
}
