namespace MorrowGate.UI;

/// <summary>A cell that shows a heading, and under it a body for as long as its row is open.</summary>
public abstract class FoldingCell<TRow> : LoopCellBase
    where TRow : FoldingRow
{
    protected Label txtTitle = null!,
        txtBody = null!;
    private Node orgShowObject = null!;
    private Image imgChevron = null!;
    private Button btnHeading = null!;
    private TRow? row;

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
    {
        row = data.data as TRow;
        if (row is null)
            return;
        Fill(row);
        SetHeight(row.isOpened);
    }

    /// <summary>Opens or closes the cell; the layout gives it the height of what it then shows.</summary>
    public void SetHeight(bool open)
    {
        row?.isOpened = open;
        orgShowObject.SetActive(open);
        txtTitle.Bold = open;
        imgChevron.Sprite = SpriteNamed(open ? "icon_up" : "icon_down");
    }

    protected abstract void Fill(TRow shown);

    /// <summary>What stands beside the chevron: the title, and whatever goes with it.</summary>
    protected abstract Node BuildHeading(Label title);

    protected override void Build()
    {
        var heading = Row(
                BuildHeading(txtTitle = Body()).Grows(),
                imgChevron = Icon("icon_down", Theme.SmallIconSize).Tinted(Theme.Quiet)
            )
            .Padded(Theme.Margin, Theme.CardPadding);
        this.AsColumn(
            btnHeading = Pressable(heading, 0),
            orgShowObject = Column(Card(txtBody = Body().Rich()))
                .Padded(new Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.CardPadding)),
            Divider()
        );
    }

    protected override void OnCreate() => btnHeading.WhenClicked(() => SetHeight(!orgShowObject.ActiveSelf));
}
