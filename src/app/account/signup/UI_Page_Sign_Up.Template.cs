/*
 * Lays out the sign-up form: a close bar, a scrolling body with nickname, birth date and
 * agreements, and a footer with the confirm button. Build only creates the controls and stores
 * them in fields; InitAfterCreation gives them their behaviour afterwards. The date picker is part
 * of the page from the start but hidden.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_Sign_Up
{
    private const float CheckButtonWidth = 96;

    /// <summary>
    /// Its onClose is set in InitAfterCreation to close the whole form.
    /// </summary>
    private UI_Contents_TotalDepthMenu topBar = null!;
    private TVInputField inputNickName = null!;
    private LabelButton btnCheckNickName = null!;
    private Label textBirthDate = null!;
    /// <summary>
    /// Comes last in the page and is hidden. The birth date button shows it, and choosing a date
    /// hides it again.
    /// </summary>
    private DateTimeScroller dateTimeScroller = null!;
    private Toggle toggleAll = null!,
        toggleServiceTerm = null!,
        togglePrivacy = null!,
        toggleAdult = null!,
        toggleMarketing = null!;
    private Button btnBirthDate = null!,
        btnSeeServiceTerm = null!,
        btnSeePrivacy = null!,
        btnPaymentTerm = null!,
        btnRegister = null!;
    /// <summary>
    /// A greyed twin of btnRegister with the same text. SetActiveRegisterButton shows exactly one
    /// of the two, so the footer looks the same but for its colour.
    /// </summary>
    private Node objRegisterBtnOff = null!;

    protected override void Build() =>
        this.AsPage(
            topBar = CloseBar("Signup_Title"),
            Scroll(Nickname(), BirthDate(), Agreements()).Padded(Theme.Margin, Theme.Gap).Spaced(Theme.SectionGap),
            Footer(
                btnRegister = MainButton("Popup_confirm"),
                objRegisterBtnOff = MainButton("Popup_confirm").With(greyed => greyed.Interactable = false)
            ),
            dateTimeScroller = Piece<DateTimeScroller>().Hidden()
        );

    /// <summary>
    /// The field receives NicknameLimit, here 10. The check button has a fixed width, and the field
    /// grows to fill the rest of the row.
    /// </summary>
    private Node Nickname() =>
        Column(
                Body("NickName").Bolded(),
                Row(
                    inputNickName = TextField("Signup_Placeholder_Nickname", NicknameLimit).Grows(),
                    btnCheckNickName = FilledButton("Btn_Check_Nickname", null, Theme.Paper, Theme.Ink)
                        .Wide(CheckButtonWidth)
                )
            )
            .Spaced(Theme.Gap);

    /// <summary>
    /// The label starts as a placeholder in the quiet tint. Once a date is chosen, WireBirthDate
    /// replaces the text and turns it black, so the colour tells an entered date from an empty one.
    /// </summary>
    private Node BirthDate() =>
        Column(
                Body("BirthDate").Bolded(),
                btnBirthDate = Pressable(
                    Row(
                            textBirthDate = Body("Placeholder_BirthDate").Tinted(Theme.Quiet).OneLine().Grows(),
                            Icon("icon_calendar").Tinted(Theme.Quiet)
                        )
                        .Padded(Theme.CardPadding, 0)
                        .Tall(Theme.ButtonHeight)
                        .Filled(Theme.Surface, Theme.ButtonRadius),
                    Theme.ButtonRadius
                ),
                Caption("Signup_Guide")
            )
            .Spaced(Theme.Gap);

    /// <summary>
    /// The first row ticks all the others. The next three are required and each has a link to its
    /// document; marketing is optional and has none. toggleAdult is the row labelled Toggle_Paid,
    /// and its link opens the payment terms.
    /// </summary>
    private Node Agreements() =>
        Column(
                toggleAll = CheckRow("Toggle_All").With(row => row.Label.Bolded()),
                Divider(),
                Row(toggleServiceTerm = CheckRow("Toggle_Service").Grows(), btnSeeServiceTerm = LinkButton("See_More")),
                Row(togglePrivacy = CheckRow("Toggle_Privacy").Grows(), btnSeePrivacy = LinkButton("See_More")),
                Row(toggleAdult = CheckRow("Toggle_Paid").Grows(), btnPaymentTerm = LinkButton("See_More")),
                toggleMarketing = CheckRow("Toggle_Marketing")
            )
            .Spaced(Theme.SmallGap);
}
