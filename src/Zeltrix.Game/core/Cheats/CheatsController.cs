namespace RuntimeCheats;

/// <summary>The cheat console. It knows no words itself: it broadcasts each one, and whoever knows it answers.</summary>
public sealed partial class CheatsController : Component
{
    const char Separator = ';';
    const string Repeat = "!";

    public static readonly Signal<string> OnCheatExecuted = new();

    /// <summary>Raised instead of opening the console while the player has not agreed to cheats.</summary>
    public static readonly Signal OnCheatWarning = new();

    /// <summary>The word that "!" and the repeat key replay.</summary>
    public static string lastCheat { get; set; } = "";

    public static bool IsOpen { get; private set; }

    /// <summary>The player has agreed to cheats, at the price of this game's achievements and scores.</summary>
    public static bool CheatsActive
    {
        get;
        set => field = GamesService.IsSuspended = value;
    }

    /// <summary>Broadcasts each word of a line in order.</summary>
    public static void Execute(string line)
    {
        var words = line.Split(Separator);
        foreach (var word in words)
            OnCheatExecuted.Raise(word == Repeat ? lastCheat : word);
        if (words.Length > 1)
            lastCheat = words[^1];
    }
}
