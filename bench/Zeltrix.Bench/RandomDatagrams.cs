/*
 * Sends random bytes to a loopback port at a paced rate until cancelled. The constructor prepares
 * payloads and sockets, so Attack only picks from them by the running count. That count is an
 * unsynchronized field, so Report belongs after Attack has returned.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zeltrix.Bench;

/// <summary>Random datagrams from a few addresses at a steady rate, from which nothing ever comes of a connection.</summary>
sealed class RandomDatagrams : IDisposable, IDisturbance
{
    public const int PerSecond = 75_000;

    const int Senders = 4;
    static readonly TimeSpan Step = TimeSpan.FromMilliseconds(2);

    readonly List<Socket> sockets = [];
    readonly IPEndPoint server;
    readonly byte[][] noise;
    long sent;

    public RandomDatagrams(int port)
    {
        server = new(IPAddress.Loopback, port);
        // The fixed seed repeats the same payloads in every run.
        var random = new Random(1);
        noise = [.. Enumerable.Range(0, 4096).Select(_ => RandomBytes(random))];
        for (var i = 0; i < Senders; i++)
            sockets.Add(Loopback.Sender(4, i));
    }

    public void Attack(CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        for (; !stop.IsCancellationRequested; stop.WaitHandle.WaitOne(Step))
        {
            // Counts what is owed since the start, so a late wake-up is caught up: 2 ms owes 150
            // datagrams, 10 ms owes 750.
            for (var due = (long)(clock.Elapsed.TotalSeconds * PerSecond); sent < due; sent++)
            {
                // A send that throws still advances the count.
                try
                {
                    sockets[(int)(sent % Senders)].SendTo(noise[sent % noise.Length], server);
                }
                catch (SocketException)
                {
                    // A full send buffer only means fewer arrive.
                }
            }
        }
    }

    public void Report(Report report) => report.Figure("random datagrams sent", sent, "");

    public void Dispose() => sockets.ForEach(socket => socket.Dispose());

    static byte[] RandomBytes(Random random)
    {
        // The upper bound is exclusive, giving 1 to 199 bytes.
        var bytes = new byte[random.Next(1, 200)];
        random.NextBytes(bytes);
        return bytes;
    }
}
