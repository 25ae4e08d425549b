/*
 * Turns the cause of a lost connection into text for the player, and marks the causes that need
 * none. ConnectToServer checks IsOrderly before it shows a reason.
 */
namespace Zeltrix.Networking;

/// <summary>What the player is told when a connection ends.</summary>
public static class DisconnectReasons
{
    /// <summary>An orderly end needs no message.</summary>
    public static bool IsOrderly(this DisconnectCause cause) => cause is DisconnectCause.None or DisconnectCause.ByClient;

    /// <summary>
    /// The caller words two cases itself: a network exception, and any cause without its own line.
    /// ServerFull ignores both arguments, while None falls through to the otherwise text.
    /// </summary>
    public static string Reason(this DisconnectCause cause, string onException, string otherwise) => cause switch
    {
        DisconnectCause.Exception => onException,
        DisconnectCause.ServerTimeout => "Server timed out",
        DisconnectCause.ClientTimeout => "Client timed out",
        DisconnectCause.ByServer => "Disconnected by server",
        DisconnectCause.AuthenticationTicketExpired => "Authentication ticket expired",
        DisconnectCause.InvalidRegion => "Invalid region",
        DisconnectCause.ServerUnreachable => "Server unreachable",
        DisconnectCause.ServerFull => "Server full",
        DisconnectCause.WrongVersion => "Server runs another version",
        _ => otherwise,
    };
}
