using System.Net;
using System.Net.Sockets;

namespace Zeltrix.Bench;

/// <summary>Something hostile that runs beside the honest rooms of a server, on a thread of its own, and says what became of it.</summary>
interface IDisturbance : IDisposable
{
    /// <summary>Does its harm until it is stopped, or until the server has let it go.</summary>
    void Attack(CancellationToken stop);

    void Report(Report report);
}

/// <summary>The addresses that disturbances send from: a whole block of the loopback network stands for machines of their own.</summary>
static class Loopback
{
    /// <summary>A socket that sends without waiting, from 127.<paramref name="block"/>.<paramref name="machine"/>.1 on a port of its own.</summary>
    public static Socket Sender(byte block, int machine)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { Blocking = false };
        socket.Bind(new IPEndPoint(new IPAddress([127, block, (byte)machine, 1]), 0));
        return socket;
    }
}
