using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>
/// Makes a file that must not exist yet, with its contents flushed to the disk. On Linux it goes through the C library's own calls,
/// which take no handle object, so that a record saved once a frame, as a finished game's credits are, makes no garbage.
/// </summary>
static partial class NewFile
{
    const int WriteOnly = 0x1;
    const int Create = 0x40;
    const int Exclusive = 0x80;
    const int CloseOnExec = 0x80000;

    // As the runtime makes a file: readable and writable by all, less what the user's mask takes away.
    const int ReadWriteForAll = 0x1B6;

    const int Interrupted = 4;
    const int AlreadyExists = 17;

    static bool isNative = OperatingSystem.IsLinux();

    /// <summary>Makes the file; false, leaving it alone, when something already stands in its place, or when it is not known.</summary>
    public static bool TryMake(string path, ReadOnlySpan<byte> contents)
    {
        if (!isNative)
            return false;
        try
        {
            return MakeNatively(path, contents);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
            isNative = false;
            return false;
        }
    }

    /// <summary>Makes the file, whose place must be free.</summary>
    public static void Make(string path, ReadOnlySpan<byte> contents)
    {
        if (TryMake(path, contents))
            return;
        if (isNative)
            throw new IOException($"Something took the place of {path} as it was made.");

        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        RandomAccess.Write(file, contents, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    static unsafe bool MakeNatively(string path, ReadOnlySpan<byte> contents)
    {
        var file = Open(path, WriteOnly | Create | Exclusive | CloseOnExec, ReadWriteForAll);
        if (file < 0)
            return Marshal.GetLastPInvokeError() == AlreadyExists ? false : throw Failure(path);

        try
        {
            fixed (byte* start = contents)
            {
                for (var written = 0; written < contents.Length;)
                {
                    var count = Write(file, start + written, contents.Length - written);
                    if (count > 0)
                        written += (int)count;
                    else if (count == 0 || Marshal.GetLastPInvokeError() != Interrupted)
                        throw Failure(path);
                }
            }
            return Sync(file) == 0 ? true : throw Failure(path);
        }
        finally
        {
            _ = Close(file);
        }
    }

    static IOException Failure(string path) =>
        new($"{Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())} : '{path}'");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint Write(int file, byte* bytes, nint count);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int file);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);
}
