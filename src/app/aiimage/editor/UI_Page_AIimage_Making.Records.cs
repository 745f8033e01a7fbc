/*
 * Turns the widgets' choices into an AIimageSaveStructure and back. Load fills the widgets from a
 * record, ToRecord collects the current choices, and Save and RemoveInstantSave write records to
 * the backend as JSON. Load needs the tabs to be built already, because it reaches the widgets
 * through tabComponents.
 */
namespace MorrowGate.UI;

// Between the widgets and the settings record.
public sealed partial class UI_Page_AIimage_Making
{
    public void Load(AIimageSaveStructure? record)
    {
        if (record is null)
            return;
        // Zip pairs by position, so the arrays must stay in the order of the INDEX constants. Each
        // widget gets the saved options of its whole tab, not only those of its own group.
        foreach (var (components, saved) in tabComponents.Zip([record.face, record.hair, record.cloth, record.misc]))
            components.ForEach(component => component.Load(saved));
        // Set after the widgets have loaded, so that the record's count is the one that stands. It
        // is held between 0 and 5: a saved 7 becomes 5.
        weightPoint.Value = Math.Clamp(record.weight_point, 0, AIimageSaveStructure.MaxWeight);
        // A saved 3 means two points were spent, so expert mode comes on, which leaves the count
        // alone. A saved 5 leaves the mode as it is.
        if (weightPoint.Value < AIimageSaveStructure.MaxWeight)
            SetExpertMode(true);
    }

    /// <summary>What is chosen now.</summary>
    public AIimageSaveStructure ToRecord() =>
        new()
        {
            styleStringKey = styleStringKey,
            genderKey = genderKey,
            weight_point = weightPoint.Value,
            face = ChosenIn(INDEX_FACE),
            hair = ChosenIn(INDEX_HAIR),
            cloth = ChosenIn(INDEX_CLOTH),
            misc = ChosenIn(INDEX_MISC),
        };

    /// <param name="onComplete">Gets the record, or null when the backend refused it.</param>
    public void Save(int task_id, Action<AIimageSaveStructure?> onComplete)
    {
        var record = ToRecord();
        Requests.ReqDivorAI_SaveData(
            task_id,
            WireJson.Write(record),
            ack => onComplete(ack.result.err == ResultCode.Success ? record : null)
        );
    }

    /// <summary>Completes whether or not it worked: a stale instant save is no reason to hold up a paid drawing.</summary>
    private IEnumerator RemoveInstantSave()
    {
        // Both callbacks set the answer, so the wait below ends on a refusal too.
        var removal = new Answer<bool>();
        // The instant save is not deleted but overwritten with a new, empty record under the same
        // negative key.
        Requests.ReqDivorAI_SaveData(
            -iUser.QX_USER_KEY,
            WireJson.Write(new AIimageSaveStructure()),
            _ => removal.Set(true),
            _ =>
            {
                Debug.LogError("ERROR: ReqDivorAI_SaveData");
                removal.Set(false);
            }
        );
        yield return removal;
    }

    /// <summary>
    /// Joins the choices of the tab's widgets from the top down, keeping only the key and the
    /// points of each.
    /// </summary>
    private AIimageDataStructure[] ChosenIn(int tab) =>
        [
            .. tabComponents[tab]
                .SelectMany(component => component.GetSelectedData().OfType<AIimageData>())
                .Select(option => new AIimageDataStructure { table_id = (int)option.key, weight = option.weight }),
        ];
}
