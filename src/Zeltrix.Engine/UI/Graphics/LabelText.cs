using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>
/// An interpolated text for <see cref="Label.Format"/>, written into one shared buffer. Numbers are formatted in place, unboxed,
/// so that a label that counts every frame makes no garbage.
/// </summary>
[InterpolatedStringHandler]
public ref struct LabelText
{
    // Labels are formatted on the main thread only, and one at a time.
    static char[] buffer = new char[256];

    int length;

    public LabelText(int literalLength, int formattedCount) => length = 0;

    internal readonly ReadOnlySpan<char> Text => buffer.AsSpan(0, length);

    public void AppendLiteral(string value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(string? value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> value)
    {
        MakeRoom(value.Length);
        value.CopyTo(buffer.AsSpan(length));
        length += value.Length;
    }

    public void AppendFormatted<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(buffer.AsSpan(length), out written, format, null))
            MakeRoom(buffer.Length);
        length += written;
    }

    readonly void MakeRoom(int count)
    {
        if (length + count > buffer.Length)
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + count));
    }
}
