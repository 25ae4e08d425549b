using System.Collections.Concurrent;

namespace Zeltrix.Engine;

/// <summary>
/// A script's lines, read on a thread of their own so that the window is kept alive while the script thinks. One thread and one
/// queue serve every line: a task and a wait made afresh for each line would leave a lock and a handle behind each time, outliving
/// the collections of the youngest objects that the server has made between commands, and a long script's memory would grow.
/// </summary>
sealed class ScriptLines
{
    readonly BlockingCollection<string?> lines = [];

    public ScriptLines(TextReader reader) => new Thread(() => Read(reader)) { Name = "Debug script", IsBackground = true }.Start();

    /// <summary>Whether the next line came within the wait; it is null where the script ends.</summary>
    public bool TryTake(TimeSpan wait, out string? line) => lines.TryTake(out line, wait);

    void Read(TextReader reader)
    {
        try
        {
            while (reader.ReadLine() is { } line)
                lines.Add(line);
        }
        catch (IOException)
        {
            // A script whose input breaks has ended.
        }
        lines.Add(null);
    }
}
