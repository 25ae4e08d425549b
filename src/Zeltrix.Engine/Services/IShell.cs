namespace Zeltrix.Engine;

/// <summary>
/// The operating system's browser and pickers. A picker answers on the main thread: with the path picked, not at all when it is
/// cancelled, or with the reason through <c>unavailable</c> when no picker can be shown.
/// </summary>
public interface IShell
{
    void OpenLink(Uri address);
    void PickFolder(string title, string startIn, Action<string> picked, Action<string> unavailable);
    void PickFile(string title, string startIn, FileFilter filter, Action<string> picked, Action<string> unavailable);
}

/// <summary>The files that a picker offers, by their extensions without the dot.</summary>
public sealed record FileFilter(string Name, params string[] Extensions);
