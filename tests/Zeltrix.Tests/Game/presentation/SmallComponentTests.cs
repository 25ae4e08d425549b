/*
 * Tests three small presentation components by themselves: one that points lines at colliders, one
 * that changes an image's colour and one that sets a camera's lens. A test builds the objects,
 * steps the engine a few frames and reads the result from the component or the camera.
 */
namespace Zeltrix.Tests;

public sealed class SmallComponentTests : EngineTest
{
    [Fact]
    public void A_pointer_joins_its_lines_to_the_nearest_colliders()
    {
        // Seen from the origin the distances are 6, 2, 30, 8 and 4, so three lines take -2, 4 and
        // 6, nearest first. The mixed order keeps creation order from passing.
        foreach (var x in new[] { 6, -2, 30, 8, 4 })
            new SceneObject("Target") { LocalPosition = new(x, 0, 0) }.Add(new CircleCollider { radius = 0.5f });
        var root = new SceneObject("Pointer");
        var pointer = root.Add(new Pointer { lines = [.. Enumerable.Range(0, 3).Select(_ => root.Child("Line").Add(new LineRenderer()))] });

        Step(3);

        Assert.Equal([-2, 4, 6], pointer.lines.Select(line => line.Points[1].X));
    }

    [Fact]
    public void A_colour_changer_keeps_to_its_rate()
    {
        var image = new UIRect("Image").Add(new Image());
        image.Object.Add(new GraphicColorChanger { graphic = image, colors = new(Color.Black, Color.White), colorSpeed = 0.1f });
        var seen = new HashSet<Color>();

        for (var frame = 0; frame < 60; frame++, seen.Add(image.Color))
            Step(1);

        // Sixty frames show only 8 to 10 different colours, so a colour is held for several
        // frames.
        Assert.InRange(seen.Count, 8, 10);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(-10, false)]
    public void A_black_hole_bends_the_picture_only_from_in_front(float depth, bool bends)
    {
        var cam = new SceneObject("Camera").Add(new Camera { orthographic = false });
        cam.Object.Add(new BlackHoleEffect { cam = cam, blackHole = new SceneObject("Hole") { LocalPosition = new(0, 0, depth) } });

        Step(1);

        Assert.Equal(bends ? new Vector2(0.5f) : null, cam.lens?.Position);
    }
}
