/*
 * Runs the portrait option editor. After InitAfterCreation, the caller gives the style and gender,
 * then one option table for each tab, then a saved record if there is one, and finally focuses the
 * first tab. Each group in a table takes a ready widget from the pool, and tabComponents remembers
 * which tab it went to. Random choice, reset and expert mode then act on the widgets of all tabs.
 * The emphasis points are one shared value that the page, the widgets and the modal all hold.
 */
using OptionTable = System.Collections.Generic.OrderedDictionary<
    string,
    System.Collections.Generic.List<MorrowGate.AIimageData>
>;

namespace MorrowGate.UI;

/// <summary>Four tabs of portrait options, with random choice, reset and the expert mode that weights them.</summary>
public sealed partial class UI_Page_AIimage_Making : Base
{
    /// <summary>
    /// These positions index tabComponents and scrollRects as well as the caller's option tables,
    /// so a change of order has to be made in all of them and in Load.
    /// </summary>
    public const int INDEX_FACE = 0;
    public const int INDEX_HAIR = 1;
    public const int INDEX_CLOTH = 2;
    public const int INDEX_MISC = 3;

    /// <summary>
    /// The same instance goes to the widgets and the modal, so a change made through any of them
    /// reaches the label. It starts full, at 5.
    /// </summary>
    private readonly ReactiveProperty<int> weightPoint = new(AIimageSaveStructure.MaxWeight);

    /// <summary>The widgets of each tab, from the top.</summary>
    private readonly List<Abstract_UI_Component>[] tabComponents =
    [
        [],
        [],
        [],
        [],
    ];
    private IWorldUser iUser = null!;
    private string styleStringKey = "";
    private int genderKey;

    public UI_Contents_MainMenuBar TopBar => topBar;

    /// <summary>The emphasis points left.</summary>
    public ReadOnlyReactiveProperty<int> WeightPoint => weightPoint;

    private IEnumerable<Abstract_UI_Component> Components => tabComponents.SelectMany(tab => tab);

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        iUser = iGame.GetWorld<IWorldUser>();
        var settings = AssetManager.Running.LoadAsset<AIimageSettings>("AIimageSettings") ?? new();
        // Widgets are initialized while they are all still in the pool, so this has to run before
        // the first BuildTab takes any away.
        foreach (var component in componentPool)
            component.Initialize(iGame, settings, modal, weightPoint);
        // Only the look is set here, as no tab has widgets yet.
        SetExpertModeUI(false);
        modal.Init(weightPoint);
        // Subscribing delivers the current value at once, so the label is filled from the start.
        // AddTo ends the subscription with the page.
        weightPoint.Subscribe(points => txtWeightPoint.Text = $"강조 포인트: {points}").AddTo(this);

