/*
 * Lays out the page from top to bottom: the bar, the card area, the strip of frames and the save
 * button. The sheet for writing text comes last and covers the rest, hidden until a text is added
 * or rewritten.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_AIimage_Photocard
{
    public UI_Contents_MainMenuBar topBar = null!;

    /// <summary>Holds the frame and, over it, every text box: all that is saved.</summary>
    public Node rtfPivotPhotoCard = null!;

    private InfinityScrollView scrollView = null!;
    private Button btnSave = null!;
    private UI_PhotoCard_Input_Text contentsTextInput = null!;

    /// <summary>
    /// The paper and the pivot take the frame's own size, 336 by 448, so a loaded frame fills the
    /// pivot exactly and Compose can scale by the pivot alone.
    /// </summary>
    private static Vector2 CardSize => UI_Contents_PhotoCard.Size;

    protected override void Build() =>
        this.AsPage(
            topBar = TopBar("Title_Photocard", UI_Contents_MainMenuBar.eType.Type_PhotoCard),
            Layers(
                    Box(Theme.Paper).Shadowed().Sized(CardSize.X, CardSize.Y),
                    rtfPivotPhotoCard = new Node("Card").Sized(CardSize.X, CardSize.Y)
                )
                .Filled(Theme.Surface)
                .Clipped()
                .Grows(),
            Gap(Theme.CardPadding),
            scrollView = RecyclingStrip<UI_ContentsUnit_Photocard>().Tall(UI_ContentsUnit_Photocard.Height),
            Footer(btnSave = MainButton("Btn_Photocard_Save", "icon_download")),
            contentsTextInput = Piece<UI_PhotoCard_Input_Text>().Covering().Hidden()
        );
}
