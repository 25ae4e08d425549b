using SkiaSharp;

namespace Zeltrix.Engine;

/// <summary>One weight of Inter. Glyphs that it lacks come from the system's fonts.</summary>
public sealed class Font
{
    /// <summary>The height of a capital, as a fraction of the size.</summary>
    public const float CapHeight = 0.727f;

    /// <summary>How far slanted letters lean for each unit of height.</summary>
    public const float Slant = 0.2f;

    const float OutlineSize = 256;

    static readonly Lazy<Font>[] Weights = [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Font>(() => new Font(weight)))];

    readonly Dictionary<int, Glyph> glyphs = [];
    readonly Kerning kerning;

    Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf")!;
        using var data = InPlace(file) ?? SKData.Create(file);
        Typeface = SKTypeface.FromData(data);
        kerning = new Kerning(Typeface);
    }

    // A resource that lies in the program's own image stays there for as long as the program runs, so the typeface reads it where
    // it lies rather than from a copy of its own.
    static unsafe SKData? InPlace(Stream file) =>
        file is UnmanagedMemoryStream image ? SKData.Create((nint)image.PositionPointer, (int)image.Length) : null;

    /// <summary>For art that draws its own lettering.</summary>
    public SKTypeface Typeface { get; }

    internal Glyph this[int codePoint] => glyphs.TryGetValue(codePoint, out var glyph) ? glyph : glyphs[codePoint] = Load(codePoint);

    public static Font Of(FontWeight weight) => Weights[(int)weight].Value;

    /// <summary>Loads the glyphs of the printable ASCII characters in every weight, so that a score's first new digit makes no garbage.</summary>
    public static void LoadAscii()
    {
        foreach (var weight in Weights)
        {
            for (var character = ' '; character <= '~'; character++)
                _ = weight.Value[character];
        }
    }

    internal float KerningBetween(Glyph first, Glyph second) => kerning.Between(first.Id, second.Id);

    Glyph Load(int codePoint)
    {
        using var font = new SKFont(Has(Typeface, codePoint) ? Typeface : FindOnSystem(codePoint) ?? Typeface, OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        var id = font.GetGlyph(codePoint);
        using var path = font.GetGlyphPath(id);
        var edges = path is null ? [] : GlyphOutline.Flatten(path, 1 / OutlineSize);
        return new Glyph(font.MeasureText([id]) / OutlineSize, edges) { Id = Typeface.GetGlyph(codePoint) };
    }

    // Not every platform's font manager can search by character, so the families are tried in turn as well.
    static SKTypeface? FindOnSystem(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint)
        ?? SKFontManager.Default.FontFamilies.Select(SKFontManager.Default.MatchFamily).FirstOrDefault(face => Has(face, codePoint));

    static bool Has(SKTypeface? typeface, int codePoint) => typeface?.GetGlyph(codePoint) > 0;
}
