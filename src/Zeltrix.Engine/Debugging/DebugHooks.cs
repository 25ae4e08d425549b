namespace Zeltrix.Engine;

/// <summary>The debug server's commands that only the game can carry out. The game fills them in as it starts.</summary>
public static class DebugHooks
{
    /// <summary>Submits a line to the cheat console.</summary>
    public static Action<string>? Cheat { get; set; }

    /// <summary>The class names of the pages that are open.</summary>
    public static Func<IEnumerable<string>>? OpenPages { get; set; }

    /// <summary>The part of the screen that the playfield takes, in a scene that has one.</summary>
    public static Func<Box?>? Field { get; set; }

    /// <summary>The panels of the HUD that are on screen, each named.</summary>
    public static Func<IEnumerable<(string Name, Box Area)>>? Panels { get; set; }

    /// <summary>The things of the world that a player watches (ships, boss, orb), each named, where they are on screen and whether shown.</summary>
    public static Func<IEnumerable<(string Name, Box Area, bool Shown)>>? Objects { get; set; }
}
