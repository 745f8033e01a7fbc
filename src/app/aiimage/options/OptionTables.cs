/*
 * Builds the option lists from which the editor's tabs for one style and gender are filled. For
 * looks the style key up in DataManager, makes a table per tab with the leading groups already in
 * place, and has SetStyleDatas pour in the common options and then the style's own. Group order
 * comes from the order of insertion, so the leading keys must go in before the options do.
 */
namespace MorrowGate;

/// <summary>Gathers what the editor offers for one style and gender.</summary>
public static class OptionTables
{
    private const int CommonStyle = 0;
    private const int AnyGender = 0;

    /// <summary>By tab. Any other group follows these.</summary>
    private static readonly string[][] LeadingGroups =
    [
        [
            "AIimage_face_type_0",
            "AIimage_face_type_1",
            "AIimage_face_type_2",
            "AIimage_face_type_3",
            "AIimage_face_type_4",
        ],
        ["AIimage_hair_type_0", "AIimage_hair_type_1", "AIimage_hair_type_2"],
        ["AIimage_cloth_type_1", "AIimage_cloth_type_0"],
        ["AIimage_misc_type_0", "AIimage_misc_type_1"],
    ];

    /// <summary>The groups of each tab: the common options first, then the style's own, all without emphasis.</summary>
    public static List<OrderedDictionary<string, List<AIimageData>>> For(string styleStringKey, int gender)
    {
        // An unknown key gives -1 and the common style's own key gives 0. Both are logged, and the
        // tables then hold just the common options.
        var style = DataManager.AiStyleKeys.ToList().IndexOf(styleStringKey);
        if (style <= CommonStyle)
            Debug.LogError($"{styleStringKey} is not managed!");

        List<OrderedDictionary<string, List<AIimageData>>> tables = [];
        foreach (var (tab, keys) in LeadingGroups.Index())
        {
            var table = new OrderedDictionary<string, List<AIimageData>>();
            // Empty lists fix the order of the tabs' groups, and a leading group without options
            // stays in the table as an empty list.
            foreach (var key in keys)
                table[key] = [];
            SetStyleDatas(gender, DataManager.Running.AiOptions(CommonStyle, tab), table);
            if (style > CommonStyle)
                SetStyleDatas(gender, DataManager.Running.AiOptions(style, tab), table);
            tables.Add(table);
        }
        return tables;
    }

    private static void SetStyleDatas(
        int gender,
        IReadOnlyDictionary<string, List<AIimageData>> source,
        OrderedDictionary<string, List<AIimageData>> target
    )
    {
        foreach (var option in source.Values.SelectMany(group => group))
        {
            if (option.i_gender != AnyGender && option.i_gender != gender)
                continue;
            // This writes to the option object that the source holds, not to a copy made here.
            option.weight = 0;
            // A group that is not a leading one is appended at its first option; for a known group
            // TryAdd changes nothing.
            target.TryAdd(option.type, []);
            target[option.type].Add(option);
        }
    }
}
