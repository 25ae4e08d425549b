/*
 * Exits with 0 after a run and 1 when startup fails.
 */
using Zeltrix.Desktop;

return CommandLine.Run(args, options =>
{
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
