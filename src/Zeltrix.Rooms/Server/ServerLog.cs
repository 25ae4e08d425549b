/*
 * Declares the server's log lines as extension methods on ILogger, whose bodies the logging source
 * generator writes from the attributes. Each placeholder in a template is filled from the
 * parameter of the same name, so the two must be renamed together.
 */
using System.Net;
using Microsoft.Extensions.Logging;

namespace Zeltrix.Rooms;

/// <summary>Every line that the server logs.</summary>
static partial class ServerLog
{
    [LoggerMessage(LogLevel.Information, "Serving rooms on {Address}, UDP port {Port}")]
    public static partial void Serving(this ILogger log, IPAddress address, int port);

    [LoggerMessage(LogLevel.Information, "Stopped")]
    public static partial void Stopped(this ILogger log);

    [LoggerMessage(LogLevel.Information, "{Member} joined room {Room} as player {Number}")]
    public static partial void Joined(this ILogger log, Member member, string room, int number);

    [LoggerMessage(LogLevel.Information, "{Member} left room {Room}")]
    public static partial void Left(this ILogger log, Member member, string room);

    /// <summary>
    /// Information, as joining and leaving are, while the refusal of an address is a warning.
    /// </summary>
    [LoggerMessage(LogLevel.Information, "{Member} was refused room {Room}: {Error}")]
    public static partial void RoomRefused(this ILogger log, Member member, string room, RoomError error);

    [LoggerMessage(LogLevel.Warning, "{Address} was refused: {Cause}")]
    public static partial void Refused(this ILogger log, IPEndPoint address, DisconnectCause cause);

    [LoggerMessage(LogLevel.Warning, "{Member} was dropped: {Reason}")]
    public static partial void Dropped(this ILogger log, Member member, string reason);

    /// <summary>
    /// Takes an address without a port, so one line can stand for many connections from it. The
    /// refusal lands in mid-sentence and must read as a participle: "refused" and 12 give "was
    /// refused 12 more times within a second".
    /// </summary>
    [LoggerMessage(LogLevel.Warning, "{Address} was {Refusal} {Count} more times within a second")]
    public static partial void Repeated(this ILogger log, IPAddress address, string refusal, int count);

    /// <summary>
    /// A count alone is logged, so the line stays the same length however many datagrams came.
    /// </summary>
    [LoggerMessage(LogLevel.Warning, "Threw away {Count} datagrams from senders without a connection within a second")]
    public static partial void Strangers(this ILogger log, long count);

    [LoggerMessage(LogLevel.Warning, "Threw away {Count} handshakes that came too fast from one address within a second")]
    public static partial void Knocking(this ILogger log, long count);
}