        (topBar.onClickRandom, topBar.onClickRefresh) = (OnClickRandom, OnClickReset);
        tabBar.onClickTab = (index, _, _) => OnClickTab(index);
        btnExpertMode.WhenClicked(OnClickExpertMode);
        btnMake.WhenClicked(OnClickMake);
    }

    public void SetData(string styleStringKey, int genderKey) =>
        (this.styleStringKey, this.genderKey) = (styleStringKey, genderKey);

    public void SetFaceData(OptionTable table) => BuildTab(INDEX_FACE, table);

    public void SetHairData(OptionTable table) => BuildTab(INDEX_HAIR, table);

    public void SetClothData(OptionTable table) => BuildTab(INDEX_CLOTH, table);

    public void SetMiscData(OptionTable table) => BuildTab(INDEX_MISC, table);

    /// <summary>
    /// Every scroll starts hidden, so the page shows no options until a tab has been clicked, here
    /// by code.
    /// </summary>
    public void Focus1stTab() => tabBar.ForceClickTab(INDEX_FACE);

    /// <summary>False when the emphasis modal was not open.</summary>
    public bool CloseModal()
    {
        if (!modal.IsOpen)
            return false;
        // The true returned next tells the caller that this back press is used up, so it does not
        // go on to ask about leaving.
        modal.Hide();
        return true;
    }

    public void SetExpertMode(bool isOn)
    {
        SetExpertModeUI(isOn);
        foreach (var component in Components)
            component.SetExpertMode(isOn);
        // Switching off gives all points back: with 2 left, the count returns to 5. Switching on
        // leaves the count alone, which lets Load set it beforehand.
        if (!isOn)
            weightPoint.Value = AIimageSaveStructure.MaxWeight;
    }

    public void ResetUnits()
    {
        // Leaving expert mode first refills the points and takes the widgets out of weighting
        // before their choices are cleared.
        SetExpertMode(false);
        foreach (var component in Components)
            component.ResetUnits();
    }

    public void SetRandom()
    {
        // As in a reset, the points are full again before each widget draws its new choice,
        // including those in tabs not on show.
        SetExpertMode(false);
        foreach (var component in Components)
            component.SetRandom();
    }

    // Once for each tab of a page, since the widgets leave the pool.
    private void BuildTab(int tab, OptionTable table)
    {
        // Empty groups are skipped because AddGroup reads the widget type from a group's first
        // option.
        foreach (var group in table.Values.Where(group => group.Count > 0))
            AddGroup(tab, group);
    }

    private void AddGroup(int tab, List<AIimageData> group)
    {
        // The first option's type decides for the whole group. Null means that the type is unknown
        // or its widgets are used up; this group is then left out and the others still get built.
        if (GetUIComponent((Abstract_UI_Component.eType)group[0].ui_type) is not { } component)
        {
            Debug.LogError($"cannot get or load UIComponent! - {group[0].ui_type}");
            return;
        }
        // The widget has to leave the hidden pool layer to be seen. Groups are added in table
        // order, which becomes the order from the top.
        component.Node.SetParent(scrollRects[tab].Content);
        component.SetActive(true);
        component.SetData(group);
        tabComponents[tab].Add(component);
        // Of the text selections, only those in the clothing tab are limited here to a single
        // choice.
        if (tab == INDEX_CLOTH && component is UI_Component_Text_Selection chips)
            chips.SetMaxSelectionCount(1);
    }

    private Abstract_UI_Component? GetUIComponent(Abstract_UI_Component.eType type)
    {
        var component = componentPool.Find(component => component.Type == type);
        if (component is null)
            Debug.LogError($"{type} is not managed!");
        else
            componentPool.Remove(component);
        return component;
    }

    private void SetExpertModeUI(bool isOn)
    {
        imgExpertBg.Color = isOn ? COLOR_ACTIVE_TOGGLE : COLOR_INACTIVE_TOGGLE;
        // This knob's active state is also the page's only record of the mode: OnClickExpertMode
        // reads it to decide which way to switch.
        objExpertOn.SetActive(isOn);
        objExpertOff.SetActive(!isOn);
        txtWeightPoint.Color = isOn ? Theme.Accent : Theme.Disabled;
    }

    private void OnClickTab(int index)
    {
        foreach (var (tab, content) in scrollRects.Index())
            content.SetActive(tab == index);
    }

    private void OnClickExpertMode()
    {
        // Only switching off asks first, since it is the direction that loses the points already
        // given.
        if (objExpertOn.ActiveSelf)
            iGameUI.Ask(
                "전문가 모드를 끄시겠어요?",
                "강조 포인트가 모두 초기화돼요.",
                "popup_yes",
                "popup_no",
                () => SetExpertMode(false)
            );
        else
            SetExpertMode(true);
    }

    private void OnClickRandom() =>
        iGameUI.Ask(
            "랜덤으로 돌려보시겠어요?",
            "설정값이 모두 초기화되고 새로 랜덤 선택돼요.",
            "랜덤 돌리기",
            "취소",
            SetRandom
        );

    /// <summary>
    /// ResetUnits is passed as the action for a yes, so declining changes nothing.
    /// </summary>
    private void OnClickReset() =>
        iGameUI.Ask("설정값을 초기화 하시겠어요?", "모든 설정값이 선택 해제돼요.", "초기화하기", "취소", ResetUnits);
}
