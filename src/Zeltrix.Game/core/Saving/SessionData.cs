using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>What this installation remembers apart from the profile and the settings.</summary>
public sealed class SessionData
{
    /// <summary>More tutorials than the game will ever have, so that a file can make the list no longer.</summary>
    public const int TutorialLimit = 256;

    public int multiplayerMode;
    public string[] tutorialsViewed = [];

    [JsonIgnore]
    public int ApplicationOpenCount { get; set; }
}
