using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>
/// Bare connections to the server from one loopback address of our choosing, since all of 127/8 is loopback, each from a port of
/// its own. They are polled by hand, so that a crowd of them costs no threads.
/// </summary>
sealed class Stranger(string address, int serverPort) : IDisposable
{
    readonly List<(LiteNetManager Transport, LiteNetPeer Peer)> connections = [];
    long lastUpdate = Stopwatch.GetTimestamp();

    /// <summary>What the server answered to each request for a room.</summary>
    public List<Notice> Answers { get; } = [];

    public int Connected => connections.Count(connection => connection.Peer.ConnectionState == ConnectionState.Connected);

    public bool IsSettled => connections.All(connection => connection.Peer.ConnectionState is ConnectionState.Connected or ConnectionState.Disconnected);

    public void Connect(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var events = new EventBasedLiteNetListener();
            events.NetworkReceiveEvent += (_, packet, _) =>
            {
                var notice = (Notice)packet.PeekByte();
                if (notice is Notice.Joined or Notice.CreateFailed)
                    Answers.Add(notice);
            };
            var transport = Protocol.NewTransport(events);
            transport.IPv6Enabled = false;
            transport.StartInManualMode(IPAddress.Parse(address), IPAddress.IPv6None, 0);
            connections.Add((transport, transport.Connect(new IPEndPoint(IPAddress.Loopback, serverPort), Protocol.Greeting)));
        }
    }

    /// <summary>Asks for a room of its own on every connection.</summary>
    public void CreateRooms(string prefix)
    {
        for (var i = 0; i < connections.Count; i++)
        {
            var outbox = new Outbox();
            outbox.AddCreateRoom($"{prefix}{i}", new());
            outbox.SendTo(connections[i].Peer);
        }
    }

    /// <summary>Whether it has stopped taking in and answering anything.</summary>
    public bool IsSilent { get; set; }

    public void Poll()
    {
        if (IsSilent)
            return;

        var elapsed = (float)Stopwatch.GetElapsedTime(lastUpdate).TotalMilliseconds;
        lastUpdate = Stopwatch.GetTimestamp();
        foreach (var (transport, _) in connections)
        {
            transport.PollEvents();
            transport.ManualUpdate(elapsed);
        }
    }

    public void Dispose() => connections.ForEach(connection => connection.Transport.Stop());
}
