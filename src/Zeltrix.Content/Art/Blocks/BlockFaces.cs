using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>The grey patterns that blocks wear, drawn on a grid of 24. Bright parts take the block's colour and glow.</summary>
static class BlockFaces
{
    const int Pixels = 96;
    const float Grid = 24;
    /// <summary>
    /// A lost signal: bright rails down the sides, and bars of interference between them that roll down the face as it scrolls.
    /// The bars wrap at the top and bottom, so that the roll has no seam.
    /// </summary>
    public static readonly Texture Noise = Face(canvas =>
    {
        canvas.Fill(Square(0), Grey(0.12f));
        canvas.Stroke("M1.6 0V24M22.4 0V24", Color.White, 3.2f);
        canvas.Fill("M5.5 2.5H13V8.5H5.5ZM14.5 4H18.5V7H14.5Z", Color.White);
        canvas.Fill("M5.5 13H10V16H5.5ZM11.5 13H18.5V16H11.5Z", Grey(0.55f));
        canvas.Fill("M8.5 19.5H15.5V21H8.5Z", Grey(0.35f));
    }).Repeating();

    /// <summary>A glowing frame round a dark pane with a solid mark.</summary>
    public static Texture Neon(string mark) => Face(canvas =>
    {
        canvas.Fill(Square(0), Grey(0.14f));
        canvas.Stroke(Square(1.6f), Color.White, 3.2f);
        canvas.Fill(mark, Color.White);
    });

    /// <summary>A cut stone: four shaded flanks round a bright table, with a dark inlay.</summary>
    public static Texture Crystal(string inlay) => Face(canvas =>
    {
        canvas.Fill("M0 0H24L12 12Z", Color.White);
        canvas.Fill("M0 0V24L12 12Z", Grey(0.8f));
        canvas.Fill("M24 0V24L12 12Z", Grey(0.45f));
        canvas.Fill("M0 24H24L12 12Z", Grey(0.3f));
        canvas.Fill(Square(4.5f), Grey(0.72f));
        canvas.Fill(inlay, Grey(0.1f));
    });

    /// <summary>A chip with bright corners and a track across it.</summary>
    public static Texture Circuit(string track) => Face(canvas =>
    {
        canvas.Fill(Square(0), Grey(0.16f));
        canvas.Stroke(Square(1), Grey(0.5f), 2);
        canvas.Stroke("M1 8V1H8M16 1H23V8M23 16V23H16M8 23H1V16", Color.White, 2.6f);
        canvas.Stroke(track, Color.White, 3);
    });

    /// <summary>A bright tile with a dark face on it.</summary>
    public static Texture Critter(string features) => Face(canvas =>
    {
        canvas.Fill(Square(0), Grey(0.5f));
        canvas.Fill("M1 1H23V21H1Z", Grey(0.85f));
        canvas.Fill(features, Grey(0.04f));
    });

    /// <summary>Four faces side by side in their colours, for the picker.</summary>
    public static Sprite Preview(BlockType[] types) => new(Texture.FromFunction(Pixels * 2, Pixels * 2, at =>
    {
        const float gap = 0.07f;
        var type = types[(int)(at.X * 2) + 2 * (int)(at.Y * 2)];
        var within = (new Vector2(at.X * 2 % 1, at.Y * 2 % 1) - new Vector2(gap)) / (1 - 2 * gap);
        return within is { X: >= 0 and < 1, Y: >= 0 and < 1 }
            ? type.texture.ColorAt((int)(within.X * Pixels), (int)(within.Y * Pixels)) * type.mainColor
            : Color.Clear;
    }));

    /// <summary>A picture on the same grid that stays smooth at the dozen pixels that a block covers.</summary>
    public static Texture Face(Action<SKCanvas> draw)
    {
        var face = Texture.FromDrawing(Pixels, Pixels, canvas =>
        {
            canvas.Scale(Pixels / Grid);
            draw(canvas);
        });
        face.HasMipmaps = true;
        return face;
    }

    public static string Square(float inset) => FormattableString.Invariant($"M{inset} {inset}H{Grid - inset}V{Grid - inset}H{inset}Z");

    static Color Grey(float level) => Color.White * level;
}
