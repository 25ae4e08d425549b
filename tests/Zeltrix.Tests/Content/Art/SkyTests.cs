/*
 * Tests how a sky picks its painted size, when it paints again and how much memory the result
 * holds. The display size of a GameRun drives the painting, and reading the sky's Picture is what
 * brings it about. Cells reduces a picture to a coarse grid of mean colours, so that paintings of
 * different sizes can be compared.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class SkyTests
{
    /// <summary>
    /// The height must cover the screen at 16 to 9. 1600 by 500 needs 1600 * 9 / 16 = 900, while
    /// 1024 by 768 is ruled by its height and comes out a little above it, at 810. The rows for
    /// 2160 and 1280 stop at 1080, and the one for 180 is raised to 360.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 720)]
    [InlineData(1920, 1080, 1080)]
    [InlineData(3840, 2160, 1080)]
    [InlineData(1024, 768, 810)]
    [InlineData(1600, 500, 900)]
    [InlineData(720, 1280, 1080)]
    [InlineData(320, 180, 360)]
    public void A_sky_covers_the_screen_up_to_the_size_it_is_painted_for(int width, int height, int expected) =>
        Assert.Equal(expected, Sky.HeightFor(new(width, height)));

    [Fact]
    public void A_sky_is_painted_again_only_once_the_screen_has_changed_size_and_shows_the_same_scene_at_either_size()
    {
        using var game = new GameRun();
        var sky = new Sky(
            new Nebula(23, Skies.Gas(0.1f, 0.75f, 0.2f, 0.4f, 0x064C58), Skies.Gas(0.9f, 0.2f, 0.2f, 0.36f, 0x10307E)),
            canvas => Skies.Planet(canvas, new(1760, 960), 330, Palette.Aqua, lightAngle: -130));

        (game.Display.Width, game.Display.Height) = (1280, 720);
        var small = sky.Picture.Texture;
        // A second reading at an unchanged size must give the same object, not an equal repaint.
        Assert.Same(small, sky.Picture.Texture);
        (game.Display.Width, game.Display.Height) = (1920, 1080);
        var large = sky.Picture.Texture;

        Assert.Equal((1280, 720), (small.Width, small.Height));
        Assert.Equal((1920, 1080), (large.Width, large.Height));
        Assert.Same(large, sky.Picture.Texture);

        // Compared in a coarse grid, where the stars average out: the planet in the corner must sit in the same cells of both.
        var (smallCells, largeCells) = (Cells(small), Cells(large));
        // The colours run from 0 to 1, so 0.02 is about 5 steps of 255.
        for (var cell = 0; cell < smallCells.Length; cell++)
            Assert.True(Vector3.Distance(smallCells[cell], largeCells[cell]) < 0.02f, $"Cell {cell}: {smallCells[cell]} against {largeCells[cell]}.");
    }

    [Fact]
    public void A_painted_sky_holds_only_its_own_pixels()
    {
        using var game = new GameRun();
        (game.Display.Width, game.Display.Height) = (1280, 720);
        var sky = new Sky(new Nebula(5, Skies.Gas(0.3f, 0.4f, 0.3f, 0.5f, 0x10307E)));
        // Clears out what earlier tests left, so that a finalizer does not change the count
        // between the two readings.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = Texture.BytesInMemory;

        // The first reading of the picture comes after the baseline, so that the painting falls
        // inside the measurement.
        var painted = sky.Picture.Texture.Pixels.Length;

        Assert.Equal(painted, Texture.BytesInMemory - before);
    }

    /// <summary>The mean colour of each cell of a grid of 16 by 9.</summary>
    static Vector3[] Cells(Texture picture)
    {
        const int Across = 16, Down = 9;
        var (sums, counts) = (new Vector3[Across * Down], new int[Across * Down]);
        var pixels = picture.Pixels;
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                // Integer division picks the row before it is multiplied, so the order matters. At
                // 1280 by 720, the pixel at x 100, y 400 is in row 400 * 9 / 720 = 5 and column
                // 100 * 16 / 1280 = 1, which is cell 81.
                var cell = y * Down / picture.Height * Across + x * Across / picture.Width;
                var at = (y * picture.Width + x) * 4;
                sums[cell] += new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]) / 255;
                counts[cell]++;
            }
        return [.. sums.Select((sum, cell) => sum / counts[cell])];
    }
}
