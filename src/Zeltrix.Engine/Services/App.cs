using System.Net.NetworkInformation;

namespace Zeltrix.Engine;

/// <summary>The running program, and what it may ask of the operating system.</summary>
public static class App
{
    const string NoShell = "This build has no system pickers.";

    static Platform platform = new();

    public static bool IsDevelopment => platform.IsDevelopment;
    public static bool IsHandheld => platform.IsHandheld;

    /// <summary>The folder for files that outlive the program.</summary>
    public static string DataFolder => platform.DataFolder;

    /// <summary>Why the data folder cannot be used, or null; while it is set, no file is written, moved or removed there.</summary>
    public static string? DataFolderProblem => platform.DataFolderProblem;

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool HasFocus { get; internal set; } = true;
    public static bool IsQuitting { get; private set; }

    /// <summary>Whether any network is up; it does not promise that a given server answers.</summary>
    public static bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Opens a web page in the player's browser. Other kinds of address could start programs, and are refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            platform.Shell?.OpenLink(link);
        else
            Log.Warning($"Not a web address: \"{address}\".");
    }

    public static void PickFolder(string title, string startIn, Action<string> picked, Action<string> unavailable)
    {
        if (platform.Shell is { } shell)
            shell.PickFolder(title, startIn, picked, unavailable);
        else
            unavailable(NoShell);
    }

    public static void PickFile(string title, string startIn, FileFilter filter, Action<string> picked, Action<string> unavailable)
    {
        if (platform.Shell is { } shell)
            shell.PickFile(title, startIn, filter, picked, unavailable);
        else
            unavailable(NoShell);
    }

    internal static void Reset(Platform newPlatform)
    {
        platform = newPlatform;
        SafeFile.ForgetPlaces();
        HasFocus = true;
        IsQuitting = false;
        Screen.Reset(newPlatform.Display);
    }
}
