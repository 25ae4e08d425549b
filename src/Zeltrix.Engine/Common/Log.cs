using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Zeltrix.Engine;

/// <summary>The log of the engine and the game. Any thread may write to it.</summary>
public static class Log
{
    static readonly HashSet<string> SaidOnce = [];
    static int exceptionCount;

    /// <summary>Where the lines go; the program sets it at start.</summary>
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    /// <summary>While off, only exceptions are written.</summary>
    public static bool Enabled { get; set; } = true;

    public static int ExceptionCount => exceptionCount;

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Info(ref LogLine line)
    {
        if (line.IsTaken)
            Info(line.ToStringAndClear());
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void InfoOnce(string message)
    {
        lock (SaidOnce)
        {
            if (SaidOnce.Add(message))
                Info(message);
        }
    }

    /// <summary>Reports an exception that was caught so that the frame can go on.</summary>
    public static void Exception(Exception exception, object? source)
    {
        Interlocked.Increment(ref exceptionCount);
        Write(LogLevel.Error, $"Exception in {source}", exception);
    }

    /// <summary>Whether a line of this level would be written anywhere.</summary>
    internal static bool Takes(LogLevel level) => Enabled && Sink.IsEnabled(level);

    internal static void Reset()
    {
        Enabled = true;
        exceptionCount = 0;
        lock (SaidOnce)
            SaidOnce.Clear();
    }

    static void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (Enabled || exception != null)
            Sink.Log(level, default, message, exception, static (text, _) => text);
    }
}
