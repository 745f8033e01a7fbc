namespace MorrowGate.UI;

/// <summary>A push category and its switch: a parent as a heading, a child with its description.</summary>
public sealed class UI_ContentsUnit_PushAlarmSetting : LoopCellBase
{
    public const float Height = 64;

    private Node objCategoryRoot = null!,
        objCategorySub = null!,
        objRule = null!;
    private Label txtTitleRoot = null!,
        txtTitleSub = null!,
        txtTitleDescSub = null!;
    private Toggle btnOnOff = null!;
    private SettingPushNotiCellData? row;

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
    {
        if (data.data is SettingPushNotiCellData cellData)
            SetContentsUnit(cellData);
    }

    public void SetContentsUnit(SettingPushNotiCellData cellData)
    {
        row = cellData;
        var category = cellData.data;
        cellData.MatchTopic();

        var isParent = PushCategories.IsParent(category);
        objCategoryRoot.SetActive(isParent);
        objCategorySub.SetActive(!isParent);
        objRule.SetActive(isParent && index > 0);
        txtTitleRoot.Text = txtTitleSub.Text = category.category_nm;
        txtTitleDescSub.Text = category.content;
        btnOnOff.Interactable = !cellData.forceDeactive;
        btnOnOff.SetIsOnWithoutNotify(PushCategories.IsOn(category) && !cellData.forceDeactive);
    }

    protected override void Build() =>
        this.AsRow(
                objRule = Divider().Docked(Alignment.Top),
                objCategoryRoot = Column(txtTitleRoot = Heading().OneLine()).Grows(),
                objCategorySub = Column(txtTitleSub = Body().OneLine(), txtTitleDescSub = Caption().Shrinking())
                    .Grows(),
                btnOnOff = Switch()
            )
            .Padded(Theme.Margin, 0)
            .Tall(Height);

    protected override void OnCreate() => btnOnOff.ValueChanged.Subscribe(OnClickButton).AddTo(this);

    // The switch shows what the backend holds: it moves when the list is drawn again, after the answer.
    private void OnClickButton(bool isOn)
    {
        btnOnOff.SetIsOnWithoutNotify(!isOn);
        row?.Switch(isOn);
    }
}
