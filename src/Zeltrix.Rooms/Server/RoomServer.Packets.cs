/*
 * Turns each arriving packet into requests for the lobby, then sends the mail that they caused,
 * all under the server's lock. Bad input throws, and OnPacket drops its sender. A drop leads
 * through Disconnect to Forget, which clears the peer's Tag, so a null Tag marks a client that is
 * already gone. The sweep runs DropWhoFallsBehind, which also reaches clients that get no new
 * mail.
 */
using LiteNetLib;
using MessagePack;

namespace Zeltrix.Rooms;

public sealed partial class RoomServer
{
    void OnPacket(LiteNetPeer peer, ReadOnlyMemory<byte> packet)
    {
        lock (gate)
        {
            if (peer.Tag is not Member member)
                return;

            try
            {
                Handle(member, packet);
            }
            catch (Exception exception) when (exception.IsBadInput())
            {
                Drop(member, exception.Message, DisconnectCause.ByServer);
            }

            // Runs after a drop too, since those left in the room must hear of it.
            SendMail();
        }
    }

    void Handle(Member member, ReadOnlyMemory<byte> packet)
    {
        if (packet.Length > Protocol.MaxPacketBytes)
            throw new InvalidDataException("a packet too large");
        if (!member.Packets.TrySpend(1) || !member.Bytes.TrySpend(packet.Length))
            throw new InvalidDataException("sending too fast");

        var messages = 0;
        for (var reader = new MessagePackReader(packet); !reader.End;)
        {
            // With a limit of 10 the eleventh message throws; the ten before it have been carried
            // out by then.
            if (++messages > limits.MessagesPerPacket)
                throw new InvalidDataException("too many messages in a packet");

            var request = (Request)reader.ReadByte();
            if (request == Request.Goodbye)
            {
                Disconnect(member, DisconnectCause.ByClient);
                return;
            }

            lobby.Handle(member, request, ref reader);
        }
    }

    void SendMail()
    {
        if (withMail.Count == 0)
            return;

        // A drop inside the loop can queue mail for the others in that room, which the loop then
        // goes on to send.
        while (withMail.TryDequeue(out var member))
        {
            if (member.Peer.Tag is null)
                continue;

            member.SendMail();
            if (member.FallingBehind() is { } reason)
                Drop(member, reason, DisconnectCause.ClientTimeout);
        }

        // Without this the packets would wait up to 15 ms for the transport's next tick.
        transport.TriggerUpdate();
    }

    /// <summary>
    /// Lets go of each client that cannot be kept up with, and then of the ones with most waiting while all that waits for everyone
    /// together is over its bound.
    /// </summary>
    void DropWhoFallsBehind()
    {
        long total = 0;
        foreach (var member in members)
        {
            if (member.FallingBehind() is { } reason)
                behind.Add((member, reason));
            else
                total += member.QueuedBytes;
        }

        if (total > limits.ServerQueuedBytes)
        {
            var heaviest = members.Where(member => member.QueuedBytes > 0).OrderByDescending(member => member.QueuedBytes);
            // TakeWhile looks at total afresh before each client, and the body lowers it. With a
            // bound of 100 and clients holding 70, 50 and 20, none of them behind, 140 falls to 70
            // after the first, and the others stay.
            foreach (var member in heaviest.TakeWhile(_ => total > limits.ServerQueuedBytes))
            {
                total -= member.QueuedBytes;
                behind.Add((member, "too much waiting for everyone"));
            }
        }

        // Drop changes members, so it has to wait until the loops over that set are done.
        foreach (var (member, reason) in behind)
            if (member.Peer.Tag is not null)
                Drop(member, reason, DisconnectCause.ClientTimeout);
        behind.Clear();
    }

    void Drop(Member member, string reason, DisconnectCause cause)
    {
        // Only the log line may be held back; the client goes either way.
        if (refusals.IsNews($"dropped: {reason}", member.EndPoint.Address))
            log.Dropped(member, reason);
        Disconnect(member, cause);
    }
}
