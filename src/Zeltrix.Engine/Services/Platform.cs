namespace Zeltrix.Engine;

/// <summary>Where the engine runs. The defaults are a headless release build.</summary>
public sealed record Platform
{
    public IDisplay Display { get; init; } = new HeadlessDisplay();

    /// <summary>Without a shell, links stay closed and pickers are cancelled.</summary>
    public IShell? Shell { get; init; }

    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "zeltrix-headless");

    /// <summary>Why the data folder cannot be used, when it cannot; then the game writes nothing there and plays with saves off.</summary>
    public string? DataFolderProblem { get; init; }
    public bool IsDevelopment { get; init; }
    public bool IsHandheld { get; init; }
}
