namespace Zeltrix.Tests;

/// <summary>Stands in for the system's file and folder pickers.</summary>
public sealed class ScriptedPicker : IShell
{
    /// <summary>What the player picks; null cancels.</summary>
    public string? Answer { get; set; }

    /// <summary>Why no picker can be shown; null when one can.</summary>
    public string? Unavailable { get; set; }

    public void OpenLink(Uri address) { }

    public void PickFile(string title, string startIn, FileFilter filter, Action<string> picked, Action<string> unavailable) =>
        PickFolder(title, startIn, picked, unavailable);

    public void PickFolder(string title, string startIn, Action<string> picked, Action<string> unavailable)
    {
        if (Unavailable is not null)
            unavailable(Unavailable);
        else if (Answer is not null)
            picked(Answer);
    }
}
