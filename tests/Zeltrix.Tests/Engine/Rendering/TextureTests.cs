/*
 * Checks how textures are decoded, made on demand, let go and made again, and how much memory that
 * takes. Small pictures come from RedLeftBlueRight, whose two halves show at once whether a
 * picture was scaled, turned or remade correctly. Memory is measured in three ways: the process's
 * resident peak for decoding, the textures' own count of pixel bytes, and the thread's allocations
 * on the collected heap. Pixels are made when first read, so a test that asks whether they are
 * held must do so before it reads a colour.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zeltrix.Tests;

public sealed class TextureTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    static Texture RedLeftBlueRight() => Texture.FromFunction(64, 32, uv => uv.X < 0.5f ? Red : Blue);

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_large_picture_is_scaled_down_in_its_own_proportions(SKEncodedImageFormat format)
    {
        var picture = Texture.Decode(Encoded(format), maxSide: 32)!;

        Assert.Equal((32, 16), (picture.Width, picture.Height));
        // The samples lie well away from the seam in the middle, and 0.9 leaves room for the loss
        // in a JPEG.
        Assert.True(picture.ColorAt(2, 8).R > 0.9f && picture.ColorAt(29, 8).B > 0.9f);
    }

    [Fact]
    public void A_large_PNG_is_measured_by_its_header_and_decoded_row_by_row_to_the_size_shown()
    {
        byte[] png;
        using (var bitmap = new SKBitmap(8000, 4000))
        {
            bitmap.Erase(new SKColor(200, 40, 0));
            png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        }

        // Whole, the picture would take 128 MB; the size shown takes 7.
        var (picture, grown) = PeakGrowth(() => Texture.Decode(png, maxSide: 1920));
        Assert.Equal((1920, 960), (picture!.Width, picture.Height));
        Assert.True(picture.ColorAt(960, 480).R > 0.75f);
        // The bound lies between the 7 MB needed and the 128 MB of the whole picture. There is no
        // lower bound, as little or no growth is fine.
        Assert.InRange(grown, long.MinValue, 48L << 20);

        // A header that claims 60 million pixels and brings none.
        var (nothing, claimed) = PeakGrowth(() => Texture.Decode(Claim(png[..33], 60_000, 1_000), maxSide: 1920));
        Assert.Null(nothing);
        Assert.InRange(claimed, long.MinValue, 16L << 20);
    }

    /// <summary>The signature and the header chunk of a PNG, made to claim another size, with the chunk's check to match.</summary>
    static byte[] Claim(byte[] header, int width, int height)
    {
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(20), height);
        // This is the CRC-32 that PNG uses, worked out bit by bit over the chunk's type and data,
        // bytes 12 to 28. With a wrong check the header could be refused for that alone, and the
        // claimed size would go untested.
        var crc = ~header.AsSpan(12, 17).ToArray().Aggregate(uint.MaxValue, (sum, b) =>
            Enumerable.Range(0, 8).Aggregate(sum ^ b, (c, _) => (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1));
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(29), crc);
        return header;
    }

    /// <summary>What the process's resident memory grew to at its height, above where it stood, while the work ran.</summary>
    static (T, long) PeakGrowth<T>(Func<T> work)
    {
        GC.Collect();
        // On Linux, writing 5 here resets the peak that VmHWM reports to the present resident
        // size. Without it, an earlier and higher peak would hide what this work takes.
        File.WriteAllText("/proc/self/clear_refs", "5");
        var before = StatusKilobytes("VmRSS");
        var result = work();
        // The status file counts in kilobytes, hence the shift to bytes.
        return (result, (StatusKilobytes("VmHWM") - before) << 10);
    }

    static long StatusKilobytes(string field) =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith(field + ":")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);

    [Fact]
    public void A_bitmap_file_is_read_from_its_bottom_row_up()
    {
        var header = "424D3E0000000000000036000000" + "2800000001000000020000000100180000000000" + new string('0', 40);

        // A bitmap stores its bottom row first, so the first row after the header must come out at
        // y = 1 and the second at y = 0.
        var picture = Texture.Decode(Convert.FromHexString(header + "FF000000" + "0000FF00"))!;

        Assert.Equal((Red, Blue), (picture.ColorAt(0, 0), picture.ColorAt(0, 1)));
    }

    [Fact]
    public void A_photograph_taken_sideways_is_turned_upright()
    {
        var jpeg = Encoded(SKEncodedImageFormat.Jpeg);
        var turnClockwise = Convert.FromHexString("FFE100224578696600004D4D002A00000008" + "000101120003000000010006000000000000");

        // The orientation goes in as a segment of its own right after the JPEG's two-byte start
        // marker, ahead of the rest.
        var picture = Texture.Decode([.. jpeg[..2], .. turnClockwise, .. jpeg[2..]])!;

        Assert.Equal((32, 64), (picture.Width, picture.Height));
        // A clockwise turn brings the red left half to the top.
        Assert.True(picture.ColorAt(16, 2).R > 0.9f);
    }

    [Fact]
    public void Missing_damaged_foreign_and_oversized_pictures_are_refused()
    {
        var png = RedLeftBlueRight().EncodePng();

        Assert.Null(Texture.Load("no-such-picture.png"));
        Assert.Null(Texture.Load(""));
        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode("not a picture"u8));
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));
        // Sound in itself, but of a format that textures don't accept.
        Assert.Null(Texture.Decode(Encoded(SKEncodedImageFormat.Webp)));
        // The picture has exactly one pixel more than allowed.
        Assert.Null(Texture.Decode(png, maxPixels: 64 * 32 - 1));
    }

    [Fact]
    public void A_lazy_picture_is_made_once_and_only_when_needed()
    {
        var times = 0;
        // The counter makes a second drawing visible twice over: in the number, and in blue
        // instead of red.
        var picture = Texture.FromDrawing(4, 4, canvas => canvas.Clear(++times == 1 ? SKColors.Red : SKColors.Blue));
        Assert.Equal(0, times);

        Assert.Equal(Red, picture.Prepare().ColorAt(0, 0));
        Assert.Equal(1, times);
    }

    [Fact]
    public void A_made_picture_lets_go_of_its_pixels_and_makes_the_same_again_but_one_drawn_over_keeps_them()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var file = Path.Combine(folder, "picture.png");
        File.WriteAllBytes(file, RedLeftBlueRight().EncodePng());
        var (made, loaded, drawnOver) = (RedLeftBlueRight(), Texture.Load(file)!, RedLeftBlueRight());
        // What is drawn over a picture can't be had again from its function or file, so this one
        // must keep its pixels when told to forget them.
        drawnOver.Draw(canvas => canvas.Clear(SKColors.Lime));

        foreach (var picture in new[] { made, loaded, drawnOver })
            picture.ForgetPixels();

        Assert.Equal((false, false, true), (made.HasPixels, loaded.HasPixels, drawnOver.HasPixels));
        Assert.Equal((Red, Blue), (made.ColorAt(2, 8), made.ColorAt(60, 8)));
        // The loaded picture is read from its file again here, so the folder may be deleted only
        // afterwards.
        Assert.Equal((Red, Blue), (loaded.ColorAt(2, 8), loaded.ColorAt(60, 8)));
        Assert.Equal(new Color(0, 1, 0), drawnOver.ColorAt(2, 8));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_picture_of_coverage_holds_the_white_picture_of_that_alpha_in_a_quarter_of_the_bytes()
    {
        // Beyond both ends too, where both are clamped.
        static float Strength(Vector2 at) => at.X * 1.5f - 0.25f;
        var colour = Texture.FromFunction(64, 4, at => Color.White.WithAlpha(Strength(at))).Pixels.ToArray();
        var coverage = Texture.FromCoverage(64, 4, Strength).Pixels.ToArray();

        Assert.Equal(colour.Length / 4, coverage.Length);
        for (var pixel = 0; pixel < coverage.Length; pixel++)
            Assert.Equal([coverage[pixel], coverage[pixel], coverage[pixel], coverage[pixel]], colour.AsSpan(pixel * 4, 4).ToArray());
    }

    [Fact]
    public void Letting_go_of_the_pixels_takes_them_out_of_what_the_pictures_hold()
    {
        // Pictures dropped earlier give back their bytes when finalized. Waiting for that now
        // keeps it from shifting the count between the two readings.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = Texture.BytesInMemory;
        var picture = Texture.FromFunction(1024, 1024, _ => Red);
        // Asking for the pixels is what makes them, so it has to come before the count: 1024 ×
        // 1024 pixels of 4 bytes.
        var made = picture.Pixels.Length == 4 << 20 ? Texture.BytesInMemory - before : 0;

        picture.ForgetPixels();

        Assert.Equal((4 << 20, before), (made, Texture.BytesInMemory));
    }

    // Freed arrays would stay behind as holes in the large-object heap, since play makes no garbage that would bring a collection.
    [Fact]
    public void A_picture_made_and_moved_to_the_card_leaves_the_collected_heap_as_it_was()
    {
        var picture = Texture.FromFunction(1024, 1024, _ => Red);
        var before = GC.GetAllocatedBytesForCurrentThread();

        var made = picture.ColorAt(0, 0);
        picture.MovedToCard();

        Assert.Equal(Red, made);
        Assert.False(picture.HasPixels);
        // The pixels alone are 4 MB, so a limit of 1 KB shows that they were not allocated on the
        // collected heap.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    // A picture that the card let go is drawn anew when it comes back, which is in play.
    [Fact]
    public void A_drawn_picture_that_is_made_again_makes_little_garbage()
    {
        var picture = Texture.FromDrawing(64, 64, canvas => canvas.Clear(SKColors.Red));
        var first = picture.ColorAt(0, 0);

        // The drawing library's first few pictures grow what it keeps of them.
        for (var time = 0; time < 3; time++)
        {
            picture.ForgetPixels();
            _ = picture.ColorAt(0, 0);
        }
        picture.ForgetPixels();
        var before = GC.GetAllocatedBytesForCurrentThread();

        var again = picture.ColorAt(0, 0);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((Red, Red), (first, again));
        Assert.InRange(made, 0, 512);
    }

    [Fact]
    public void Pixels_stay_readable_for_as_long_as_they_are_held_even_once_their_picture_is_gone() => FillPixelsOfAPictureThatIsGone();

    // Optimised as hot code is, where a picture that nothing names any longer may go while its pixels are still in use.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void FillPixelsOfAPictureThatIsGone()
    {
        // Large enough to be a mapping of its own, which the system takes back once freed.
        var pixels = new Texture(4096, 4096).Pixels;
        // Gives a picture that is no longer referred to the chance to be finalized and free its
        // memory, which the pixels still held must prevent.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        pixels.Fill(7);
        Assert.Equal(7, pixels[^1]);
    }

    [Fact]
    public void Without_a_renderer_no_picture_is_made_ahead()
    {
        // Reading a colour would make the pixels, so the test asks only whether they are there.
        var picture = RedLeftBlueRight().Prepare();

        Assert.False(Graphics.DrawsFrames);
        Assert.False(picture.HasPixels);
    }

    static byte[] Encoded(SKEncodedImageFormat format)
    {
        // Quality 100 keeps a JPEG's colours close enough to red and blue for the limits in the
        // tests.
        using var image = RedLeftBlueRight().ToImage();
        using var data = image.Encode(format, 100);
        return data.ToArray();
    }
}
