using Microsoft.Extensions.Configuration;
using MorrowGate.LocalServices;
using MorrowGate.Platform;

namespace MorrowGate.Desktop;

/// <summary>All settings of a run, from the places that <see cref="SettingsSources"/> reads, and the command line.</summary>
internal sealed record Settings(AppSettings App, Device Device, ServiceSettings Services, WindowSettings Window)
{
    public string ServicesFolder => Path.Combine(Device.DataFolder, "services");

    /// <exception cref="StartupException">
    /// A setting or a file of settings cannot be used, with the <see cref="SettingsProblem"/>; or there is no folder
    /// to keep data in.
    /// </exception>
    public static Settings Read(CommandLine commandLine)
    {
        var folders = Folders.For(commandLine.DataFolder);
        var sources = new SettingsSources(folders.Data, commandLine.Settings);
        var app = Section<AppSettings>(sources, nameof(App));
        if (app.DownloadUrl.Length > 0 && !IsWebAddress(app.DownloadUrl))
            throw sources.Refuse(SettingsFault.NotWebAddress, $"{nameof(App)}:{nameof(app.DownloadUrl)}");

        var device = Section<Device>(sources, nameof(Device));
        var services = Section<ServiceSettings>(sources, nameof(Services));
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
            Section<WindowSettings>(sources, nameof(Window))
        );
    }

    /// <summary>
    /// What a run that only says why it cannot start needs when the settings themselves are wrong: the defaults, but
    /// for the language, which is taken from wherever it can be read, so that the user is told in the one they chose.
    /// </summary>
    public static Settings Defaults(CommandLine commandLine)
    {
        var folders = Folders.For(commandLine.DataFolder);
        var device = new Device { DataFolder = folders.Data, PicturesFolder = folders.Pictures };
        var readable = SettingsSources.Readable(folders.Data, commandLine.Settings);
        if (readable[$"{nameof(Device)}:{nameof(Device.Language)}"] is { Length: > 0 } language)
            device = device with { Language = language };
        return new(new(), device, new(), new());
    }

    // A misspelt key is an error: ignoring it would leave the user wondering why nothing changed.
    private static T Section<T>(SettingsSources sources, string name)
        where T : new()
    {
        var section = sources[name];
        try
        {
            return Bind<T>(section, strictly: true);
        }
        catch (InvalidOperationException)
        {
            // The binder's words name the key of a bad value but not of an unknown one: each setting alone tells.
            foreach (var (key, value) in section.AsEnumerable().Where(setting => setting.Value is not null))
            {
                var alone = new ConfigurationBuilder().AddInMemoryCollection([new(key, value)]).Build();
                if (Fails(() => Bind<T>(alone.GetSection(name), strictly: false)))
                    throw sources.Refuse(SettingsFault.BadValue, key);
                if (Fails(() => Bind<T>(alone.GetSection(name), strictly: true)))
                    throw sources.Refuse(SettingsFault.Unknown, key);
            }
            throw sources.Refuse(SettingsFault.BadValue, name);
        }
    }

    private static T Bind<T>(IConfiguration section, bool strictly)
        where T : new() => section.Get<T>(binder => binder.ErrorOnUnknownConfiguration = strictly) ?? new();

    private static bool Fails(Action binding)
    {
        try
        {
            binding();
            return false;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
