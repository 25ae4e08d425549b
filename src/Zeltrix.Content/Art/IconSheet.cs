using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>
/// Icons that share one texture, so that they are drawn together. Each is drawn on a grid of 24 by 24, y down. Icons are white, to be
/// tinted where they are shown, so the sheet keeps only their coverage unless it is made for coloured ones.
/// </summary>
public sealed class IconSheet
{
    const float Grid = 24;
    const float LineWidth = 1.9f;

    readonly List<Action<SKCanvas>> drawings = [];
    readonly int columns;
    readonly int cellSize;

    /// <param name="capacity">How many icons it must hold; they are all added before the first is shown.</param>
    public IconSheet(int capacity, int cellSize = 128, bool inColour = false)
    {
        (columns, this.cellSize) = ((int)MathF.Ceiling(MathF.Sqrt(capacity)), cellSize);
        var side = columns * cellSize;
        Texture = Texture.FromDrawing(side, side, DrawAll, inColour ? TextureFormat.Rgba : TextureFormat.Alpha);
    }

    public Texture Texture { get; }

    /// <summary>The whole sheet in colour, whatever it keeps, to show what a sheet of coverage alone would lose.</summary>
    internal Texture InColour() => Texture.FromDrawing(Texture.Width, Texture.Height, DrawAll);

    /// <summary>A white icon of lines and solid shapes, to be tinted where it is shown.</summary>
    public Sprite Add(string lines = "", string solid = "") => Add(canvas =>
    {
        if (lines.Length > 0)
            canvas.Stroke(lines, Color.White, LineWidth);
        if (solid.Length > 0)
            canvas.Fill(solid, Color.White);
    });

    public Sprite Add(Action<SKCanvas> draw)
    {
        var index = drawings.Count;
        if (index == columns * columns)
            throw new InvalidOperationException("The icon sheet is full.");

        drawings.Add(draw);
        return new(Texture, index % columns * cellSize, index / columns * cellSize, cellSize, cellSize);
    }

    void DrawAll(SKCanvas canvas)
    {
        for (var index = 0; index < drawings.Count; index++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(index % columns * cellSize, index / columns * cellSize);
            canvas.Scale(cellSize / Grid);
            canvas.ClipRect(new(0, 0, Grid, Grid));
            drawings[index](canvas);
        }
    }
}
