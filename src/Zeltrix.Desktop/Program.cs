using Microsoft.Extensions.Logging;
using Zeltrix.Desktop;

return CommandLine.Run(args, options =>
{
    // Standard output belongs to the debug server's answers.
    using var logging = LoggerFactory.Create(builder => builder
        .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
        .AddSimpleConsole(format => (format.SingleLine, format.TimestampFormat) = (true, "HH:mm:ss ")));
    Log.Sink = logging.CreateLogger("zeltrix");

    try
    {
        Launcher.Run(options);
        return 0;
    }
    catch (StartupException failure)
    {
        Console.Error.WriteLine($"zeltrix: {failure.Message}");
        return 1;
    }
});
