namespace Zeltrix.Engine;

/// <summary>Says once for each file of the player's own why the game passes it over, however often its folder is read again.</summary>
public static class SkippedFiles
{
    static readonly HashSet<string> Told = [];

    /// <summary>A name that the system could not spell in UTF-8 comes with stand-ins, and the file cannot be opened by it.</summary>
    public static bool HasUnreadableName(string path) => Path.GetFileName(path).Contains('\uFFFD');

    /// <summary>Whether the extension is one of these, in any case: camera pictures are often named .JPG.</summary>
    public static bool HasExtension(string path, IEnumerable<string> extensions) =>
        extensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase);

    /// <summary>The files of the folder with one of the extensions; each other file is told once, with the reason.</summary>
    public static string[] Choose(string[] files, IEnumerable<string> extensions, string kind) => Array.FindAll(files, file =>
    {
        if (HasUnreadableName(file))
            Tell(file, "its name is not valid UTF-8, so it cannot be opened");
        else if (!HasExtension(file, extensions))
            Tell(file, $"its extension is not one of {kind}");
        else
            return true;
        return false;
    });

    public static void Tell(string file, string why) => Once(file, $"Skipping {file}: {why}.");

    /// <summary>For a file of a kind that plays or shows, whose contents turned out not to.</summary>
    public static void TellUnloadable(string file, string why) => Once(file, $"Could not load file: {file} ... Skipping: {why}.");

    static void Once(string file, string line)
    {
        lock (Told)
        {
            if (Told.Add(file))
                Log.Warning(line);
        }
    }
}
