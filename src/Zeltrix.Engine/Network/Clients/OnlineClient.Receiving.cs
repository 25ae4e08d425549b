/*
 * Turns what the connection has queued into callbacks, remote calls and new objects. Dispatch
 * peeks at each event and pops it only once TryReceive has dealt with its bytes, so a call that
 * must wait stays at the head and holds back all behind it. A message that fails a check throws,
 * is noted or logged, and still counts as handled, so it cannot block the queue.
 */
using MessagePack;
using Zeltrix.Rooms;

namespace Zeltrix.Engine;

sealed partial class OnlineClient
{
    /// <summary>Keeps frames coming under a flood, or behind a long backlog.</summary>
    const int MaxEventsPerFrame = 2000;

    /// <summary>
    /// Asked again before each event, since a handler may leave the connection, pause the queue or
    /// start loading a scene; the rest then stays in the inbox.
    /// </summary>
    bool CanDispatch => Network.Client == this && !Network.IsQueuePaused && !Stage.IsLoading;

    /// <summary>Handles what has arrived, in order, and stops at a call whose receiver has yet to have its first frame.</summary>
    public void Dispatch()
    {
        for (var i = 0; i < MaxEventsPerFrame && CanDispatch && connection.Inbox.TryPeek(out var next); i++)
        {
            if (next.Kind == Notice.Relayed && !TryReceive(next.Number, next.Bytes))
                return;

            connection.Inbox.Pop();
            Tell(next);
        }
    }

    static void Tell(RoomEvent news)
    {
        switch (news.Kind)
        {
            case Notice.Welcome:
                NetworkComponent.TellConnected();
                break;
            case Notice.Joined:
                NetworkComponent.TellJoinedRoom();
                break;
            case Notice.CreateFailed:
                NetworkComponent.TellCreateRoomFailed((RoomError)news.Number);
                break;
            case Notice.JoinFailed:
                NetworkComponent.TellJoinRoomFailed((RoomError)news.Number);
                break;
            case Notice.PlayerEntered:
                NetworkComponent.TellPlayerEntered();
                break;
            case Notice.PlayerLeft:
                RemovePlayer(news.Number);
                break;
        }
    }

    static void RemovePlayer(int player)
    {
        SharedObjects.DestroyMadeBy(maker => maker == player);
        NetworkComponent.TellPlayerLeft();
    }

    static bool TryReceive(int sender, ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            // The first value tells the two kinds apart: Announce begins with the template's name,
            // Call with the maker's number.
            if (reader.NextMessagePackType != MessagePackType.String)
                return TryReceiveCall(sender, ref reader);

            ReceiveObject(sender, ref reader);
        }
        catch (Exception exception) when (exception.IsBadInput())
        {
            Refusals.Note(sender, "a message that is malformed or not theirs to send", exception.Message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"a message from player {sender}");
        }

        return true;
    }

    static bool TryReceiveCall(int sender, ref MessagePackReader reader)
    {
        var id = new ViewId(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var view = ViewDirectory.Find(id) ?? throw new InvalidDataException($"no view {id}");
        var receiver = view.Component;
        // Nothing has run yet, so the next Dispatch can read the same bytes again from the start.
        // A receiver that is not running is not waited for.
        if (receiver is { IsRunning: true, HasHadFirstFrame: false })
            return false;

        var number = reader.ReadByte();
        var method = number < view.Methods.Length ? view.Methods[number] : throw new InvalidDataException($"no such call on {receiver}");
        // A scene view, with maker 0, counts as the master client's here.
        if (sender != view.Owner && !method.AnyPeer)
            throw new InvalidDataException($"{method.Name} is for the owner of {receiver}");

        var arguments = method.Read(ref reader);
        if (method.FindOutOfRange(receiver, arguments) is { } parameter)
            throw new InvalidDataException($"{parameter} of {method.Name} is out of range");

        method.Run(receiver, arguments);
        return true;
    }

    static void ReceiveObject(int sender, ref MessagePackReader reader)
    {
        var template = reader.ReadName();
        // The name is read ahead because it travels before the serial, and the remaining reads
        // follow the order in which Announce writes. The maker is the sender, not a value from the
        // message, so no peer can name another as maker.
        var order = new SpawnOrder(
            sender,
            reader.ReadInt32(),
            template,
            ArgumentFormat.ReadVector(ref reader, 3).AsVector3(),
            ArgumentFormat.ReadVector(ref reader, 4).AsQuaternion());
        if (!SharedObjects.Allows(order))
            throw new InvalidDataException($"may not make {template}");

        SharedObjects.Make(order, madeHere: false);
    }
}
