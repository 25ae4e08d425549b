using System.Runtime.InteropServices;

namespace Zeltrix.Desktop;

/// <summary>How the C library hands out the memory that the graphics driver and the pictures' pixels take.</summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// Puts every large block in a mapping of its own, which goes back to the system as soon as it is freed. Left to itself, glibc
    /// raises that threshold each time such a block is freed, and the textures, targets and pictures made after it pile up in the heap,
    /// which keeps its high-water mark.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
