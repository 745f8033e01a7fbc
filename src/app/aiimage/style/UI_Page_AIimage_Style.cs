/*
 * Tracks the chosen style and gender and opens the editor with them. The toggles report to
 * OnToggleValueChanged, which enables Next, and Load can preselect a pair from an instant save and
 * remember it as the origin. Next compares the choice with that origin: the same pair keeps the
 * save, and a different one asks first and then drops it.
 */
namespace MorrowGate.UI;

/// <summary>One drawing style together with one gender, and the instant save that belongs to such a pair.</summary>
public sealed partial class UI_Page_AIimage_Style : Base
{
    private const int GENDER_FEMALE = 1;
    private const int GENDER_MALE = 2;

    private AIimageSaveStructure? savedData;
    /// <summary>
    /// The origin is the pair that savedData belongs to; a genderKey_Origin of 0 means that there
    /// is none yet.
    /// </summary>
    private string styleStringKey = "",
        styleStringKey_Origin = "";
    private int genderKey,
        genderKey_Origin;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        btnNext.Interactable = false;
        btnNext.WhenClicked(OnClickNext);
        foreach (var style in styles)
        {
            Watch(style.toggleFemale, style.styleStringKey, GENDER_FEMALE);
            Watch(style.toggleMale, style.styleStringKey, GENDER_MALE);
        }

        // Only switching on counts. The card that the group switches off changes too, and would
        // otherwise report its old pair as the choice.
        void Watch(Toggle toggle, string style, int gender) =>
            toggle.ValueChanged.Where(isOn => isOn).Subscribe(_ => OnToggleValueChanged(style, gender)).AddTo(this);
    }

    /// <summary>Holds an instant save for the editor, and preselects its style and gender.</summary>
    public void Load(AIimageSaveStructure? data)
    {
        savedData = data;
        // The pattern also fails on null, so without a save or a gender the current choice and
        // origin stay as they are.
        if (data is not { genderKey: > 0 })
            return;
        styleStringKey = styleStringKey_Origin = data.styleStringKey;
        genderKey = genderKey_Origin = data.genderKey;
        // A style key that matches no section gives null, and then no card is switched on.
        var style = Array.Find(styles, style => style.styleStringKey == data.styleStringKey);
        if (data.genderKey == GENDER_FEMALE)
            style?.toggleFemale.IsOn = true;
        else if (data.genderKey == GENDER_MALE)
            style?.toggleMale.IsOn = true;
    }

    private void OnToggleValueChanged(string style, int gender)
    {
        (styleStringKey, genderKey) = (style, gender);
        btnNext.Interactable = true;
    }

    private void OnClickNext()
    {
        if (string.IsNullOrWhiteSpace(styleStringKey))
            return;
        // With an origin of gender 1, picking gender 2 of the same style asks first; without an
        // origin the editor opens at once.
        if (genderKey_Origin <= 0 || (genderKey == genderKey_Origin && styleStringKey == styleStringKey_Origin))
            OpenEditor();
        else
            iGameUI.Ask(
                "Popup_change_style_title",
                "Popup_change_style_desc",
                "Popup_change_style_btn_yes",
                "Popup_cancel",
                StartAfresh
            );
    }

    private void StartAfresh()
    {
        // The new pair becomes the origin, so coming back and pressing Next on it again does not
        // ask a second time.
        savedData = null;
        (styleStringKey_Origin, genderKey_Origin) = (styleStringKey, genderKey);
        OpenEditor();
    }

    private void OpenEditor() =>
        iGameState.Push<StateAIimageMaking>(
            new AIimageMakingStateParam
            {
                savedData = savedData,
                styleStringKey = styleStringKey,
                gender_key = genderKey,
                task_id = -iGame.GetWorld<IWorldUser>().QX_USER_KEY,
            }
        );

    private sealed record sStyle(string styleStringKey, Toggle toggleFemale, Toggle toggleMale);
}
