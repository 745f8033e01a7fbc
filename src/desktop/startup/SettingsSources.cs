using Microsoft.Extensions.Configuration;

namespace MorrowGate.Desktop;

/// <summary>
/// The places that settings are written in, later ones winning: the file beside the program, the one in the data
/// folder, MORROWGATE_* variables, the command line. Each setting can be traced back to the place that gave it.
/// </summary>
internal sealed class SettingsSources
{
    private const string FileName = "appsettings.json";
    private const string VariablePrefix = "MORROWGATE_";

    private readonly string[] files;
    private readonly IConfigurationRoot root;

    /// <exception cref="StartupException">A file of settings cannot be read.</exception>
    public SettingsSources(string dataFolder, string[] options)
    {
        files = FilesFor(dataFolder);
        var builder = new ConfigurationBuilder();
        foreach (var file in files)
            builder.AddJsonFile(file, optional: true);
        try
        {
            root = builder.AddEnvironmentVariables(VariablePrefix).AddCommandLine(options).Build();
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            // Each file alone tells which one it is; only a start that cannot go on pays for reading them twice.
            foreach (var file in files)
                Read(file);
            throw new StartupException($"unreadable settings: {error.GetBaseException().Message}");
        }
    }

    public IConfigurationSection this[string section] => root.GetSection(section);

    /// <summary>
    /// What can still be read when the settings cannot be used: the files that read on their own, the variables and
    /// the command line, a file that cannot be read being left out.
    /// </summary>
    public static IConfiguration Readable(string dataFolder, string[] options)
    {
        var builder = new ConfigurationBuilder();
        foreach (var file in FilesFor(dataFolder))
        {
            try
            {
                builder.AddConfiguration(new ConfigurationBuilder().AddJsonFile(file, optional: true).Build());
            }
            catch (Exception error) when (IsUnreadable(error))
            {
                // Named by the refusal that the window shows.
            }
        }
        return builder.AddEnvironmentVariables(VariablePrefix).AddCommandLine(options).Build();
    }

    /// <summary>The refusal of a setting, naming the place whose value won.</summary>
    public StartupException Refuse(SettingsFault fault, string key)
    {
        var value = root[key] ?? "";
        var giver = root
            .Providers.Select((provider, index) => (provider, index))
            .LastOrDefault(each => each.provider.TryGet(key, out _), (null!, -1))
            .index;
        var source = giver switch
        {
            < 0 => "",
            var file when file < files.Length => files[file],
            var variables when variables == files.Length => $"{Variable(key)}={value}",
            _ => $"--set {key}={value}",
        };
        var what = fault switch
        {
            SettingsFault.Unknown => $"unknown setting {key}",
            SettingsFault.NotWebAddress => $"the setting {key} must be an http or https address",
            _ => $"the setting {key} cannot be {value}",
        };
        return new(source.Length > 0 ? $"{what}, in {source}" : what, settings: new(fault, source, key, value));
    }

    private static string[] FilesFor(string dataFolder) =>
        [Path.Combine(AppContext.BaseDirectory, FileName), Path.Combine(dataFolder, FileName)];

    private static bool IsUnreadable(Exception error) =>
        error is InvalidDataException or FormatException or IOException or UnauthorizedAccessException;

    private static void Read(string file)
    {
        try
        {
            new ConfigurationBuilder().AddJsonFile(file, optional: true).Build();
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            throw new StartupException(
                $"unreadable settings in {file}: {error.GetBaseException().Message}",
                settings: new(SettingsFault.Unreadable, file)
            );
        }
    }

    // The variable's name as it is written, since the key is matched whatever its case.
    private static string Variable(string key)
    {
        var name = VariablePrefix + key.Replace(":", "__", StringComparison.Ordinal);
        return Environment
                .GetEnvironmentVariables()
                .Keys.OfType<string>()
                .LastOrDefault(variable => string.Equals(variable, name, StringComparison.OrdinalIgnoreCase))
            ?? name;
    }
}
