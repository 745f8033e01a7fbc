using System.Globalization;

namespace MorrowGate.GameState.Test;

/// <summary>One line of the batch export's table: character key, style key, part key and the part's property as JSON.</summary>
public sealed record PartsInfo_Test(int StyleKey, int PartsKey, int CharacterKey, string Property)
{
    /// <summary>Null for a line with fewer than three commas. A key that is no number is reported and counts as 0.</summary>
    public static PartsInfo_Test? Parse(string line, Action<string> report)
    {
        if (line.Split(',', 4) is not [var character, var style, var part, var property])
            return null;
        return new(
            Key(style, "style_key"),
            Key(part, "parts_key"),
            Key(character, "character_key"),
            property.Trim('"')
        );

        int Key(string text, string name)
        {
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out var key))
                report($"ERROR: invalid {name} - [{text}]");
            return key;
        }
    }
}
