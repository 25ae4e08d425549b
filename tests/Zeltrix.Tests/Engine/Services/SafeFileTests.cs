using System.Diagnostics;

namespace Zeltrix.Tests;

public sealed class SafeFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zeltrix-test-").FullName;

    [Fact]
    public void A_write_that_fails_takes_no_room_from_the_next()
    {
        var path = Path.Combine(folder, "record.json");

        // A folder in the file's place lets the contents be written beside it and then refuses the rename.
        Directory.CreateDirectory(path);
        Assert.False(SafeFile.Write(path, "{}"u8));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder));

        Directory.Delete(path);
        Assert.True(SafeFile.Write(path, "{}"u8));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder));
        Assert.Equal("{}", File.ReadAllText(path));
    }

    // A finished game's credits write the profile and the games record once a frame.
    [Fact]
    public void Writing_a_file_again_makes_no_garbage()
    {
        var path = Path.Combine(folder, "Player.dat");
        SafeFile.Write(path, "first"u8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var isWritten = SafeFile.Write(path, "second"u8);

        Assert.Equal((true, 0L), (isWritten, GC.GetAllocatedBytesForCurrentThread() - before));
        Assert.Equal("second", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unfinished_file_planted_as_a_link_is_replaced_and_never_written_through(bool isDangling)
    {
        var (path, outside) = (Path.Combine(folder, "Player.dat"), Path.Combine(Path.GetTempPath(), $"zeltrix-outside-{Guid.NewGuid():N}"));
        if (!isDangling)
            File.WriteAllText(outside, "theirs");
        File.CreateSymbolicLink(path + ".tmp", outside);
        try
        {
            Assert.True(SafeFile.Write(path, "ours"u8));

            Assert.Equal(("ours", !isDangling), (File.ReadAllText(path), File.Exists(outside)));
            Assert.True(isDangling || File.ReadAllText(outside) == "theirs");
            Assert.Null(new FileInfo(path).LinkTarget);
            Assert.Equal([path], Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    // A pipe in a save file's place waits for ever for a writer when it is opened, and the game would never start.
    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    public async Task What_is_no_plain_file_reads_as_nothing_at_once(string kind)
    {
        var path = Path.Combine(folder, "Settings.dat");
        if (kind == "pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.CreateSymbolicLink(path, "/dev/zero");

        var read = await Task.Run(() => SafeFile.ReadBytes(path, 1 << 20)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal([], read!);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
