using System.Security.Cryptography;

namespace Zeltrix.Audio;

/// <summary>Reads the player's own music a file at a time. It touches the disk, so it is used off the main thread.</summary>
sealed class MusicFolder(string path, Texture defaultArtwork)
{
    const int CoverSide = 256;

    /// <summary>Bounds the memory that a large collection takes. The tracks of an album share one cover.</summary>
    const int MostCovers = 128;

    readonly Dictionary<string, Texture?> covers = [];
    Queue<string>? files;

    /// <summary>The next track that can be played, or null when there is no more.</summary>
    public Soundtrack? ReadNext()
    {
        files ??= new(SkippedFiles.Choose(SafeFile.ListFolder(path), AudioFile.Extensions, "the kinds of music that play"));
        while (files.TryDequeue(out var file))
        {
            try
            {
                return Read(file);
            }
            catch (Exception error)
            {
                // The decoders and the tag reader throw all manner of things at a damaged file.
                SkippedFiles.TellUnloadable(file, error.Message);
            }
        }
        return null;
    }

    static string NameOf(string file, AudioTags tags) =>
        string.IsNullOrEmpty(tags.Title) ? Path.GetFileNameWithoutExtension(file)
        : string.IsNullOrEmpty(tags.Artist) ? tags.Title
        : $"{tags.Title} - {tags.Artist}";

    Soundtrack Read(string file)
    {
        var clip = AudioFile.Load(file);
        var tags = AudioTags.Read(file);
        return new() { soundtrackName = NameOf(file, tags), path = file, clip = clip, artwork = Cover(tags.Artwork) ?? defaultArtwork };
    }

    Texture? Cover(byte[]? picture)
    {
        if (picture is null)
            return null;

        var key = Convert.ToHexString(SHA256.HashData(picture));
        if (!covers.TryGetValue(key, out var cover) && covers.Count < MostCovers)
            covers[key] = cover = Texture.Decode(picture, CoverSide);
        return cover;
    }
}
