using System.Diagnostics;

namespace Zeltrix.Tests;

/// <summary>An Xvfb server of the default window's size, whose keyboard can be pressed and whose screen can be looked at.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zeltrix-display-");
    readonly Process server;

    public VirtualDisplay()
    {
        var arguments = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir {folder.FullName} -nolisten tcp -noreset";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Acts on the game's window as a user would, with an xdotool command.</summary>
    public void Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", $"search --name ^Zeltrix$ {command}") { Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>What the screen shows. The server keeps it at the end of a file, four bytes a pixel, blue first.</summary>
    public Texture Look()
    {
        var bytes = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"))[^(Width * Height * 4)..];
        var picture = new Texture(Width, Height);
        for (var i = 0; i < bytes.Length; i += 4)
            (bytes[i], bytes[i + 2], bytes[i + 3]) = (bytes[i + 2], bytes[i], byte.MaxValue);
        bytes.CopyTo(picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}

/// <summary>A test that needs a <see cref="VirtualDisplay"/>, which only Linux has.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Xvfb runs only on Linux.";
}

/// <summary>A test of the natively compiled program, which only a release build makes.</summary>
sealed class NativeWindowFactAttribute : FactAttribute
{
    public NativeWindowFactAttribute() => Skip = !OperatingSystem.IsLinux() ? "Xvfb runs only on Linux."
        : GameProcess.IsNativeBuilt ? null
        : "There is no natively compiled program: only a release build makes one.";
}
