using System.Runtime.InteropServices;

namespace Zeltrix.Desktop;

/// <summary>How the C library hands out the memory that the graphics driver and the pictures' pixels take.</summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int ArenaMax = -8;
    const int LargeBlockBytes = 128 << 10;

    // Two, so that the workers that paint pictures while the game loads seldom wait for each other.
    const int Arenas = 2;

    /// <summary>
    /// Puts every large block in a mapping of its own, which goes back to the system as soon as it is freed. Left to itself, glibc
    /// raises that threshold each time such a block is freed, and the textures, targets and pictures made after it pile up in the heap,
    /// which keeps its high-water mark.
    /// </summary>
    public static void GiveBackLargeBlocks() => Set(MmapThreshold, LargeBlockBytes);

    /// <summary>
    /// Has all threads share a couple of heaps. Left to itself, glibc gives each of the dozens that the driver, the runtime and the
    /// painters start a heap of its own, and each keeps what was freed in it. Call it before any thread starts.
    /// </summary>
    public static void ShareHeaps() => Set(ArenaMax, Arenas);

    static void Set(int option, int value)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(option, value);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
