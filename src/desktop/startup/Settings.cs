using Microsoft.Extensions.Configuration;
using MorrowGate.LocalServices;
using MorrowGate.Platform;

namespace MorrowGate.Desktop;

/// <summary>
/// All settings of a run. Later sources win: the file beside the program, the one in the data folder, MORROWGATE_*
/// variables, the command line.
/// </summary>
internal sealed record Settings(AppSettings App, Device Device, ServiceSettings Services, WindowSettings Window)
{
    private const string FileName = "appsettings.json";

    public string ServicesFolder => Path.Combine(Device.DataFolder, "services");

    public static Settings Read(CommandLine commandLine)
    {
        var folders = Folders.For(commandLine.DataFolder);
        var (app, device, services, window) = ReadSources(commandLine, folders);
        if (app.DownloadUrl.Length > 0 && !IsWebAddress(app.DownloadUrl))
            throw new StartupException("the setting App:DownloadUrl must be an http or https address");

        return new(
            app,
            device with
            {
                DataFolder = folders.Data,
                PicturesFolder = folders.Pictures,
                Link = commandLine.Link,
            },
            services with
            {
                Port = commandLine.Port ?? services.Port,
            },
            window
        );
    }

    private static Settings ReadSources(CommandLine commandLine, Folders folders)
    {
        try
        {
            var sources = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName), optional: true)
                .AddJsonFile(Path.Combine(folders.Data, FileName), optional: true)
                .AddEnvironmentVariables("MORROWGATE_")
                .AddCommandLine(commandLine.Settings)
                .Build();
            return new(
                Section<AppSettings>(sources, nameof(App)),
                Section<Device>(sources, nameof(Device)),
                Section<ServiceSettings>(sources, nameof(Services)),
                Section<WindowSettings>(sources, nameof(Window))
            );
        }
        catch (Exception error)
            when (error
                    is InvalidDataException
                        or InvalidOperationException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            var cause = error.GetBaseException();
            throw new StartupException($"unreadable settings: {error.Message} {(cause == error ? "" : cause.Message)}");
        }
    }

    // A misspelt key is an error: ignoring it would leave the user wondering why nothing changed.
    private static T Section<T>(IConfiguration sources, string name)
        where T : new() =>
        sources.GetSection(name).Get<T>(binder => binder.ErrorOnUnknownConfiguration = true) ?? new();

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
