namespace MorrowGate.GameState.Test;

/// <summary>Gathers the lines of the batch export's table into avatars.</summary>
public static class ExportTable
{
    /// <summary>The avatars in the order of their first lines. A faulty line is reported with its number and left out.</summary>
    public static OrderedDictionary<int, List<PartsInfo>> Read(IEnumerable<string> lines, Action<string> report)
    {
        OrderedDictionary<int, List<PartsInfo>> avatars = [];
        foreach (var (index, line) in lines.Index().Where(entry => !string.IsNullOrWhiteSpace(entry.Item)))
        {
            void Report(string fault) => report($"line {index + 1}: {fault}");

            if (PartsInfo_Test.Parse(line, Report) is not { } row)
            {
                Report("fewer than four fields");
                continue;
            }
            avatars.TryAdd(row.CharacterKey, []);
            if (!DataManager.Running.PartsData.ContainsKey(row.PartsKey))
                Report(string.Format("cannot find parts!!!!!-[{0}]", row.PartsKey));
            else if (AvatarDocument.Read(row.PartsKey, row.Property) is { } part)
                avatars[row.CharacterKey].Add(part);
            else
                Report("the property is not JSON with a position, a scale and a color");
        }
        return avatars;
    }
}
