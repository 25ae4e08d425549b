/*
 * Turns packets from the chosen server into room state and Inbox events. A packet is a run of
 * notices, each a kind followed by its fields, and OnPacket has Read take them one by one until
 * the end. Bad input or an overfull inbox ends the connection.
 */
using LiteNetLib;
using MessagePack;

namespace Zeltrix.Rooms;

public sealed partial class RoomClient
{
    void OnPacket(LiteNetPeer peer, ReadOnlyMemory<byte> packet)
    {
        if (Ended is not null || !ReferenceEquals(peer, server))
            return;

        try
        {
            for (var reader = new MessagePackReader(packet); !reader.End;)
                Read((Notice)reader.ReadByte(), ref reader);
        }
        catch (Exception exception) when (exception.IsBadInput())
        {
            End(DisconnectCause.Exception);
        }

        // Events pile up when the caller does not pop them, so a client that falls too far behind
        // is cut off.
        if (Inbox.IsOverflowing)
            End(DisconnectCause.ClientTimeout);
    }

    // News of a room can still be on its way when this client has left, and is then read past.
    void Read(Notice notice, ref MessagePackReader reader)
    {
        switch (notice)
        {
            case Notice.Relayed:
                // Both fields are read even without a room, or the reader would not stand at the
                // next notice.
                var sender = reader.ReadInt32();
                var bytes = reader.ReadPayload();
                if (Room is not null)
                    Inbox.AddRelayed(sender, bytes.Span);
                break;
            case Notice.Welcome:
                PlayersOnline = reader.ReadInt32();
                Inbox.Add(notice);
                break;
            case Notice.PlayersOnline:
                PlayersOnline = reader.ReadInt32();
                break;
            case Notice.Joined when isJoining:
                isJoining = false;
                // The reads follow the wire order: constructor arguments first, then the
                // initializers from left to right.
                Room = new(reader.ReadName(), reader.ReadInt32()) { PlayerCount = reader.ReadInt32(), Scene = reader.ReadName() };
                Inbox.Add(notice);
                break;
            case Notice.CreateFailed or Notice.JoinFailed when isJoining:
                isJoining = false;
                Inbox.Add(notice, reader.ReadByte());
                break;
            case Notice.PlayerEntered or Notice.PlayerLeft:
                ChangePlayers(notice, reader.ReadInt32());
                break;
            case Notice.SceneChanged:
                // Read into a local first, because a null Room would skip the right-hand side of
                // the assignment and leave the name unread.
                var scene = reader.ReadName();
                Room?.Scene = scene;
                break;
            default:
                // Also reached by a Joined, CreateFailed or JoinFailed that comes when no join is
                // pending.
                throw new InvalidDataException("an unexpected notice");
        }
    }

    void ChangePlayers(Notice change, int player)
    {
        if (Room is null)
            return;

        Room.PlayerCount += change == Notice.PlayerEntered ? 1 : -1;
        Inbox.Add(change, player);
    }
}
