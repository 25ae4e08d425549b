namespace Zeltrix;

/// <summary>The switches that are fixed when the game is built.</summary>
public sealed class ApplicationVariables
{
    public int BundleVersionCode { get; private set; }

    /// <summary>The desktop-services switch: a game that is not online pauses whenever the focus changes.</summary>
    public bool UseSteamworks { get; init; }

    public bool AllowLogs { get; init; } = true;

    public void SetBundleVersion(int newBundleVersion) => BundleVersionCode = newBundleVersion;
}
