namespace Zeltrix.Engine;

/// <summary>The named commands that the in-game console of development builds can run.</summary>
public static class DebugConsole
{
    static readonly SortedDictionary<string, (string Description, Action Run)> Commands = new(StringComparer.OrdinalIgnoreCase);

    public static void AddCommand(string name, string description, Action run) => Commands[name] = (description, run);

    public static void RemoveCommand(string name) => Commands.Remove(name);

    /// <summary>Runs the command of that name and gives the console's answer. Any other line gets the list of commands.</summary>
    public static string Run(string line)
    {
        if (!Commands.TryGetValue(line.Trim(), out var command))
            return Commands.Count == 0 ? "No commands here." : string.Join('\n', Commands.Select(c => $"{c.Key}: {c.Value.Description}"));
        command.Run();
        return $"{line.Trim()}: done";
    }

    internal static void Reset() => Commands.Clear();
}
