namespace Zeltrix.Rooms;

/// <summary>How many players a new room takes, and whether a random search may find it.</summary>
public sealed record RoomOptions(int MaxPlayers = 2, bool IsVisible = true);

/// <summary>Who gets bytes sent into a room.</summary>
public enum Recipients : byte
{
    Others = Request.ToOthers,
    All = Request.ToAll,
    OthersAndLater = Request.ToOthersAndLater,
}

/// <summary>Why a room could not be made or joined.</summary>
public enum RoomError : byte
{
    NameInUse,
    TooManyRooms,
    NotFound,
    FullOrClosed,
}

/// <summary>Why a connection ended.</summary>
public enum DisconnectCause : byte
{
    None,
    ByClient,
    ByServer,
    Exception,
    ServerTimeout,

    /// <summary>This client fell too far behind what was sent to it.</summary>
    ClientTimeout,

    AuthenticationTicketExpired,

    /// <summary>No such host.</summary>
    InvalidRegion,

    ServerUnreachable,
    ServerFull,
    WrongVersion,
}
