namespace Zeltrix.Content;

/// <summary>Lays a player's panel out from the edge of the screen inwards, so that one description serves both players.</summary>
readonly record struct HudSide(bool IsMirrored)
{
    public Vector2 Outer => IsMirrored ? Anchor.Right : Anchor.Left;
    public Vector2 Inner => IsMirrored ? Anchor.Left : Anchor.Right;
    public Vector2 OuterFoot => IsMirrored ? Anchor.BottomRight : Anchor.BottomLeft;
    public Color Accent => IsMirrored ? Palette.Pink : Palette.Aqua;

    public T Pin<T>(T item, float inwards, float y = 0) where T : ISceneMember => item.At(Outer, IsMirrored ? -inwards : inwards, y);

    public Shape Shaped(Shape plate)
    {
        plate.Mirrored = IsMirrored;
        return plate;
    }
}
