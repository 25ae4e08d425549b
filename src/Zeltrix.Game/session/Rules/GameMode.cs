namespace Zeltrix.Customization;

/// <summary>The standard rules sets by their position in the list. Some of them change rules that no field of a set describes.</summary>
public enum GameMode
{
    /// <summary>No ship can be hit during wave 1.</summary>
    Arcade,
    Timed,

    /// <summary>Score earns no bonus lives.</summary>
    Survival,

    /// <summary>A block that leaves the bottom of the field ends the game.</summary>
    Defence,

    /// <summary>Every block wears full armour.</summary>
    Armored,
    Bosses,
}
