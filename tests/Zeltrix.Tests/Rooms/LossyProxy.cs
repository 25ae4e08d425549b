using System.Net;
using System.Net.Sockets;

namespace Zeltrix.Tests;

/// <summary>A bad network on loopback for one client: datagrams each way are delayed, shuffled by jitter, and lost.</summary>
public sealed class LossyProxy : IDisposable
{
    const int UdpAndIpHeaders = 28;

    readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly CancellationTokenSource stop = new();
    readonly Random random = new(1);
    readonly IPEndPoint server;
    readonly (int Delay, int Jitter, double Loss) faults;

    readonly Func<byte[], bool> passesFromClient;

    /// <param name="passesFromClient">Which of the client's datagrams go on at all.</param>
    public LossyProxy(int serverPort, int delayMs = 100, int jitterMs = 20, double loss = 0.05, Func<byte[], bool>? passesFromClient = null)
    {
        server = new(IPAddress.Loopback, serverPort);
        faults = (delayMs, jitterMs, loss);
        this.passesFromClient = passesFromClient ?? (_ => true);
        _ = Task.Run(Listen);
    }

    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    /// <summary>Everything that the client has put on the wire, headers included.</summary>
    public long BytesSent { get; private set; }

    public void Dispose()
    {
        stop.Cancel();
        socket.Dispose();
    }

    async Task Listen()
    {
        IPEndPoint? client = null;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                var datagram = await socket.ReceiveAsync(stop.Token);
                var isFromServer = datagram.RemoteEndPoint.Equals(server);
                if (!isFromServer)
                    (client, BytesSent) = (datagram.RemoteEndPoint, BytesSent + datagram.Buffer.Length + UdpAndIpHeaders);
                if (random.NextDouble() >= faults.Loss && (isFromServer || passesFromClient(datagram.Buffer)))
                    _ = Forward(datagram.Buffer, isFromServer ? client : server);
            }
            catch (SocketException exception) when (exception.SocketErrorCode == SocketError.ConnectionReset)
            {
                // Some systems report an earlier datagram that found nobody listening.
            }
        }
    }

    async Task Forward(byte[] datagram, IPEndPoint? destination)
    {
        await Task.Delay(Math.Max(0, faults.Delay + random.Next(-faults.Jitter, faults.Jitter + 1)), stop.Token);
        await socket.SendAsync(datagram, destination, stop.Token);
    }
}
