using System.Text;

namespace Zeltrix.Engine;

/// <summary>A fetch from a web address or a file, bounded in size and time, which a routine polls until it is done.</summary>
public sealed class Download
{
    public const int TextLimit = 64 * 1024;
    public const int PictureLimit = Texture.MaxFileBytes;
    const float DefaultSeconds = 10;

    static readonly Lazy<HttpClient> Client = new();

    readonly Task<(byte[]? Bytes, string? Error)> result;

    public Download(string address, int maxBytes = TextLimit, float seconds = DefaultSeconds) =>
        result = Task.Run(() => Fetch(address, maxBytes, TimeSpan.FromSeconds(seconds)));

    public bool IsDone => result.IsCompleted;

    /// <summary>Why it failed; null while it runs and after a success.</summary>
    public string? Error => IsDone ? result.Result.Error : null;

    /// <summary>What was fetched; null while it runs and after a failure.</summary>
    public byte[]? Bytes => IsDone ? result.Result.Bytes : null;

    public string? Text => Bytes is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Decodes what was fetched; null when that is no picture.</summary>
    public Texture? ToPicture(int maxSide = Texture.MaxSide) => Bytes is { } bytes ? Texture.Decode(bytes, maxSide) : null;

    static async Task<(byte[]?, string?)> Fetch(string address, int maxBytes, TimeSpan limit)
    {
        using var timeout = new CancellationTokenSource(limit);
        try
        {
            var uri = Uri.TryCreate(address, UriKind.Absolute, out var parsed) ? parsed : null;
            if (uri is null || uri.IsFile)
                return await ReadFile(Path.Exists(address) ? address : uri?.LocalPath ?? address, maxBytes, timeout.Token);

            using var response = await Client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            response.EnsureSuccessStatusCode();
            return await ReadAll(await response.Content.ReadAsStreamAsync(timeout.Token), maxBytes, timeout.Token);
        }
        catch (OperationCanceledException)
        {
            return (null, "The answer took too long.");
        }
        catch (Exception error)
        {
            // A bad address, a refused redirect, a lost connection or a locked file: to the caller each is one failed download.
            return (null, error.Message);
        }
    }

    // A pipe waits for a writer when it is opened, however long, and a device tells no length and may never end: neither is a
    // file with anything in it, and a plain file that tells no length has nothing in it either.
    static async Task<(byte[]?, string?)> ReadFile(string path, int maxBytes, CancellationToken timeout) =>
        new FileInfo(path) is { Exists: true, Length: 0 } ? ([], null) : await ReadAll(File.OpenRead(path), maxBytes, timeout);

    static async Task<(byte[]?, string?)> ReadAll(Stream source, int maxBytes, CancellationToken timeout)
    {
        await using var stream = source;
        using var received = new MemoryStream();
        var chunk = new byte[TextLimit];
        while (await stream.ReadAsync(chunk, timeout) is > 0 and var count)
        {
            if (received.Length + count > maxBytes)
                return (null, "The answer is too large.");
            received.Write(chunk, 0, count);
        }
        return (received.ToArray(), null);
    }
}
