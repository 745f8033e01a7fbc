using MorrowGate.DivorAI;

namespace MorrowGate;

/// <summary>
/// The settings of one drawing. The backend keeps them under the drawing's task id, and unfinished ones (the instant
/// save) under minus the user's key. A new record is the cleared one.
/// </summary>
public sealed class AIimageSaveStructure
{
    /// <summary>The emphasis points that there are to give.</summary>
    public const int MaxWeight = 5;

    public string styleStringKey = "";
    public int genderKey;

    /// <summary>The points left. Any spent means expert mode.</summary>
    public int weight_point = MaxWeight;
    public AIimageDataStructure[] face = [];
    public AIimageDataStructure[] hair = [];
    public AIimageDataStructure[] cloth = [];
    public AIimageDataStructure[] misc = [];

    public static string GenderStringKey(int genderKey) => $"AIimage_Gender_{genderKey}";

    /// <summary>The order for the drawing service, in the current language. Options that no longer exist are left out.</summary>
    public Drawing_Req ToRequest()
    {
        var options = DataManager.Running.AIimageData;
        var known = Array.FindAll<AIimageDataStructure>(
            [.. face, .. hair, .. cloth, .. misc],
            entry => options.ContainsKey(entry.table_id)
        );
        return new()
        {
            style = TxtMgr.Get(styleStringKey),
            gender = TxtMgr.Get(GenderStringKey(genderKey)),
            template_keys = [.. known.Select(entry => options[entry.table_id].value)],
            template_multipliers = [.. known.Select(entry => (float)entry.weight)],
        };
    }
}
