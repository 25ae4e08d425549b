namespace Zeltrix.Engine;

/// <summary>The ways of colouring a <see cref="UIQuad"/>, each with a small shader of its own.</summary>
public enum UIBrush
{
    /// <summary>The colour alone.</summary>
    Flat,

    /// <summary>Point p shows the texture at Form.xy + p × Form.zw.</summary>
    Picture,

    /// <summary>Reads the glyph atlas like a picture; coverage is sample × Edge.x + Edge.y, softened into a glow by Edge.z.</summary>
    Glyph,

    /// <summary>Form is half the size and the corner cuts' normal, Edge the radius, border and glow size, Cuts their distances.</summary>
    Shape,

    /// <summary>Form is the length, half the height, the segments' pitch and their gap; Edge the lit length and the glow size.</summary>
    Gauge,
}

/// <summary>A run of quads that one draw call can draw.</summary>
public record struct UIBatch(UIBrush Brush, Texture? Texture, int Start, int Count);
