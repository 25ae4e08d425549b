/*
 * Carries the checked command line from CommandLine to Launcher, with properties that can be set
 * only while it is created.
 */
using Zeltrix.Rooms;

namespace Zeltrix.Desktop;

/// <summary>What the player asked for on the command line.</summary>
sealed record Options
{
    /// <summary>
    /// Empty when the user has no home, which DataFolder.Open reports as a problem.
    /// </summary>
    public required string DataFolder { get; init; }
    public required (int Width, int Height) Size { get; init; }
    public bool Fullscreen { get; init; }
    public bool Handheld { get; init; }
    public Region[] Servers { get; init; } = [];
    public bool Host { get; init; }
    public int Port { get; init; }
    public bool Development { get; init; }
    public bool RemoteDebug { get; init; }
    public bool Headless { get; init; }
    public int? Seed { get; init; }
    public string? Example { get; init; }
}
