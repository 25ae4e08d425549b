/*
 * Keeps the players of a room in the order they came, and passes messages and notices on through
 * their outboxes. Player numbers only go up, so a leaver's number is not given out again. When the
 * holder of Protocol.MasterClient leaves, the room closes and a clock starts, and once IsAbandoned
 * turns true the server's sweep sends the remaining guests away. Nothing here locks, so callers
 * must hold the server's lock.
 */
using System.Diagnostics;

namespace Zeltrix.Rooms;

/// <summary>The players of one room, and the messages kept for those who join later.</summary>
sealed class Room(string name, RoomOptions options, ServerLimits limits, UInt128 owner)
{
    readonly List<Member> members = [];
    readonly List<(int Sender, byte[] Bytes)> kept = [];
    string scene = "";
    bool isOpen = true;
    int lastNumber;
    long? hostLeftAt;

    public string Name => name;

    /// <summary>The address of whoever made it, which may keep only so many rooms.</summary>
    public UInt128 Owner => owner;
    public bool IsVisible => options.IsVisible;
    /// <summary>
    /// The smaller bound wins: with MaxPlayers 8 and a server bound of 6, the seventh finds no
    /// seat. Admit does not check this itself.
    /// </summary>
    public bool HasSeat => isOpen && members.Count < Math.Min(options.MaxPlayers, limits.PlayersPerRoom);
    public bool IsAbandoned => hostLeftAt is { } then && Stopwatch.GetElapsedTime(then) >= limits.HostGrace;
    public IReadOnlyList<Member> Members => members;

    public void Admit(Member newcomer)
    {
        (newcomer.Room, newcomer.Number) = (this, ++lastNumber);
        // The newcomer is not in the list yet, so it gets no notice of itself; it is added before
        // TellJoined so that the count includes it.
        foreach (var member in members)
            member.Tell(Notice.PlayerEntered, newcomer.Number);
        members.Add(newcomer);
        newcomer.TellJoined(name, members.Count, scene);
        foreach (var (sender, bytes) in kept)
            newcomer.Relay(sender, bytes);
    }

    public void Remove(Member leaver)
    {
        leaver.Room = null;
        members.Remove(leaver);
        // Later guests would otherwise get messages from a number that is no longer in the room.
        kept.RemoveAll(message => message.Sender == leaver.Number);
        foreach (var member in members)
            member.Tell(Notice.PlayerLeft, leaver.Number);
        if (leaver.Number != Protocol.MasterClient)
            return;

        Close();
        hostLeftAt = Stopwatch.GetTimestamp();
    }

    /// <summary>A closed room never opens again, so nothing need be kept from here on.</summary>
    public void Close()
    {
        isOpen = false;
        kept.Clear();
    }

    public void SetScene(string newScene)
    {
        scene = newScene;
        foreach (var member in members)
            if (member.Number != Protocol.MasterClient)
                member.Tell(Notice.SceneChanged, scene);
    }

    public void Relay(Member sender, Recipients recipients, ReadOnlySpan<byte> bytes)
    {
        // The sender pays for each copy: 100 bytes to the others in a room of five, with
        // BytesPerCopy at 20, cost 4 * 120 = 480.
        var copies = recipients == Recipients.All ? members.Count : members.Count - 1;
        if (!sender.Bytes.TrySpend(copies * (bytes.Length + limits.BytesPerCopy)))
            throw new InvalidDataException("sending too fast");
        // Keep throws when over its bounds, and comes first so that such a message reaches nobody.
        if (recipients == Recipients.OthersAndLater && isOpen)
            Keep(sender.Number, bytes);
        foreach (var member in members)
            if (member != sender || recipients == Recipients.All)
                member.Relay(sender.Number, bytes);
    }

    void Keep(int sender, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > limits.KeptMessageBytes || kept.Count(message => message.Sender == sender) >= limits.KeptMessagesPerPlayer)
            throw new InvalidDataException("too much to keep");

        kept.Add((sender, bytes.ToArray()));
    }
}
