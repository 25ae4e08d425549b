using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>
/// A picture's bytes, kept outside the collected heap. A picture's pixels are large and often short-lived: as arrays they would wait
/// as garbage for a full collection, while freed here they go back to the system at once.
/// </summary>
sealed unsafe class PixelBuffer : IDisposable
{
    static long bytesInUse;
    byte* start;

    /// <summary>Cleared to zero.</summary>
    public PixelBuffer(int length)
    {
        start = (byte*)NativeMemory.AllocZeroed((nuint)length);
        Length = length;
        GC.AddMemoryPressure(length);
        Interlocked.Add(ref bytesInUse, length);
    }

    ~PixelBuffer() => Release();

    /// <summary>What all buffers not yet freed take together.</summary>
    public static long BytesInUse => Interlocked.Read(ref bytesInUse);

    public int Length { get; }

    public Span<byte> Span => start is null ? throw new ObjectDisposedException(nameof(PixelBuffer)) : new(start, Length);

    /// <summary>Frees the bytes now. Nothing may read them afterwards.</summary>
    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    void Release()
    {
        if (start is null)
            return;

        NativeMemory.Free(start);
        start = null;
        GC.RemoveMemoryPressure(Length);
        Interlocked.Add(ref bytesInUse, -Length);
    }
}
