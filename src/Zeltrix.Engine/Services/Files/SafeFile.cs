using System.Collections.Concurrent;

namespace Zeltrix.Engine;

/// <summary>Writes files so that a crash at any moment leaves either the old contents or the new, never half of each.</summary>
public static class SafeFile
{
    const string UnfinishedSuffix = ".tmp";
    const string DamagedSuffix = ".corrupt";

    // The unfinished file and the folder of each file, named once: a profile is written as often as once a frame.
    static readonly ConcurrentDictionary<string, (string Beside, string Folder)> Places = new();
    const int PlacesKept = 64;

    /// <summary>A new data folder's files are other files: their places are named afresh, as they would be in a new process.</summary>
    internal static void ForgetPlaces() => Places.Clear();

    /// <summary>Names the places of a file that is first written in play, such as a game's report, so that its first write makes no garbage.</summary>
    public static void Prepare(string path) => PlaceOf(path);

    /// <summary>Writes beside the file, flushes and renames over it. A failure is logged and leaves the old file as it was.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> contents)
    {
        if (App.DataFolderProblem is not null)
            return false;

        var (beside, folder) = PlaceOf(path);
        try
        {
            if (!Directory.Exists(folder))
                Directory.CreateDirectory(folder);

            // Whatever is in the unfinished file's place, a link above all, goes first: the new file is made anew, and making it
            // fails rather than follow a link that appears in between, so no write ever reaches a file outside the folder.
            if (!NewFile.TryMake(beside, contents))
            {
                File.Delete(beside);
                NewFile.Make(beside, contents);
            }
            File.Move(beside, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not write {path}: {error.Message}");

            // On a full disk the unfinished file holds the very room that the next write needs.
            Delete(beside);
            return false;
        }
    }

    /// <summary>The file's whole text, or null when it is missing or cannot be read.</summary>
    public static string? ReadText(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not read {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>The file's bytes, or null when it is missing, cannot be read or is larger than the limit.</summary>
    public static byte[]? ReadBytes(string path, long limit)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                return null;

            // A pipe or a device tells no length, and opening a pipe waits for a writer that may never come. A plain file that
            // tells none holds nothing either, so neither is opened.
            if (file.Length == 0)
                return [];
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > limit)
            {
                Log.Error($"{path} is larger than {limit:n0} bytes, which no file of the game is, and was not read.");
                return null;
            }
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not read {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>The paths of a folder's files; none when it is missing or cannot be listed.</summary>
    public static string[] ListFolder(string path)
    {
        try
        {
            return Directory.GetFiles(path);
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            return [];
        }
    }

    /// <summary>Moves a damaged file out of the way, so that its owner can still recover what it holds.</summary>
    public static void SetAside(string path) => Attempt("keep", path, () => File.Move(path, path + DamagedSuffix, overwrite: true));

    /// <summary>Copies a file that holds something damaged to where a damaged file is set aside, leaving it in place; gives the copy's path.</summary>
    public static string KeepCopy(string path)
    {
        var copy = path + DamagedSuffix;
        Attempt("copy", path, () => File.Copy(path, copy, overwrite: true));
        return copy;
    }

    /// <summary>Removes a file, or a link in its place without touching what it points to.</summary>
    public static void Delete(string path)
    {
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
            Attempt("delete", path, () => File.Delete(path));
    }

    static void Attempt(string verb, string path, Action action)
    {
        if (App.DataFolderProblem is not null)
            return;
        try
        {
            action();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not {verb} {path}: {error.Message}");
        }
    }

    static (string Beside, string Folder) PlaceOf(string path)
    {
        if (Places.TryGetValue(path, out var place))
            return place;
        if (Places.Count >= PlacesKept)
            Places.Clear();
        return Places[path] = (path + UnfinishedSuffix, Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
