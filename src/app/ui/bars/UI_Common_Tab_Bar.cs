namespace MorrowGate.UI;

/// <summary>A row of tabs of which one is selected. It can also stand in a recycling list, as a fixed leading row.</summary>
public sealed class UI_Common_Tab_Bar : LoopCellBase
{
    public enum eSelectedFxType
    {
        ObjectOnOff,
        ColorChange,
    }

    /// <summary>A tab that shows one object while it is selected and another while it is not.</summary>
    public sealed record sOnOffTab(Node objRoot, Button btnTab, Node objOn, Node objOff, Label[] textName);

    /// <summary>A tab that changes colour while it is selected.</summary>
    public sealed record sColorTab(Node objRoot, Button btnTab, Image imgIcon, Label txtName);

    public sOnOffTab[] onOfftabs = [];
    public sColorTab[] colortabs = [];
    public eSelectedFxType selectedFxType;
    public Color defaultImgColor = Color.White,
        selectedImgColor = Color.White;
    public Color defaultTxtColor = Color.Black,
        selectedTxtColor = Color.White;
    public bool isInitOnAwake = true;

    /// <summary>Hears the new index, the previous one, and the callback given to <see cref="ForceSetIndex"/>.</summary>
    public Action<int, int, Action?>? onClickTab;

    private bool isDisable;

    public UI_Common_Tab_Bar() => isLoopCell = false;

    public int TabIndex { get; private set; } = -1;
    public int PrevTabIndex { get; private set; } = -1;

    public void InitIndex() => SetIndex(0, isExcuteEvent: false);

    public void SetIndex(int index, bool isExcuteEvent = true)
    {
        if (!isDisable && index != TabIndex)
            ForceSetIndex(index, isExcuteEvent);
    }

    public void ForceClickTab(int index, bool isExcuteEvent = true, Action? onFinish = null) =>
        ForceSetIndex(index, isExcuteEvent, onFinish);

    /// <summary>Selects a tab even when it is the selected one or the bar is disabled.</summary>
    public void ForceSetIndex(int index, bool isExcuteEvent = true, Action? onFinish = null)
    {
        (PrevTabIndex, TabIndex) = (TabIndex, index);
        ShowSelection();
        if (isExcuteEvent)
            onClickTab?.Invoke(index, PrevTabIndex, onFinish);
    }

    public void SetActiveTabCount(int count)
    {
        foreach (var (place, tab) in onOfftabs.Index())
            tab.objRoot.SetActive(place < count);
    }

    public void SetText(string[] tabNames)
    {
        if (tabNames.Length > onOfftabs.Length)
        {
            Debug.LogError($"[ERROR] invalid tab count~!!!!! names:{tabNames.Length}, tabs:{onOfftabs.Length}");
            return;
        }
        foreach (var (name, tab) in tabNames.Zip(onOfftabs))
            Array.ForEach(tab.textName, label => label.Text = name);
    }

    public void SetDisable(bool disable) => isDisable = disable;

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        if ((selectedFxType == eSelectedFxType.ObjectOnOff ? onOfftabs.Length : colortabs.Length) == 0)
            throw new InvalidOperationException("Tab setting is wrong~!");
        // A bar that is first shown late keeps the tab that its page has chosen meanwhile.
        if (isInitOnAwake && TabIndex < 0)
            InitIndex();
        foreach (
            var (place, button) in onOfftabs
                .Select(tab => tab.btnTab)
                .Index()
                .Concat(colortabs.Select(tab => tab.btnTab).Index())
        )
            button.WhenClicked(() => SetIndex(place));
    }

    private void ShowSelection()
    {
        if (selectedFxType == eSelectedFxType.ObjectOnOff)
        {
            foreach (var (place, tab) in onOfftabs.Index())
            {
                tab.objOn.SetActive(place == TabIndex);
                tab.objOff.SetActive(place != TabIndex);
            }
            return;
        }
        foreach (var (place, tab) in colortabs.Index())
        {
            tab.imgIcon.Color = place == TabIndex ? selectedImgColor : defaultImgColor;
            tab.txtName.Color = place == TabIndex ? selectedTxtColor : defaultTxtColor;
        }
    }
}
