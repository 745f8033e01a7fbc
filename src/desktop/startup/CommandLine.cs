/*
 * Turns the arguments into an immutable record that Program and Settings read. Parse takes options
 * from a queue from left to right, and ValueOf takes an option's value from the same queue. The
 * converters check each value at once, so a bad one throws a StartupException before any folder is
 * touched.
 */
namespace MorrowGate.Desktop;

/// <summary>What the program was asked on its command line.</summary>
internal sealed record CommandLine
{
    public const string Usage = """
        Usage: ./run [OPTION]...

          --data DIR        keep everything the program writes, the gallery included, under DIR
          --link ADDRESS    start as if opened through this link
          --scene NAME      start a developer scene in place of the application
          --set KEY=VALUE   override a setting of appsettings.json, such as Window:Height=700
          --services        run only the local services, without a window, and print their address
          --port N          the local services' port; by default a free one
          --help            show this list
        """;

    /// <summary>
    /// Acted on only after the whole line has parsed, so --help beside an unknown option is still
    /// refused.
    /// </summary>
    public bool Help { get; private init; }
    public bool ServicesOnly { get; private init; }
    /// <summary>
    /// Made absolute against the current directory while parsing; null leaves the choice to
    /// Folders.For.
    /// </summary>
    public string? DataFolder { get; private init; }
    public Uri? Link { get; private init; }

    /// <summary>Makes the application object of the developer scene that was asked for.</summary>
    public Func<GameManager>? Scene { get; private init; }

    /// <summary>Zero for any free port.</summary>
    public int? Port { get; private init; }

    /// <summary>Each one KEY=VALUE.</summary>
    public string[] Settings { get; private init; } = [];

    /// <summary>
    /// A repeated option replaces the earlier value, except --set, whose entries accumulate in the
    /// order given.
    /// </summary>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var line = new CommandLine();
        while (rest.TryDequeue(out var option))
        {
            line = option switch
            {
                "--help" or "-h" => line with { Help = true },
                "--services" => line with { ServicesOnly = true },
                "--data" => line with { DataFolder = Path.GetFullPath(ValueOf(option)) },
                "--link" => line with { Link = ToLink(ValueOf(option)) },
                "--scene" => line with { Scene = ToScene(ValueOf(option)) },
                "--port" => line with { Port = ToPort(ValueOf(option)) },
                "--set" => line with { Settings = [.. line.Settings, ToSetting(ValueOf(option))] },
                _ => throw Misuse($"unknown option {option}"),
            };
        }
        return line;

        // A value starting with two dashes counts as missing, so --data --services is refused
        // instead of making a folder called --services. A single dash passes here: -1 reaches
        // ToPort, which refuses it.
        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw Misuse($"{option} needs a value");
    }

    private static Uri ToLink(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var link) ? link : throw Misuse("--link needs a whole address");

    /// <summary>
    /// An unknown name is answered with the list of those that exist.
    /// </summary>
    private static Func<GameManager> ToScene(string name) =>
        DeveloperScenes.ByName.GetValueOrDefault(name)
        ?? throw Misuse($"no scene is called {name}; the scenes are {string.Join(", ", DeveloperScenes.ByName.Keys)}");

    /// <summary>
    /// The range of ushort is the check: 65535 passes, 65536 and -1 do not. Zero is a real choice
    /// that overrides the configured port, unlike null.
    /// </summary>
    private static int ToPort(string value) =>
        ushort.TryParse(value, out var port) ? port : throw Misuse("--port needs a number from 0 to 65535");

    /// <summary>
    /// The equals sign must follow at least one character: =700 is refused, while Window:Height=
    /// passes with an empty value. Whether the key exists is checked later, when Settings binds its
    /// sections.
    /// </summary>
    private static string ToSetting(string value) =>
        value.IndexOf('=') > 0 ? value : throw Misuse("--set needs KEY=VALUE");

    private static StartupException Misuse(string what) => new($"{what} (see --help)", StartupException.BadUsage);
}
