using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>What this installation remembers apart from the profile and the settings.</summary>
public sealed class SessionData
{
    public int multiplayerMode;
    public string[] tutorialsViewed = [];

    [JsonIgnore]
    public int ApplicationOpenCount { get; set; }
}
