/*
 * Turns the program's arguments into an Options record for the caller's function, or answers with
 * help or an error instead. Each static option carries its own help, default and parser; Run
 * gathers them into one command, adds the check for --dev and parses. A parser reports bad input
 * by adding an error, not by throwing, and what it returns then goes nowhere, because Run looks at
 * the errors before it invokes anything.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Zeltrix.Content;
using Zeltrix.Rooms;

namespace Zeltrix.Desktop;

/// <summary>The options of the program, their help and their checks.</summary>
static class CommandLine
{
    const int BadUsage = 2;
    /// <summary>
    /// Holds for each side by itself, and both ends count: 16384x1 passes and 16385x720 does not.
    /// </summary>
    const int LargestWindowSide = 16384;

    static readonly Option<string> DataDir = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "The folder for saves, settings and screenshots",
        DefaultValueFactory = _ => UserDataFolder(),
    };

    /// <summary>
    /// Nullable, so that a size that was not given can be told from one that was; Read then fills
    /// in the default that the help names.
    /// </summary>
    static readonly Option<(int, int)?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The size of the window [default: 1280x720]",
        CustomParser = ParseSize,
    };

    static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fill the display; Alt+Enter switches" };
    static readonly Option<bool> Handheld = new("--handheld") { Description = "Play as on a phone, with the mouse as a finger" };

    /// <summary>
    /// One call of the parser sees the values of every --server given. OfType drops the nulls of
    /// texts that did not parse, whose errors ParseRegion has already added.
    /// </summary>
    static readonly Option<Region[]> Server = new("--server")
    {
        HelpName = "[NAME=]HOST[:PORT]",
        Description = "A room server to play on; each one given is a region",
        CustomParser = result => [.. result.Tokens.Select(token => ParseRegion(token.Value, result)).OfType<Region>()],
    };

    /// <summary>
    /// The range starts at 1, because port 0 would ask the system for whichever port is free.
    /// </summary>
    static readonly Option<int> Port = new("--port")
    {
        HelpName = "N",
        Description = "The port of the room server on this machine",
        DefaultValueFactory = _ => Protocol.DefaultPort,
        CustomParser = result => ParseNumber(result, "--port", 1, ushort.MaxValue),
    };

    static readonly Option<bool> Host = new("--host") { Description = "Open the room server on this machine to the network" };
    static readonly Option<bool> Dev = new("--dev") { Description = "Run as a development build" };
    static readonly Option<bool> RemoteDebug = new("--remote-debug") { Description = "With --dev: obey commands from standard input" };
    static readonly Option<bool> Headless = new("--headless") { Description = "With --dev: run without a window or sound" };

    static readonly Option<int?> Seed = new("--seed")
    {
        HelpName = "N",
        Description = "With --dev: seed all randomness",
        CustomParser = result => ParseNumber(result, "--seed", int.MinValue, int.MaxValue),
    };

    static readonly Option<string> Example = new("--scene")
    {
        HelpName = "NAME",
        Description = $"With --dev: open an example scene instead of the game ({ExampleNames})",
        CustomParser = ParseExample,
    };

    /// <summary>
    /// A property and not a field, because the initializer of Example above reads it and static
    /// fields are set in the order they are written.
    /// </summary>
    static string ExampleNames => string.Join(", ", ExampleScenes.Names);

    /// <summary>Calls <paramref name="run"/> unless the arguments are wrong or only ask for help, and returns the exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> run)
    {
        var command = new RootCommand("Zeltrix, a neon arcade shoot-'em-up")
        {
            DataDir, Size, Fullscreen, Handheld, Server, Host, Port, Dev, RemoteDebug, Headless, Seed, Example,
        };
        // Validators run inside Parse, so what this one finds is among the errors looked at below.
        command.Validators.Add(RequireDevelopment);
        command.SetAction(parsed => run(Read(parsed)));

        var result = command.Parse(arguments);
        // No errors means that the arguments are good or ask for help, and Invoke settles which.
        // The library's own exception handler is off, so what the action throws leaves Run and is
        // not turned into an exit code. Otherwise only the first error is shown.
        if (result.Errors is not [var error, ..])
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"zeltrix: {error.Message} See zeltrix --help.");
        return BadUsage;
    }

    /// <summary>
    /// Reached only from the action, so after a parse without errors. The fallbacks keep nulls out
    /// of Size and Servers, while Seed and Example stay null when not given.
    /// </summary>
    static Options Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetRequiredValue(DataDir),
        Size = parsed.GetValue(Size) ?? (1280, 720),
        Fullscreen = parsed.GetValue(Fullscreen),
        Handheld = parsed.GetValue(Handheld),
        Servers = parsed.GetValue(Server) ?? [],
        Host = parsed.GetValue(Host),
        Port = parsed.GetValue(Port),
        Development = parsed.GetValue(Dev),
        RemoteDebug = parsed.GetValue(RemoteDebug),
        Headless = parsed.GetValue(Headless),
        Seed = parsed.GetValue(Seed),
        Example = parsed.GetValue(Example),
    };

    static void RequireDevelopment(CommandResult result)
    {
        // The order decides which option the message names: --seed 5 --headless without --dev
        // complains of --headless.
        Option[] restricted = [RemoteDebug, Headless, Seed, Example];
        // An option that was not typed has no result or an implicit one, so only those really
        // given count.
        if (!result.GetValue(Dev) && Array.Find(restricted, option => result.GetResult(option) is { Implicit: false }) is { } given)
            result.AddError($"{given.Name} needs --dev.");
    }

    static Region? ParseRegion(string text, ArgumentResult result)
    {
        if (!Region.TryParse(text, out var region))
            result.AddError($"--server needs [NAME=]HOST[:PORT], not '{text}'.");
        return region;
    }

    static string ParseExample(ArgumentResult result)
    {
        var name = result.Tokens[0].Value;
        if (!ExampleScenes.Names.Contains(name))
            result.AddError($"--scene needs one of {ExampleNames}, not '{name}'.");
        return name;
    }

    /// <summary>
    /// Text that is no int, or overflows one, fails in TryParse; the bounds, both allowed, catch
    /// the rest. For --port, 65535 passes and 70000 parses but is refused.
    /// </summary>
    static int ParseNumber(ArgumentResult result, string option, int least, int most)
    {
        if (!int.TryParse(result.Tokens[0].Value, out var number) || number < least || number > most)
            result.AddError($"{option} needs a number from {least} to {most}, not '{result.Tokens[0].Value}'.");
        return number;
    }

    /// <summary>The usual place for the user's data; empty when the user has no home to keep it in.</summary>
    static string UserDataFolder()
    {
        // Without DoNotVerify, a folder that does not exist yet would come back empty and look
        // like a missing home.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // The empty text is passed on as it is, since combining it would give a folder relative to
        // the current one; DataFolder.Open reports it.
        return home.Length == 0 ? "" : Path.Combine(home, "Zeltrix");
    }

    static (int, int)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // A side that is no number becomes 0, which the pattern below refuses along with negative
        // ones. The pattern also wants exactly two sides, so 1280 and 1280x720x2 fail as well.
        var sides = Array.ConvertAll(text.Split('x', 'X'), side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides is [> 0 and <= LargestWindowSide, > 0 and <= LargestWindowSide])
            return (sides[0], sides[1]);
        result.AddError($"--size needs a width and a height such as 1280x720, not '{text}'.");
        return null;
    }
}
