/*
 * Turns the command line into a running room server and its outcome into an exit code. Main
 * declares the options, whose parsers report a bad value as a parse error, and calls Serve only
 * through the command's action. Serve then blocks its thread until SIGINT or SIGTERM sets an
 * event, and returns 0.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Zeltrix.Rooms;

namespace Zeltrix.Server;

/// <summary>The program <c>zeltrix-server</c>: serves rooms until it is told to stop.</summary>
static class Program
{
    const int Failed = 1;
    const int BadOption = 2;

    static int Main(string[] args)
    {
        // Nullable, because 0 is a real choice (any free port) and must differ from an option left
        // out, which becomes the default port.
        var port = new Option<ushort?>("--port")
        {
            Description = $"The UDP port to serve on, or 0 for any free one [default: {Protocol.DefaultPort}]",
            CustomParser = result => Parse<ushort>(result, "a port from 0 to 65535"),
        };
        var bind = new Option<IPAddress?>("--bind")
        {
            Description = "The address to listen on [default: all]",
            HelpName = "address",
            CustomParser = result => Parse<IPAddress>(result, "an IP address"),
        };
        var command = new RootCommand("Serves rooms for online games of Zeltrix.") { port, bind };
        command.SetAction(options => Serve(options.GetValue(bind) ?? IPAddress.Any, options.GetValue(port) ?? Protocol.DefaultPort));

        var parsed = command.Parse(args);
        // Errors are checked before Invoke, so a bad option prints its first error and exits with
        // 2 without starting a server.
        return parsed.Errors is [var error, ..] ? Fail(error.Message, BadOption) : parsed.Invoke();
    }

    static int Serve(IPAddress address, int port)
    {
        // These are disposed in reverse order: the server goes while its logger still works, and
        // the signal handlers go before the event that they set.
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var logging = LoggerFactory.Create(builder => builder
            .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
            .AddSimpleConsole(format => (format.SingleLine, format.TimestampFormat) = (true, "yyyy-MM-dd HH:mm:ss ")));
        using var server = RoomServer.Start(address, port, logging.CreateLogger("rooms"));
        if (server is null)
            return Fail($"Cannot listen on {address}, UDP port {port}. Is another server using it?", Failed);

        stop.Wait();
        return 0;

        void OnSignal(PosixSignalContext signal)
        {
            // Without this the signal would end the process at once, and the server would not be
            // disposed.
            signal.Cancel = true;
            stop.Set();
        }
    }

    static T? Parse<T>(ArgumentResult result, string expected) where T : IParsable<T>
    {
        var text = result.Tokens[0].Value;
        // An overflow fails here too: 70000 does not fit a ushort, so it is reported as not a port
        // from 0 to 65535.
        if (!T.TryParse(text, null, out var value))
            result.AddError($"'{text}' is not {expected}.");
        return value;
    }

    static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"zeltrix-server: {message}");
        return exitCode;
    }
}
