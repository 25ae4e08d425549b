using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace Zeltrix.Engine;

/// <summary>A line of the log with values in it, put together only when the log would take it, so that an unread line makes nothing.</summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    DefaultInterpolatedStringHandler text;

    public LogLine(int literalLength, int formattedCount, out bool isTaken)
    {
        IsTaken = isTaken = Log.Takes(LogLevel.Information);
        text = isTaken ? new(literalLength, formattedCount) : default;
    }

    internal bool IsTaken { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted(ReadOnlySpan<char> value) => text.AppendFormatted(value);

    internal string ToStringAndClear() => text.ToStringAndClear();
}
