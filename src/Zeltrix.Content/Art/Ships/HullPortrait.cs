/*
 * Rasterises a mesh in software: Draw projects each triangle straight down, shades it once, and
 * fills it through a depth buffer, then scales the finished bitmap onto the caller's grid of 24
 * units.
 */
using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>Draws a hull from above as an icon, straight from its mesh, so that the two cannot differ.</summary>
static class HullPortrait
{
    const int Side = 512;
    const float IconGrid = 24;
    const float UnitsShown = 3.05f;
    const float Ambient = 0.3f;

    /// <summary>
    /// Points towards the light: from the left, ahead and above, as negative Z is up.
    /// </summary>
    static readonly Vector3 Light = Vector3.Normalize(new(-0.65f, 0.4f, -0.65f));

    public static void Draw(SKCanvas canvas, Mesh hull, Color trim)
    {
        var pixels = new SKColor[Side * Side];
        var depths = new float[pixels.Length];
        Array.Fill(depths, float.MaxValue);
        var center = (hull.Min + hull.Max) / 2;
        for (var slot = 0; slot < hull.Parts.Length; slot++)
        {
            // Only faces whose first normal points up, towards the viewer, are drawn.
            foreach (var corners in hull.Parts[slot].Select(index => hull.Vertices[index]).Chunk(3).Where(face => face[0].Normal.Z < 0))
            {
                var color = Shade(corners[0]) * (slot == Shipwright.TrimSlot ? trim : Color.White);
                Fill(OnPicture(corners[0]), OnPicture(corners[1]), OnPicture(corners[2]), color.ToSkia());
            }
        }

        using var bitmap = new SKBitmap(Side, Side) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, new SKRect(0, 0, IconGrid, IconGrid), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        // Y is flipped because pictures run downwards. The hull's centre lands on pixel 256, and a
        // higher point gets a smaller Z, which counts as nearer.
        Vector3 OnPicture(MeshVertex corner) =>
            ((corner.Position - center) * new Vector3(1, -1, 1) / UnitsShown + new Vector3(0.5f)) * Side;

        void Fill(Vector3 a, Vector3 b, Vector3 c, SKColor color)
        {
            var low = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
            var high = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(Side - 1));
            for (var y = (int)low.Y; y <= high.Y; y++)
                for (var x = (int)low.X; x <= high.X; x++)
                {
                    var at = new Vector3(x, y, 0);
                    // Each share is a corner's weight at this pixel. Dividing by the whole area
                    // makes them positive inside for either winding.
                    var shares = new Vector3(Area(at, b, c), Area(a, at, c), Area(a, b, at)) / Area(a, b, c);
                    var depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
                    if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[y * Side + x])
                        (depths[y * Side + x], pixels[y * Side + x]) = (depth, color);
                }
        }
    }

    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// Glow lifts the light towards full: a face turned away has 0.3, and with glow 0.16 it gets
    /// 0.412.
    /// </summary>
    static Color Shade(MeshVertex corner) =>
        corner.Color * Maths.Lerp(Ambient + 0.8f * MathF.Max(0, Vector3.Dot(corner.Normal, Light)), 1, corner.Glow);
}
