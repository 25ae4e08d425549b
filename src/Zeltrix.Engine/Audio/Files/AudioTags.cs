namespace Zeltrix.Engine;

/// <summary>What a music file says about itself. The artwork is its first picture, still encoded.</summary>
public sealed record AudioTags(string? Title, string? Artist, byte[]? Artwork)
{
    /// <summary>Reads the disk, so call it off the main thread. Throws when the tags are damaged.</summary>
    public static AudioTags Read(string path)
    {
        using var file = TagLib.File.Create(path, TagLib.ReadStyle.Average);
        return new(file.Tag.Title, file.Tag.FirstPerformer, file.Tag.Pictures.FirstOrDefault()?.Data.Data);
    }
}
