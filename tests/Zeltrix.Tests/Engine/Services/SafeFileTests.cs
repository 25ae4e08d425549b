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

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
