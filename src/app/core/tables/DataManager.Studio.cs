/*
 * Loads the AI studio's portrait options for the current language and sorts them by style,
 * category and type. LoadAllData calls LoadAiData, which fills two maps by key and then files each
 * recognised option in aiOptions, from which AiOptions and the named properties read. Another
 * language's rows come in only through ClearAll followed by a new LoadAllData, since a loaded
 * manager skips the work.
 */
using OptionGroups = System.Collections.Generic.IReadOnlyDictionary<
    string,
    System.Collections.Generic.List<MorrowGate.AIimageData>
>;

namespace MorrowGate;

// The AI studio's options. Each language has tables of its own, with the same keys.
public sealed partial class DataManager
{
    /// <summary>Style 0 holds the options that all styles share.</summary>
    public static readonly IReadOnlyList<string> AiStyleKeys =
    [
        "AIimage_Style_0",
        "AIimage_Style_1",
        "AIimage_Style_2",
        "AIimage_Style_3",
    ];

    /// <summary>Face, hair, clothes and further features.</summary>
    public static readonly IReadOnlyList<string> AiCategoryKeys =
    [
        "AIimage_Category_0",
        "AIimage_Category_1",
        "AIimage_Category_2",
        "AIimage_Category_3",
    ];

    private readonly Dictionary<long, AIimageData> aiImageData = [];
    private readonly Dictionary<long, AI_IMAGE_EXCLUDE_DATA> aiImageExcludeData = [];
    /// <summary>
    /// Holds the same row objects as aiImageData, so a weight changed through one is seen through
    /// the other. The two numbers are positions in AiStyleKeys and AiCategoryKeys.
    /// </summary>
    private readonly Dictionary<(int Style, int Category), OrderedDictionary<string, List<AIimageData>>> aiOptions = [];

    public IReadOnlyDictionary<long, AIimageData> AIimageData => aiImageData;
    public IReadOnlyDictionary<long, AI_IMAGE_EXCLUDE_DATA> AiImageExcludeData => aiImageExcludeData;

    public OptionGroups AiFaceDataCommon => AiOptions(0, 0);
    public OptionGroups AiHairDataCommon => AiOptions(0, 1);
    public OptionGroups AiClothDataCommon => AiOptions(0, 2);
    public OptionGroups AiMiscDataCommon => AiOptions(0, 3);
    public OptionGroups AiFaceDataStyle_1 => AiOptions(1, 0);
    public OptionGroups AiHairDataStyle_1 => AiOptions(1, 1);
    public OptionGroups AiClothDataStyle_1 => AiOptions(1, 2);
    public OptionGroups AiMiscDataStyle_1 => AiOptions(1, 3);
    public OptionGroups AiFaceDataStyle_2 => AiOptions(2, 0);
    public OptionGroups AiHairDataStyle_2 => AiOptions(2, 1);
    public OptionGroups AiClothDataStyle_2 => AiOptions(2, 2);
    public OptionGroups AiMiscDataStyle_2 => AiOptions(2, 3);
    public OptionGroups AiFaceDataStyle_3 => AiOptions(3, 0);
    public OptionGroups AiHairDataStyle_3 => AiOptions(3, 1);
    public OptionGroups AiClothDataStyle_3 => AiOptions(3, 2);
    public OptionGroups AiMiscDataStyle_3 => AiOptions(3, 3);

    /// <summary>The options of one style and category, by group, in the order of the table.</summary>
    public OptionGroups AiOptions(int style, int category) => aiOptions.GetValueOrDefault((style, category)) ?? [];

    private void LoadAiData()
    {
        LoadData($"ai_image_data-{TxtMgr.CurrentLanguage}", aiImageData);
        LoadData($"ai_image_exclude_data-{TxtMgr.CurrentLanguage}", aiImageExcludeData);

        // Rows carry translated texts, not keys, so both lists must be in the language whose
        // tables were just read, or nothing would match.
        List<string> styles = [.. AiStyleKeys.Select(key => TxtMgr.Get(key))];
        List<string> categories = [.. AiCategoryKeys.Select(key => TxtMgr.Get(key))];
        foreach (var option in aiImageData.Values)
        {
            // IndexOf gives -1 for an unlisted text. A row with the third style text and the
            // second category text gets (2, 1), which AiHairDataStyle_2 reads.
            var place = (Style: styles.IndexOf(option.style), Category: categories.IndexOf(option.category));
            if (place.Style < 0 || place.Category < 0)
            {
                // The row stays in aiImageData but joins no group. If both texts are unknown, the
                // message names the style.
                Debug.LogError($"{(place.Style < 0 ? option.style : option.category)} is not managed!");
                continue;
            }
            aiOptions.TryAdd(place, []);
            aiOptions[place].TryAdd(option.type, []);
            aiOptions[place][option.type].Add(option);
        }
    }

    /// <summary>
    /// Only the outer dictionary is emptied here, so a group map that a caller still holds keeps
    /// its old rows.
    /// </summary>
    private void ClearAiData()
    {
        aiImageData.Clear();
        aiImageExcludeData.Clear();
        aiOptions.Clear();
    }
}
