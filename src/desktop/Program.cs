using MorrowGate.Desktop;

try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.Help)
    {
        Console.WriteLine(CommandLine.Usage);
        return 0;
    }

    var settings = Settings.Read(commandLine);
    if (commandLine.ServicesOnly)
        ServicesOnly.Run(settings);
    else
        WindowedApp.Run(settings, commandLine.Scene);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"MorrowGate: {refusal.Message}");
    return refusal.ExitCode;
}
