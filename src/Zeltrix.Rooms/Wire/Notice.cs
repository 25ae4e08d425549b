namespace Zeltrix.Rooms;

/// <summary>The kinds of message that the server sends, with their fields.</summary>
public enum Notice : byte
{
    /// <summary>Sender, bytes.</summary>
    Relayed,

    /// <summary>Players online. The first message of every connection.</summary>
    Welcome,

    /// <summary>Players online.</summary>
    PlayersOnline,

    /// <summary>Room name, own number, player count, scene name.</summary>
    Joined,

    /// <summary>A <see cref="RoomError"/>.</summary>
    CreateFailed,

    /// <summary>A <see cref="RoomError"/>.</summary>
    JoinFailed,

    /// <summary>Player number.</summary>
    PlayerEntered,

    /// <summary>Player number.</summary>
    PlayerLeft,

    /// <summary>Scene name.</summary>
    SceneChanged,
}
