namespace Zeltrix.Tests;

/// <summary>Stands in for the system's file and folder pickers.</summary>
public sealed class ScriptedPicker : IShell
{
    /// <summary>What the player picks; null cancels.</summary>
    public string? Answer { get; set; }

    public void OpenLink(Uri address) { }

    public void PickFile(string title, string startIn, FileFilter filter, Action<string> picked) => PickFolder(title, startIn, picked);

    public void PickFolder(string title, string startIn, Action<string> picked)
    {
        if (Answer is not null)
            picked(Answer);
    }
}
