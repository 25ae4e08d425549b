using System.Diagnostics;
using System.Net;
using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>A real room server on a free port of loopback, and real clients that are kept polled while a test waits.</summary>
public sealed class LoopbackRooms : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly List<RoomClient> clients = [];

    public LoopbackRooms(ServerLimits? limits = null) => Server = RoomServer.Start(IPAddress.Loopback, 0, Logged, limits)!;

    public RoomServer Server { get; }
    public RecordingLogger Logged { get; } = new();
    public Region Region => RegionAt(Server.Port);

    /// <summary>Runs at every turn of a wait: a frame of the engine, when one of the peers is the game.</summary>
    public Action? Meanwhile { get; set; }

    public static Region RegionAt(int port) => new($"Port {port}", "127.0.0.1", port);

    /// <summary>A client that has been welcomed or turned away.</summary>
    public RoomClient Connect(params Region[] regions)
    {
        var client = RoomClient.Connect(regions.Length > 0 ? regions : [Region])!;
        clients.Add(client);
        Until(() => client.Ended is not null || client.Inbox.TryPeek(out _));
        client.Inbox.Pop();
        return client;
    }

    public RoomClient Host(string room, RoomOptions? options = null)
    {
        var host = Connect();
        host.CreateRoom(room, options ?? new());
        Expect(host, Notice.Joined);
        return host;
    }

    public RoomClient Join(string? room = null)
    {
        var guest = Connect();
        guest.JoinRoom(room);
        Expect(guest, Notice.Joined);
        return guest;
    }

    public (RoomClient Host, RoomClient Guest) Pair(string room)
    {
        var pair = (Host: Host(room), Guest: Join(room));
        Expect(pair.Host, Notice.PlayerEntered);
        return pair;
    }

    /// <summary>Takes the client's next event, which must be of this kind.</summary>
    public (int Number, byte[] Bytes) Expect(RoomClient client, Notice kind)
    {
        RoomEvent next = default;
        Until(() => client.Inbox.TryPeek(out next));
        Assert.Equal(kind, next.Kind);
        var taken = (next.Number, next.Bytes.AsSpan().ToArray());
        client.Inbox.Pop();
        return taken;
    }

    public DisconnectCause? EndOf(RoomClient client)
    {
        Until(() => client.Ended is not null);
        return client.Ended;
    }

    public void Until(Func<bool> isDone)
    {
        for (var clock = Stopwatch.StartNew(); !isDone(); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed < Patience, $"Gave up waiting. The server logged:\n{string.Join('\n', Logged.Lines.TakeLast(5))}");
            Meanwhile?.Invoke();
            foreach (var client in clients)
            {
                client.Flush();
                client.Poll();
            }
        }
    }

    public void Dispose()
    {
        Parallel.ForEach(clients, client => client.Dispose());
        Server.Dispose();
    }
}
