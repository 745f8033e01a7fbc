using System.Text.RegularExpressions;

namespace MorrowGate.Tests.Tours;

/// <summary>Holds the string table against the sources, for the messages that no tour brings about.</summary>
public sealed partial class StringKeyTests
{
    // Names of assets, scenes and groups of options, which are written like keys.
    private static readonly Regex NotAKey = new(
        @"^(Embedded_Strings|Scene_\w+|PartsColorPreset_\w+|AIimage_\w+_type_\d)$"
    );

    // Keys that the code puts together from a number.
    private static readonly Regex Numbered = new(
        @"^(Style|AIimage_Gender|Item_Slot|Item_Energy|Report|Report_Desc|Capture_Ratio|Mailbox_Status|Loading_Message)_\d+$"
    );

    private static readonly string[] NamedIndirectly =
    [
        .. Enum.GetNames<eSettingMenus>().Select(menu => "Setting_" + menu),
        .. Enum.GetNames<TxtMgr.eLanguageCode>().Select(code => "Language_" + code),
        "Notice_PM_Desc", // For the server's configuration to name.
    ];

    [Fact]
    public void EveryKeyThatTheApplicationNamesHasARow()
    {
        var named = Found(KeyInCode(), "src/app", "*.cs").Where(key => !NotAKey.IsMatch(key)).ToList();

        Assert.Contains("Btn_Make_Avatar", named);
        Assert.Contains("Retry", named);
        Assert.Equal([], named.Except(StringRows.Keys, StringComparer.OrdinalIgnoreCase));
    }

    [Fact]
    public void EveryRowIsUsed()
    {
        HashSet<string> named = new(
            [.. Found(Literal(), "src", "*.cs"), .. Found(Word(), "content/tables", "*.csv"), .. NamedIndirectly],
            StringComparer.OrdinalIgnoreCase
        );

        Assert.Equal([], StringRows.Keys.Where(key => !IsUsed(key)));

        bool IsUsed(string key) =>
            named.Contains(key)
            || Numbered.IsMatch(key)
            || (Companion().Match(key) is { Success: true } companion && named.Contains(companion.Groups["key"].Value));
    }

    private static IEnumerable<string> Found(Regex pattern, string folder, string files) =>
        Directory
            .GetFiles(Path.Combine(Repository.Root, folder), files, SearchOption.AllDirectories)
            .SelectMany(file => pattern.Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value);

    // A text written like most keys, or a single word given to something that takes a key.
    [GeneratedRegex(
        """
            "(?<key>([A-Z][A-Za-z0-9]*|popup)(_[A-Za-z0-9]+)+)"
            | \b(TxtMgr\.Get|Alert|Ask|Toast|TopBar|CloseBar|Display|Heading|Title|Body|Caption|Tiny|Chip|CheckRow|MenuRow
                |(Main|Second|Pill|SoftPill|Link)Button)\(\s*"(?<key>\w+)"\s*[,)]
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex KeyInCode();

    [GeneratedRegex("\"(?<key>\\w+)\"")]
    private static partial Regex Literal();

    [GeneratedRegex(@"(?<key>\w+)")]
    private static partial Regex Word();

    // The description or the heading that goes with a name.
    [GeneratedRegex(@"^(?<key>(Coin_Use|AIimage)_\w+)_(Desc|ui)$")]
    private static partial Regex Companion();
}
