namespace Zeltrix.Engine;

/// <summary>What a music file says about itself. The artwork is its first picture, still encoded.</summary>
public sealed record AudioTags(string? Title, string? Artist, byte[]? Artwork)
{
    /// <summary>Reads the disk, so call it off the main thread. Throws when the tags are damaged or the file is of no kind that plays.</summary>
    public static AudioTags Read(string path)
    {
        // Each kind is opened by name rather than found by the library at run time, so that the native program keeps only these three.
        using TagLib.File file = AudioFile.KindOf(path) switch
        {
            ".mp3" => new TagLib.Mpeg.AudioFile(path, TagLib.ReadStyle.Average),
            ".ogg" => new TagLib.Ogg.File(path, TagLib.ReadStyle.Average),
            ".wav" => new TagLib.Riff.File(path, TagLib.ReadStyle.Average),
            _ => throw new InvalidDataException("The file is of no kind that plays."),
        };
        return new(file.Tag.Title, file.Tag.FirstPerformer, file.Tag.Pictures.FirstOrDefault()?.Data.Data);
    }
}
