namespace Zeltrix.Engine;

/// <summary>The operating system's browser and pickers. A picker answers on the main thread, and not at all when it is cancelled.</summary>
public interface IShell
{
    void OpenLink(Uri address);
    void PickFolder(string title, string startIn, Action<string> picked);
    void PickFile(string title, string startIn, FileFilter filter, Action<string> picked);
}

/// <summary>The files that a picker offers, by their extensions without the dot.</summary>
public sealed record FileFilter(string Name, params string[] Extensions);
