namespace Zeltrix.Desktop;

/// <summary>
/// Makes the data folder and takes it for this copy of the game, so that two copies never write over each other's saves. A
/// folder that cannot be had is not the end: the game says why in its window, and the player may play on with saves off.
/// </summary>
static class DataFolder
{
    const string LockName = "Zeltrix.lock";

    // Held open for the whole run; the system lets go of it when the process ends, however it ends.
    static FileStream? held;

    /// <summary>The folder's full path, and why it cannot be used, or null when it can.</summary>
    public static (string Folder, string? Problem) Open(string path)
    {
        if (path.Length == 0)
            return (path, "There is no home folder in which to keep the game's data.");

        string folder;
        try
        {
            folder = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (SafeFullPath(path), $"The folder cannot be made: {failure.Message}");
        }

        return (folder, Lock(folder) ? null : "Another copy of the game is using this folder.");
    }

    /// <summary>
    /// False only when another copy holds the folder. A folder that takes no new file cannot be locked, nor written to, so it
    /// is left to the saves to say that they fail.
    /// </summary>
    static bool Lock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            // A link in its place would take the lock out of the folder, or nowhere, where it would look held by another. No
            // copy ever locks through a link, so taking one away frees nobody's lock.
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Held by another, or only readable here: reading it tells which.
            return !File.Exists(path) || TryOpen(path, FileAccess.Read) != false;
        }
    }

    /// <summary>True when the lock was taken, false when another holds it, null when the file cannot be opened at all.</summary>
    static bool? TryOpen(string path, FileAccess access)
    {
        try
        {
            held = new FileStream(path, FileMode.Open, access, FileShare.None);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        catch (IOException)
        {
            return false;
        }
    }

    static string SafeFullPath(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return path;
        }
    }
}
