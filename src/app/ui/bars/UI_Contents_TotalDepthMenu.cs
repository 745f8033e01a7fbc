/*
 * Shows one of three titles, left, centred or with an icon, in a bar with a close button. Build
 * makes all three in overlapping layers, and each SetData method calls ShowOnly to pick one before
 * filling it in. The callbacks are read at the moment of a click, so a page may assign or replace
 * them at any time.
 */
namespace MorrowGate.UI;

/// <summary>The title bar of a page or sheet that is closed rather than gone back from.</summary>
public sealed class UI_Contents_TotalDepthMenu : Component
{
    public Action? onClose;
    public Action? onClickTop;

    private Label txtLeftTitle = null!,
        txtCenterTitle = null!,
        txtIconTitle = null!;
    private Node objIconTitle = null!;
    private Image imgIconTitle = null!;
    private Button btnClose = null!,
        btnTop = null!;
    /// <summary>
    /// Set by Initialize, which has to run before SetData_TextWithIcon; the other two titles do
    /// without it.
    /// </summary>
    private IGameUI iUI = null!;

    public float TopBarHeight => Node.Height;

    public void Initialize(IGameUI ui) => iUI = ui;

    /// <summary>
    /// Sets the close button on every call; the other two SetData methods leave it as it last was.
    /// </summary>
    public void SetData_LeftTextTitleOnly(string title, bool isShowCloseBtn = true)
    {
        ShowOnly(txtLeftTitle);
        txtLeftTitle.Text = title;
        btnClose.SetActive(isShowCloseBtn);
    }

    public void SetData_CenterTextTitleOnly(string title)
    {
        ShowOnly(txtCenterTitle);
        txtCenterTitle.Text = title;
    }

    public void SetData_TextWithIcon(string title, string spriteName)
    {
        ShowOnly(objIconTitle);
        txtIconTitle.Text = title;
        imgIconTitle.Sprite = iUI.GetSprite(spriteName);
    }

    protected override void Build()
    {
        // The centred title's own left padding, RowHeight - Margin, and the bar's Margin add up to
        // the RowHeight kept free on the right, so the text is centred on the whole bar.
        this.AsLayers(
                txtLeftTitle = Title().Shrinking(),
                Layers(txtCenterTitle = Title().Centered().Shrinking().Hidden())
                    .Padded(new Padding(Theme.RowHeight - Theme.Margin, 0, 0, 0)),
                objIconTitle = Row(
                        imgIconTitle = Picture().Sized(Theme.IconSize, Theme.IconSize),
                        txtIconTitle = Title().Shrinking()
                    )
                    .Hidden(),
                btnClose = IconButton("icon_close").Named(nameof(btnClose)).Pinned(Alignment.Right, Theme.Gap)
            )
            .Padded(new Padding(Theme.Margin, 0, Theme.RowHeight, 0))
            .Tall(Theme.TopBarHeight);
        btnTop = BareButton(Node);
    }

    protected override void OnCreate()
    {
        btnClose.WhenClicked(() => onClose?.Invoke());
        btnTop.WhenClicked(() => onClickTop?.Invoke());
    }

    private void ShowOnly(Node shown)
    {
        foreach (var title in (Node[])[txtLeftTitle, txtCenterTitle, objIconTitle])
            title.SetActive(title == shown);
    }
}
