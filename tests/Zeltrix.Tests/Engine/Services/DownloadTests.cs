/*
 * Checks what Download makes of web answers and of local paths. For the web, the test is its own
 * server: a loopback listener accepts one connection, reads the request and sends back a prepared
 * answer. Finish then blocks until the download is done, and the result is read from Text, Error
 * or ToPicture.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zeltrix.Tests;

public sealed class DownloadTests
{
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nhello", "hello")]
    [InlineData("404 Not Found\r\nContent-Length: 5\r\n\r\nhello", null)]
    [InlineData("200 OK\r\nContent-Length: 12\r\n\r\nfar too long", null)]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nhe", null)]
    [InlineData("302 Found\r\nLocation: file:///etc/hostname\r\nContent-Length: 0\r\n\r\n", null)]
    [InlineData("302 Found\r\nLocation: ftp://localhost/list\r\nContent-Length: 0\r\n\r\n", null)]
    public async Task Only_a_whole_small_answer_in_time_succeeds(string answer, string? text)
    {
        // Port 0 has the system pick a free port, which LocalEndpoint then gives for the address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // With 8 bytes allowed, "hello" fits and the 12-byte body does not. The connection stays
        // open after "he", so the missing 3 bytes can only end in a timeout: failing cases get a
        // short one.
        var download = new Download($"http://{server.LocalEndpoint}/list", maxBytes: 8, seconds: text is null ? 1 : 30);

        using var client = await server.AcceptSocketAsync();
        await client.ReceiveAsync(new byte[1024]);
        await client.SendAsync(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
        Finish(download);

        Assert.Equal((text, text is null), (download.Text, download.Error is not null));
    }

    [Fact]
    public void A_path_is_fetched_as_a_file_and_a_missing_one_is_an_error()
    {
        // The space and the '#' would be altered or cut off if the path were read as a web
        // address.
        var path = Path.Combine(Path.GetTempPath(), $"zeltrix #{Guid.NewGuid()}.png");
        File.WriteAllBytes(path, new Texture(3, 2).EncodePng());
        var picture = Finish(new Download(path)).ToPicture();
        File.Delete(path);

        Assert.Equal(3, picture?.Width);
        Assert.NotNull(Finish(new Download(path)).Error);
    }

    // A pipe in a picture's place waits for ever for a writer when it is opened, and would hold a worker thread for good.
    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    public void What_is_no_plain_file_is_fetched_as_nothing_at_once(string kind)
    {
        var path = Path.Combine(Path.GetTempPath(), $"zeltrix {Guid.NewGuid()}.png");
        if (kind == "pipe")
            System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.CreateSymbolicLink(path, "/dev/zero");
        try
        {
            var download = new Download(path);
            // The link to /dev/zero opens at once but never comes to an end, so reading it whole
            // would not finish.
            Assert.True(SpinWait.SpinUntil(() => download.IsDone, TimeSpan.FromSeconds(10)));
            Assert.Null(download.ToPicture());
        }
        finally
        {
            File.Delete(path);
        }
    }

    static Download Finish(Download download)
    {
        // Longer than the longest limit given above, 30 seconds, so a download's own timeout comes
        // first.
        Assert.True(SpinWait.SpinUntil(() => download.IsDone, TimeSpan.FromSeconds(60)));
        return download;
    }
}
