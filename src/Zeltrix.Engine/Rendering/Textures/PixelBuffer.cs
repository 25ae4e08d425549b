using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>
/// A picture's bytes, counted while they are held. They start outside the collected heap, so that a picture that moves to the graphics
/// card gives its memory back at once: freed arrays would leave holes in the large-object heap that the collector keeps, and play makes
/// no garbage that would bring a collection to close them.
/// </summary>
/// <remarks>
/// Such bytes are read only while their picture's lock is held, which is when it lets go of them. A span handed to any other caller
/// may outlive the picture, so for that the bytes first move into an array of the collected heap, which stays whole until the span goes.
/// </remarks>
sealed unsafe class PixelBuffer : IDisposable
{
    static long bytesInUse;
    nint outside;
    byte[]? array;

    public PixelBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        // Zeroed by the system as its pages are first touched, so a picture that is never drawn into takes nothing.
        outside = (nint)NativeMemory.AllocZeroed((nuint)length);
        Length = length;
        Interlocked.Add(ref bytesInUse, length);
    }

    ~PixelBuffer()
    {
        if (Free() || array is not null)
            Interlocked.Add(ref bytesInUse, -Length);
    }

    /// <summary>What all buffers not yet let go take together.</summary>
    public static long BytesInUse => Interlocked.Read(ref bytesInUse);

    public int Length { get; }

    /// <summary>The bytes, for a reader that holds the picture's lock.</summary>
    public Span<byte> Span =>
        array is not null ? array : outside != 0 ? new Span<byte>((void*)outside, Length) : throw new ObjectDisposedException(nameof(PixelBuffer));

    /// <summary>The bytes, moved into the collected heap, for a reader who may keep the span after the picture has gone.</summary>
    public Span<byte> Kept
    {
        get
        {
            if (array is null)
            {
                var copy = GC.AllocateUninitializedArray<byte>(Length);
                Span.CopyTo(copy);
                array = copy;
                Free();
            }
            return array;
        }
    }

    /// <summary>Lets go of the bytes. Those outside the collected heap go back to the system; an array goes once no span holds it.</summary>
    public void Dispose()
    {
        if (Free() | array is not null)
            Interlocked.Add(ref bytesInUse, -Length);
        array = null;
        GC.SuppressFinalize(this);
    }

    /// <returns>Whether there were bytes outside the collected heap.</returns>
    bool Free()
    {
        var held = Interlocked.Exchange(ref outside, 0);
        if (held != 0)
            NativeMemory.Free((void*)held);
        return held != 0;
    }
}
