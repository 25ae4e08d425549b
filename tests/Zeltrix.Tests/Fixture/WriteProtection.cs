using System.Diagnostics;
using System.Runtime.Versioning;

namespace Zeltrix.Tests;

/// <summary>Makes a folder refuse new files and renames. Permissions do not bind root, so as root the folder is made immutable.</summary>
[UnsupportedOSPlatform("windows")]
static class WriteProtection
{
    const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Plants each file's unfinished copy as a link to a device that is always full. The game removes such a link before it
    /// writes, which a protected folder refuses, so protect the folder, and the links stay.
    /// </summary>
    public static void FillUp(string folder, params string[] fileNames)
    {
        foreach (var name in fileNames)
            File.CreateSymbolicLink(Path.Combine(folder, name + ".tmp"), "/dev/full");
    }

    public static void Set(string folder, bool isProtected)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(folder, isProtected ? Writable & ~UnixFileMode.UserWrite : Writable);
            return;
        }

        using var chattr = Process.Start("chattr", [isProtected ? "+i" : "-i", folder]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }
}
