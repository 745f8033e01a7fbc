/*
 * Builds the view of the feed tab: a recycling list headed by the ranking strip and a title with a
 * refresh button, under layers for the empty notice, a second copy of the title and the button to
 * the top. The copy starts hidden, and OnLateFrame shows it once the title in the list has
 * scrolled away.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Contents_Feed
{
    // What the ranking and the headings leave of the page.
    private const float EmptyHeight = 476;

    private ScrollTopChecker topChecker = null!;
    private InfinityScrollView scrollView = null!;
    private UI_ContentsUnit_Avatar_List avatarList = null!;
    private Node tfNewAvatarTitle = null!,
        objNewAvatarTitleClone = null!,
        objEmpty = null!;

    protected override void Build()
    {
        scrollView = RecyclingList<UI_ContentsUnit_Avatar_Vertical_New_Pair>(
                avatarList = Piece<UI_ContentsUnit_Avatar_List>().Padded(new Padding(0, 0, 0, Theme.CardPadding)),
                tfNewAvatarTitle = NewAvatarsTitle()
            )
            .Spaced(0);
        this.AsLayers(
            topChecker = PullToRefresh(scrollView),
            objEmpty = EmptyNotice("empty_feed", Body("Feed_Empty")).Tall(EmptyHeight).Docked(Alignment.Bottom),
            objNewAvatarTitleClone = NewAvatarsTitle().Filled(Theme.Paper).Docked(Alignment.Top).Hidden(),
            ToTopButton.Over(scrollView)
        );
        // Keeps taps on the copy's background from reaching the cards that scroll beneath it.
        objNewAvatarTitleClone.Get<Image>()!.CatchesPointer = true;
    }

    /// <summary>
    /// Called twice, for the title in the list and for its copy; both refresh buttons run
    /// OnClickRefresh.
    /// </summary>
    private Node NewAvatarsTitle()
    {
        var btnRefresh = IconButton("icon_change").Named("btnRefresh");
        btnRefresh.WhenClicked(OnClickRefresh);
        return SectionHeader(Heading("Title_New_Avatars"), btnRefresh);
    }
}
