/*
 * Builds the widget tree of the hub's page: the top bar, the stacked tab contents and the bottom
 * bar. Only the home content starts visible, and OnClickTab later shows one content at a time.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_Main
{
    private UI_Contents_MainMenuBar topBar = null!;
    private UI_Contents_MainBottomBar bottomBar = null!;
    private UI_Contents_Home contentsHome = null!;
    private UI_Contents_Feed contentsFeed = null!;
    private UI_Page_AIimage_Intro contentsStudio = null!;
    private UI_Contents_MyPage contentsMyPage = null!;
    private Node[] objTabContents = [];

    protected override void Build()
    {
        // The position is the tab's index, so this order must match the bottom bar's constants: 0
        // home, 1 feed, 2 studio, 3 my page.
        objTabContents =
        [
            contentsHome = Piece<UI_Contents_Home>(),
            contentsFeed = Piece<UI_Contents_Feed>().Hidden(),
            contentsStudio = Piece<UI_Page_AIimage_Intro>().Hidden(),
            contentsMyPage = Piece<UI_Contents_MyPage>().Hidden(),
        ];
        this.AsPage(
            topBar = Kit.TopBar(type: UI_Contents_MainMenuBar.eType.Type_DefaultMain),
            Layers(objTabContents).Grows(),
            bottomBar = Piece<UI_Contents_MainBottomBar>()
        );
    }
}
