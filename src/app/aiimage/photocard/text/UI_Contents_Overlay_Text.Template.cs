namespace MorrowGate.UI;

public sealed partial class UI_Contents_Overlay_Text
{
    /// <summary>Names the outline in a copy of the box, which has no behaviour to ask.</summary>
    public const string OutlineName = "Outline";

    /// <summary>Longer lines wrap. It leaves the handles of a centred box on the screen.</summary>
    public const float MAX_WIDTH = 300;

    private const float HandleSize = 28;
    private const float OutlineWidth = 1.5f;

    public Label txtText = null!;
    public Button btnDelete = null!,
        btnModify = null!;
    public UI_DragObject dragObject = null!;

    private Button btnMain = null!;

    /// <summary>All that shows a selection: the line and the handles on its corners.</summary>
    public Node ObjOutline { get; private set; } = null!;

    protected override void Build()
    {
        btnMain = BareButton(Node);
        btnDelete = Handle("icon_close", Alignment.TopLeft);
        btnModify = Handle("icon_edit", Alignment.TopRight);
        dragObject = Handle("icon_resize", Alignment.BottomRight)
            .Node.Add(new UI_DragObject { ReferenceDir = new(1, -1) });

        // Two lines, so that one of them shows on any picture.
        ObjOutline = Box(Color.Clear, Theme.SmallGap)
            .Outlined(Theme.Paper, OutlineWidth * 2)
            .With(outline => outline.CatchesPointer = true)
            .Holding(
                Box(Color.Clear, Theme.SmallGap).Outlined(Theme.Accent, OutlineWidth).Covering(),
                btnDelete,
                btnModify,
                dragObject
            )
            .Covering(new Padding(-Theme.CardPadding, -Theme.Gap))
            .Named(OutlineName)
            .Hidden();
        this.Holding(txtText = Display().Centered().Covering().With(text => text.Balanced = false), ObjOutline);
    }

    private static Button Handle(string icon, Alignment corner) =>
        RoundButton(icon)
            .Sized(HandleSize, HandleSize)
            .With(handle => handle.Icon.Sized(Theme.SmallIconSize, Theme.SmallIconSize))
            .Pinned(corner, -HandleSize / 2);
}
