namespace MorrowGate.UI;

/// <summary>One row of the action menu.</summary>
public sealed class UI_ContentsUnit_Modal_Menu : Component
{
    /// <summary>Each member is the name of its sprite.</summary>
    public enum eType
    {
        icon_edit,
        icon_setting,
        icon_share,
        icon_warn,
        icon_out,
        icon_change,
        icon_give,
        icon_delete_modal,
        icon_pin,
        icon_unpin,
        icon_achieve,
        icon_mail,
        icon_alarm,
    }

    private const float IconSize = 18;
    private const float BellHeight = 21;

    public Action<int>? onClick;

    private Image imgIcon = null!;
    private Label txtTitle = null!;
    private Node objNew = null!;
    private Button btnAction = null!;
    private IGameUI iUI = null!;
    private int index;

    public void Init(IGameUI ui) => iUI = ui;

    public void SetData(int index, eType type, string title)
    {
        this.index = index;
        txtTitle.Text = title;
        imgIcon.Sized(IconSize, type == eType.icon_alarm ? BellHeight : IconSize).Sprite = iUI.GetSprite(
            type.ToString()
        );
    }

    public void SetNew(bool isNew) => objNew.SetActive(isNew);

    protected override void Build() =>
        btnAction = Pressable(
            this.AsRow(imgIcon = Picture().Tinted(Theme.Ink), txtTitle = Body().OneLine(), objNew = NewDot().Hidden())
                .Spaced(Theme.Gap + Theme.SmallGap)
                .Padded(Theme.SectionGap, 0)
                .Tall(Theme.RowHeight),
            radius: 0
        );

    protected override void OnCreate() => btnAction.WhenClicked(() => onClick?.Invoke(index));
}
