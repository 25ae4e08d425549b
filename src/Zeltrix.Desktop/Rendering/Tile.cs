namespace Zeltrix.Desktop;

/// <summary>The part of the whole picture that is being drawn, in fractions of it from the bottom left.</summary>
readonly record struct Tile(Vector2 Corner, Vector2 Size)
{
    public static readonly Tile Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>The whole picture, top row first, as textures hold it.</summary>
    public static readonly Tile UpsideDown = new(Vector2.UnitY, new Vector2(1, -1));

    /// <summary>Enlarges the whole picture's clip space so that this part fills it.</summary>
    public Matrix4x4 Crop =>
        Matrix4x4.CreateTranslation((Vector2.One - Corner * 2 - Size).WithZ()) * Matrix4x4.CreateScale((Vector2.One / Size).WithZ(1));

    /// <summary>The scale and shift from a place in the tile to the same place in the whole picture.</summary>
    public Vector4 ToWhole => new(Size, Corner.X, Corner.Y);

    public Vector4 FromWhole => new(Vector2.One / Size, -Corner.X / Size.X, -Corner.Y / Size.Y);
}
