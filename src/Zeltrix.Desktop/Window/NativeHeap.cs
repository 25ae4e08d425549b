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
    /// Call before any thread starts. Every large block then gets a mapping of its own, which goes back to the system as soon as it is
    /// freed: left to itself, glibc raises that threshold each time such a block is freed, and the textures, targets and pictures
    /// made after it pile up in the heap, which keeps its high-water mark. And the threads share a couple of heaps, where glibc would
    /// give each of the dozens that the driver, the runtime and the painters start one of its own, each keeping what was freed in it.
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
            _ = SetOption(ArenaMax, Arenas);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
