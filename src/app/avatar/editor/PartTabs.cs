/*
 * Maps each main tab of the editor to its sub tabs, as pairs of a text key and the part type it
 * shows. SubTabs builds a new array on each call and falls back to the background tab alone for an
 * index it does not know.
 */
using static MorrowGate.ePartsType;

namespace MorrowGate.UI;

/// <summary>The editor's tabs: five groups, each with a sub tab for each of its part types.</summary>
public static class PartTabs
{
    /// <summary>
    /// These numbers are positions in MainKeys and also the cases of SubTabs, so a new or moved
    /// group has to change in all three places.
    /// </summary>
    public const int MAIN_TAB_INDEX_HEAD = 0,
        MAIN_TAB_INDEX_HAIR = 1,
        MAIN_TAB_INDEX_BODY = 2,
        MAIN_TAB_INDEX_ACC = 3,
        MAIN_TAB_INDEX_BG = 4;

    public static readonly IReadOnlyList<string> MainKeys =
    [
        "Part_Type_Head",
        "Part_Type_Hair",
        "Part_Type_Clothe",
        "Part_Type_Acc",
        "Part_Type_Bg",
    ];

    /// <summary>
    /// Taken from the accessories, whose 9 entries outnumber the 5 of the head, 3 of the hair, 2 of
    /// the body and at most 2 of the background. If another group grows past them, this has to name
    /// that one. The market makes no difference to accessories.
    /// </summary>
    public static int MostSubTabs => SubTabs(MAIN_TAB_INDEX_ACC, isHomeMarket: true).Length;

    /// <param name="isHomeMarket">The words are drawn for the home market, and offered only there.</param>
    public static (string Key, ePartsType Type)[] SubTabs(int mainTab, bool isHomeMarket) =>
        mainTab switch
        {
            MAIN_TAB_INDEX_HEAD =>
            [
                ("Parts_SubType_Head", head),
                ("Parts_SubType_Eyebrow", eyebrow),
                ("Parts_SubType_Eye", eyes),
                ("Parts_SubType_Nose", nose),
                ("Parts_SubType_Mouth", mouth),
            ],
            MAIN_TAB_INDEX_HAIR =>
            [
                ("Parts_SubType_Hair_F", hair_front),
                ("Parts_SubType_Hair_M", hair_middle),
                ("Parts_SubType_Hair_B", hair_back),
            ],
            MAIN_TAB_INDEX_BODY => [("Parts_SubType_UpperBody", upper_body), ("Parts_SubType_Clothe", clothes)],
            MAIN_TAB_INDEX_ACC =>
            [
                ("Parts_SubType_Acc_Hair_F", acc_head_front),
                ("Parts_SubType_Acc_Hair_M", acc_head_middle),
                ("Parts_SubType_Acc_Hair_B", acc_head_back),
                ("Parts_SubType_Acc_Eye", acc_eyes),
                ("Parts_SubType_Acc_Ear", acc_ear),
                ("Parts_SubType_Acc_Mouth", acc_mouth),
                ("Parts_SubType_Acc_Face", acc_face),
                ("Parts_SubType_Acc_Neck", acc_neck),
                ("Parts_SubType_Acc_Misc", acc_misc),
            ],
            MAIN_TAB_INDEX_BG when isHomeMarket => [("Parts_SubType_Bg", background), ("Parts_SubType_Words", words)],
            _ => [("Parts_SubType_Bg", background)],
        };
}
