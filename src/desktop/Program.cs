/*
 * Parses the arguments, prints the usage or runs one of the two modes, and turns a
 * StartupException into an error line and exit code.
 */
using MorrowGate.Desktop;

try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.Help)
    {
        Console.WriteLine(CommandLine.Usage);
        return 0;
    }

    if (commandLine.ServicesOnly)
        ServicesOnly.Run(Settings.Read(commandLine));
    else
        WindowedApp.Run(commandLine);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"MorrowGate: {refusal.Message}");
    return refusal.ExitCode;
}
