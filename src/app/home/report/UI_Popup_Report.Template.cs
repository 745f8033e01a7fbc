/*
 * Lays out the report sheet as a close bar, a scrolling body and a footer with the report button.
 * The subject card stays hidden until ShowSubject has a name for it. The reasons column is built
 * empty, because InitAfterCreation hands it to the unit list that puts the rows there.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Popup_Report
{
    public UI_Contents_TotalDepthMenu topBar = null!;

    private ScrollView scrollRect = null!;
    private Node objHeader = null!,
        objReasons = null!;
    private Label txtSubject = null!;
    private LinkTap guideLink = null!;
    private Button btnReport = null!;

    protected override void Build() =>
        this.AsPage(
            topBar = CloseBar("Alert_Report_Title"),
            scrollRect = Scroll(
                    objHeader = Card(Caption("Report_Subject"), txtSubject = Body().Bolded().Lines(2)).Hidden(),
                    Column(Heading("Report_Reason_Title"), Caption("Report_Reason_Desc")).Spaced(Theme.SmallGap),
                    objReasons = Column(),
                    guideLink = Caption("Guide_Report").Rich().Node.Add<LinkTap>()
                )
                .Spaced(Theme.CardPadding)
                .Padded(new Padding(Theme.Margin, 0, Theme.Margin, Theme.Gap)),
            Footer(btnReport = MainButton("Report_Popup_Button").Named(nameof(btnReport)))
        );
}
