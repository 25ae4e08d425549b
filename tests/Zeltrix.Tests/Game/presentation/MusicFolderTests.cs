/*
 * Runs MusicFolder over real files in a temporary folder, which a test fills before it calls
 * ReadNext. Copy and Microphone.Tone supply good recordings, which some tests then tag, enlarge,
 * cut short or rename. What was passed over is judged from the lines in Logged, and a null from
 * ReadNext marks the end of the folder.
 */
using System.Diagnostics;

namespace Zeltrix.Tests;

public sealed class MusicFolderTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory("zeltrix-music-").FullName;

    public override void Dispose()
    {
        // A name that is not valid UTF-8 cannot be named to delete it from here.
        using (var remove = Process.Start("rm", ["-rf", folder]))
            remove.WaitForExit();
        base.Dispose();
    }

    /// <summary>
    /// An artist alone does not make a name: with an empty title the track is called after its file
    /// without the extension. An empty artist leaves just the title, with no dash.
    /// </summary>
    [Theory]
    [InlineData("stereo-44k.mp3", "Tïtle 曲", "Artist", "Tïtle 曲 - Artist")]
    [InlineData("stereo-96k.ogg", "Title", "", "Title")]
    [InlineData("mono-22k.wav", "Title", "Artist", "Title - Artist")]
    [InlineData("mono-22k.mp3", "", "Artist", "mono-22k")]
    public void A_track_takes_its_name_and_cover_from_its_tags(string name, string title, string artist, string expected)
    {
        // The tags go into the copy, and the block closes the file before MusicFolder reads it.
        using (var file = TagLib.File.Create(Copy(name)))
        {
            (file.Tag.Title, file.Tag.Performers) = (title, [artist]);
            // The picture is 30 wide, so the width checked below shows that the embedded cover was
            // read and not replaced by the default.
            file.Tag.Pictures = [new TagLib.Picture(new TagLib.ByteVector(new Texture(30, 20).EncodePng()))];
            file.Save();
        }

        var track = new MusicFolder(folder, Texture.White).ReadNext()!;

        Assert.Equal((expected, 30), (track.soundtrackName, track.artwork!.Width));
    }

    [Fact]
    public void Damaged_empty_and_huge_files_are_logged_and_skipped()
    {
        Copy("mono-22k.ogg");
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "Not music");
        File.WriteAllBytes(Path.Combine(folder, "empty.wav"), []);
        File.WriteAllText(Path.Combine(folder, "text.mp3"), new string('x', 9000));
        // The first 100 bytes of a good recording: it starts properly and then breaks off.
        File.WriteAllBytes(Path.Combine(folder, "stub.ogg"), File.ReadAllBytes(Microphone.Tone("mono-22k.ogg"))[..100]);
        // One byte over the limit is enough to be refused, and setting the length avoids writing
        // that much data.
        using (var huge = File.OpenWrite(Copy("mono-22k.wav")))
            huge.SetLength(AudioFile.LargestBytes + 1);
        File.Copy(Microphone.Tone("mono-22k.wav"), Path.Combine(folder, "wave.mp3"));
        var noise = new byte[60_000];
        new Random(3).NextBytes(noise);
        File.WriteAllBytes(Path.Combine(folder, "noise.mp3"), noise);
        File.WriteAllBytes(Path.Combine(folder, "picture.mp3"), [.. "BM"u8, .. new byte[52], .. noise]);
        var music = new MusicFolder(folder, Texture.White);

        var track = music.ReadNext()!;

        Assert.Equal(("mono-22k", Texture.White), (track.soundtrackName, track.artwork));
        Assert.Null(music.ReadNext());
        // The seven are empty.wav, text.mp3, stub.ogg, mono-22k.wav, wave.mp3, noise.mp3 and
        // picture.mp3. The text file is not among them, because a wrong extension is logged with
        // "Skipping" instead.
        Assert.Equal(7, Logged.Lines.Count(line => line.StartsWith("Could not load file: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_track_named_in_capitals_plays_and_each_file_passed_over_is_told_once_with_why()
    {
        File.Copy(Microphone.Tone("mono-22k.mp3"), Path.Combine(folder, "TRACK.MP3"));
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "Not music");
        // The shell's printf turns \377 into the byte 255, which UTF-8 never contains, so this
        // name has to be made outside .NET strings.
        using (var touch = Process.Start(new ProcessStartInfo("sh", ["-c", "touch \"$(printf 'b\\377d.mp3')\""]) { WorkingDirectory = folder }))
            touch!.WaitForExit();

        // The log is counted after both readings, so two lines in total mean that the second
        // reading repeated neither.
        for (var reading = 0; reading < 2; reading++)
        {
            var music = new MusicFolder(folder, Texture.White);
            Assert.Equal("TRACK", music.ReadNext()?.soundtrackName);
            Assert.Null(music.ReadNext());
        }

        var skipped = Logged.Lines.Where(line => line.StartsWith("Skipping ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(2, skipped.Length);
        Assert.Contains(skipped, line => line.Contains("notes.txt") && line.Contains("extension"));
        Assert.Contains(skipped, line => line.Contains("not valid UTF-8"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("no such folder")]
    public void A_folder_that_cannot_be_listed_is_empty(string path) => Assert.Null(new MusicFolder(path, Texture.White).ReadNext());

    string Copy(string name)
    {
        var path = Path.Combine(folder, name);
        File.Copy(Microphone.Tone(name), path);
        return path;
    }
}
