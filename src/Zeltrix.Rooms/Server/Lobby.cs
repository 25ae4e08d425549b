/*
 * Applies the requests that the server reads from a packet to the rooms, which it finds by name.
 * Handle passes a relay straight to the sender's room, while the other requests mostly go through
 * Create, Join or Leave. Those keep the rooms and both tallies in step, so a player should enter
 * or leave only through them. A refusal that an honest client can meet, such as a name in use,
 * goes back as a notice rather than an exception.
 */
using MessagePack;
using Microsoft.Extensions.Logging;

namespace Zeltrix.Rooms;

/// <summary>All rooms of a server. Carries out requests, and throws <see cref="InvalidDataException"/> at one against the rules.</summary>
sealed class Lobby(ServerLimits limits, ILogger log, RefusalLog refusals)
{
    readonly Dictionary<string, Room> rooms = [];
    readonly Tally roomsOwned = new();

    public IReadOnlyCollection<Room> Rooms => rooms.Values;

    /// <summary>Players in a room, by address.</summary>
    public Tally Playing { get; } = new();

    public void Handle(Member member, Request request, ref MessagePackReader reader)
    {
        // The values up to this one double as Recipients, so the cast holds only while both types
        // agree. Relays skip the allowance for room requests, as Room.Relay charges them by bytes.
        if (request <= Request.ToOthersAndLater)
        {
            RoomOf(member).Relay(member, (Recipients)request, reader.ReadPayload().Span);
            return;
        }

        if (!member.RoomRequests.TrySpend(1))
            throw new InvalidDataException("too many requests");

        switch (request)
        {
            case Request.CreateRoom when member.Room is null:
                Create(member, reader.ReadName(), new RoomOptions(reader.ReadByte(), reader.ReadBoolean()));
                break;
            case Request.JoinRoom when member.Room is null:
                Join(member, rooms.GetValueOrDefault(reader.ReadName()));
                break;
            case Request.JoinRandomRoom when member.Room is null:
                // Takes the first match in the dictionary's own order; with no match, null goes to
                // Join, which answers NotFound.
                Join(member, rooms.Values.FirstOrDefault(room => room.IsVisible && room.HasSeat));
                break;
            case Request.LeaveRoom:
                Leave(member);
                break;
            // Number outlives a stay in a room, so RoomOf still has to turn away a host that has
            // left.
            case Request.CloseRoom when member.Number == Protocol.MasterClient:
                RoomOf(member).Close();
                break;
            case Request.SetScene when member.Number == Protocol.MasterClient:
                RoomOf(member).SetScene(reader.ReadName());
                break;
            default:
                throw new InvalidDataException($"request {request} out of place");
        }
    }

    public void Leave(Member member)
    {
        if (member.Room is not { } room)
            return;

        room.Remove(member);
        Playing.Remove(member.Address);
        log.Left(member, room.Name);
        if (room.Members.Count != 0)
            return;

        rooms.Remove(room.Name);
        // The last to leave need not be the host, so the count goes back to the address that the
        // room remembers.
        roomsOwned.Remove(room.Owner);
    }

    static Room RoomOf(Member member) => member.Room ?? throw new InvalidDataException("not in a room");

    void Create(Member host, string name, RoomOptions options)
    {
        if (rooms.ContainsKey(name) || rooms.Count >= limits.Rooms || roomsOwned[host.Address] >= limits.RoomsPerAddress)
        {
            // The name is looked at first, so a taken name gives NameInUse even when the server is
            // full.
            var error = rooms.ContainsKey(name) ? RoomError.NameInUse : RoomError.TooManyRooms;
            if (refusals.IsNews($"refused a room: {error}", host.Peer.Address))
                log.RoomRefused(host, name, error);
            host.Tell(Notice.CreateFailed, (int)error);
            return;
        }

        roomsOwned.Add(host.Address);
        Admit(host, rooms[name] = new Room(name, options, limits, host.Address));
    }

    void Join(Member guest, Room? room)
    {
        if (room is { HasSeat: true })
            Admit(guest, room);
        else
            guest.Tell(Notice.JoinFailed, (int)(room is null ? RoomError.NotFound : RoomError.FullOrClosed));
    }

    void Admit(Member member, Room room)
    {
        room.Admit(member);
        Playing.Add(member.Address);
        // The member has its new number only after room.Admit.
        log.Joined(member, room.Name, member.Number);
    }
}
