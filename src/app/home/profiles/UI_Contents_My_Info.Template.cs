/*
 * Creates what stands under the portrait in the user's own profile: the level bar, a grid of
 * buttons and the restriction card. ProfileCell's Build calls BuildDetails, and the widget fields
 * are null until then.
 */
namespace MorrowGate.UI.MyInfo;

// The list that shows the cell fills these widgets, and gives the remaining buttons their actions.
public sealed partial class UI_Contents_My_Info
{
    /// <summary>Its fill is the share of the level that has been earned.</summary>
    public Image sliderExp = null!;
    public Label textExp = null!,
        textRestrictTitle = null!,
        textRestrictDesc = null!;
    /// <summary>
    /// Starts hidden, so whoever fills the restriction texts has to show it as well.
    /// </summary>
    public Node objRestrict = null!;
    public Button btnLevelSlider = null!,
        btnLevelInfo = null!,
        btnMission = null!,
        btnEquipItem = null!,
        btnSupportList = null!,
        btnRestrictReason = null!;

    /// <summary>
    /// OnCreate gives these their actions, so it has to run after BuildDetails has assigned them.
    /// </summary>
    private Button btnEdit = null!,
        btnBalance = null!,
        btnInquiry = null!;

    /// <summary>
    /// The order of the array is the order below the head. The fields are assigned while the nodes
    /// are built, sliderExp through the out argument.
    /// </summary>
    protected override Node[] BuildDetails() =>
        [
            Row(
                btnLevelSlider = BareButton(
                    Column(ProgressBar(out sliderExp), textExp = Tiny()).Spaced(Theme.SmallGap).Grows()
                ),
                btnLevelInfo = IconButton("icon_info")
            ),
            Grid(
                2,
                btnEdit = SecondButton("Profile_Edit"),
                btnBalance = SecondButton("Profile_Balance"),
                btnMission = SecondButton("Profile_Missions"),
                btnEquipItem = SecondButton("Profile_Equipment"),
                btnSupportList = SecondButton("Profile_Supporters"),
                btnInquiry = SecondButton("Profile_Inquiry")
            ),
            objRestrict = Card(
                    textRestrictTitle = Body().Bolded().Tinted(Theme.Danger),
                    textRestrictDesc = Caption(),
                    Row(btnRestrictReason = SoftPillButton("Profile_Restriction_Reason"))
                )
                .Spaced(Theme.SmallGap)
                .Hidden(),
        ];
}
