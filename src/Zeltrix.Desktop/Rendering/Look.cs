namespace Zeltrix.Desktop;

/// <summary>
/// What a software renderer builds a program of its own for, the first time that a draw needs it: the kind of thing drawn and its
/// features, how it blends, whether it is tested against depth, and the kind of picture that it reads. The game draws only a few
/// of all the looks that could be, and the renderer draws those few once ahead, since the driver keeps every program it builds.
/// </summary>
readonly record struct Look(LookPass Pass, int Features, Blend Blend, bool IsDepthTested, PictureKind? Picture)
{
    /// <summary>How a scene batch is drawn, <paramref name="isDepthTested"/> when it shares its sort order with something solid.</summary>
    public static Look Of(Batch batch, bool isDepthTested)
    {
        var texture = batch.Key.Texture;
        return new(LookPass.Scene, (int)ScenePass.FeaturesOf(batch), batch.Key.Blend, isDepthTested && batch.Key.Blend != Blend.Distortion,
            texture is null ? null : PictureKind.Of(texture));
    }

    public static Look Of(in UIBatch batch)
    {
        var texture = batch.Texture ?? (batch.Brush == UIBrush.Glyph ? GlyphAtlas.Shared.Texture : null);
        return new(LookPass.Interface, (int)batch.Brush, Blend.Alpha, false, texture is null ? null : PictureKind.Of(texture));
    }

    /// <summary>Every look that a scene's list draws, as <see cref="ScenePass"/> draws them.</summary>
    public static void AddAll(DrawList list, HashSet<Look> looks)
    {
        int? solidOrder = null;
        foreach (var batch in list.Batches)
        {
            if (batch.Key.Blend == Blend.Opaque)
                solidOrder = batch.Key.SortOrder;
            looks.Add(Of(batch, batch.Key.SortOrder == solidOrder));
        }
    }

    public static void AddAll(UIDrawList list, HashSet<Look> looks)
    {
        foreach (var batch in list.Batches)
            looks.Add(Of(batch));
    }

    /// <summary>A line such as "scene; Meshes, Textured, Lit; Opaque; depth; Rgba 4x3 mipmapped".</summary>
    public override string ToString()
    {
        var features = Pass == LookPass.Scene ? ((ScenePass.Features)Features).ToString() : ((UIBrush)Features).ToString();
        var pass = Pass == LookPass.Scene ? "scene" : "interface";
        return $"{pass}; {features}; {Blend}; {(IsDepthTested ? "depth" : "no depth")}; {Picture?.ToString() ?? "no picture"}";
    }

    /// <summary>Reads a line that <see cref="ToString"/> wrote.</summary>
    public static Look Parse(string line)
    {
        var parts = line.Split(';', StringSplitOptions.TrimEntries);
        if (parts.Length != 5 || parts[0] is not ("scene" or "interface") || parts[3] is not ("depth" or "no depth"))
            throw new FormatException($"Not a look: \"{line}\"");

        var pass = parts[0] == "scene" ? LookPass.Scene : LookPass.Interface;
        var features = pass == LookPass.Scene ? (int)Enum.Parse<ScenePass.Features>(parts[1]) : (int)Enum.Parse<UIBrush>(parts[1]);
        var picture = parts[4] == "no picture" ? (PictureKind?)null : PictureKind.Parse(parts[4]);
        return new(pass, features, Enum.Parse<Blend>(parts[2]), parts[3] == "depth", picture);
    }

    /// <summary>The looks that the game's menus and play draw, as the list beside the renderer gives them.</summary>
    public static IReadOnlyList<Look> Listed { get; } = ReadList("looks.txt");

    static Look[] ReadList(string file)
    {
        using var reader = new StreamReader(typeof(Look).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#')).Select(Parse)];
    }
}

enum LookPass { Scene, Interface }

/// <summary>What a draw's sampling of a picture depends on, besides its pixels.</summary>
readonly record struct PictureKind(TextureFormat Format, bool HasMipmaps, bool Repeats, bool IsWidthPowerOfTwo, bool IsHeightPowerOfTwo)
{
    public static PictureKind Of(Texture texture) =>
        new(texture.Format, texture.HasMipmaps, texture.Repeats, BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height));

    /// <summary>The smallest picture of this kind, with at least one smaller copy.</summary>
    public Texture Sample() =>
        new(IsWidthPowerOfTwo ? 4 : 3, IsHeightPowerOfTwo ? 4 : 3, Format) { HasMipmaps = HasMipmaps, Repeats = Repeats };

    public override string ToString() =>
        $"{Format} {(IsWidthPowerOfTwo ? 4 : 3)}x{(IsHeightPowerOfTwo ? 4 : 3)}{(HasMipmaps ? " mipmapped" : "")}{(Repeats ? " repeating" : "")}";

    public static PictureKind Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2 || !Enum.TryParse<TextureFormat>(words[0], out var format) || words[1] is not ("4x4" or "4x3" or "3x4" or "3x3")
            || words.Skip(2).Except(["mipmapped", "repeating"]).Any())
            throw new FormatException($"Not a kind of picture: \"{text}\"");
        return new(format, words.Contains("mipmapped"), words.Contains("repeating"), words[1][0] == '4', words[1][2] == '4');
    }
}
