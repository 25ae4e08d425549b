namespace Zeltrix.Engine;

/// <summary>
/// A picture's bytes, counted while they are held. They are an array of the collected heap, since a span of them may be in use on a
/// worker or in a caller after the picture itself has gone, and only the collector knows when nothing reads them any more.
/// </summary>
sealed class PixelBuffer(int length) : IDisposable
{
    static long bytesInUse;
    byte[]? bytes = Count(new byte[length]);

    // Only the count: the bytes themselves may still be in use through a span.
    ~PixelBuffer()
    {
        if (bytes is not null)
            Interlocked.Add(ref bytesInUse, -length);
    }

    /// <summary>What all buffers not yet let go take together.</summary>
    public static long BytesInUse => Interlocked.Read(ref bytesInUse);

    public int Length => length;

    public Span<byte> Span => bytes ?? throw new ObjectDisposedException(nameof(PixelBuffer));

    /// <summary>Lets go of the bytes, which the collector then takes back; a span of them still held stays whole until it goes.</summary>
    public void Dispose()
    {
        if (bytes is null)
            return;

        bytes = null;
        Interlocked.Add(ref bytesInUse, -length);
        GC.SuppressFinalize(this);
    }

    static byte[] Count(byte[] bytes)
    {
        Interlocked.Add(ref bytesInUse, bytes.Length);
        return bytes;
    }
}
