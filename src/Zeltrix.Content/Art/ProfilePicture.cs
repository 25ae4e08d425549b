/*
 * Draws half a ship on a grid of 24 units and mirrors it for the other half, over a blue engine
 * glow.
 */
namespace Zeltrix.Content;

/// <summary>The picture of a player who has chosen none: a ship seen from above.</summary>
static class ProfilePicture
{
    const int Side = 256;

    static readonly Color Steel = Color.Hex(0xC9D4F5);

    public static readonly Texture Default = Texture.FromDrawing(Side, Side, canvas =>
    {
        canvas.Scale(Side / 24f);
        canvas.Dot(new(12, 19), 3, Palette.Blue, blur: 1.2f);
        // The left half is drawn at full shade, then the flip about x = 12 makes the second,
        // darker pass the right half; the pink lines ignore shade.
        foreach (var shade in (float[])[1, 0.62f])
        {
            canvas.Fill("M10.5 11L2 18l.6 2.4 8-2.6z", Steel * (shade * 0.78f));
            canvas.Fill("M12 .8L9.4 12l.2 6.6L12 20.4z", Steel * shade);
            canvas.Fill("M12 6.5l-1.2 4.5L12 13.5z", Palette.Aqua * (shade + 0.2f));
            canvas.Stroke("M2.2 12.5v8.5", Palette.Pink, 1.2f);
            canvas.Stroke("M5 17.3l3.6-2", Palette.Pink, 0.6f);
            canvas.Scale(-1, 1, 12, 0);
        }
    });
}
