namespace Zeltrix.Content;

/// <summary>Turns a drawing in text into the picture that the spawner reads, centred on the field.</summary>
static class BlockMap
{
    const float SilverOpacity = 191 / 255f;
    const float GoldOpacity = 134 / 255f;

    /// <summary>The columns that lie evenly about the middle of the field.</summary>
    const int Width = Field.Columns - 2;

    /// <param name="drawing">The letters a, b, p and k are the four colours. Capitals wear silver; 1 to 4 are the same in gold.</param>
    public static Texture From(string drawing)
    {
        var rows = drawing.ReplaceLineEndings("\n").Split('\n');
        var margin = (Width - rows.Max(row => row.Length)) / 2;
        return Texture.FromFunction(Width, rows.Length, at =>
            ColorOf(rows[(int)(at.Y * rows.Length)].ElementAtOrDefault((int)(at.X * Width) - margin)));
    }

    static Color ColorOf(char cell)
    {
        if (char.IsAsciiDigit(cell))
            return BlockCatalogue.Colors[cell - '1'].Key.WithAlpha(GoldOpacity);
        if (!char.IsAsciiLetter(cell))
            return Color.Clear;
        var key = BlockCatalogue.Colors.Single(kind => kind.Letter == char.ToLowerInvariant(cell)).Key;
        return key.WithAlpha(char.IsUpper(cell) ? SilverOpacity : 1);
    }
}
