namespace Zeltrix.Rooms;

/// <summary>The kinds of message that a client sends, with their fields.</summary>
enum Request : byte
{
    /// <summary>Bytes for the other players of the room.</summary>
    ToOthers,

    /// <summary>Bytes for every player of the room, the sender included.</summary>
    ToAll,

    /// <summary>Bytes for the other players, kept for those who join later.</summary>
    ToOthersAndLater,

    /// <summary>Name, most players, visible.</summary>
    CreateRoom,

    /// <summary>Name.</summary>
    JoinRoom,

    JoinRandomRoom,
    LeaveRoom,
    CloseRoom,

    /// <summary>Scene name.</summary>
    SetScene,

    /// <summary>Asks to be disconnected, which lets everything sent before it arrive first.</summary>
    Goodbye,
}
