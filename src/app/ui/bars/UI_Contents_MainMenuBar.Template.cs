/*
 * Lays out the top bar as one row holding every control it can show, and keeps references to them
 * for the rest of the class. Build creates them all once; SetType then switches them on or off by
 * bits, so a change of page type never rebuilds the row. The callbacks are wired in OnCreate,
 * which needs the buttons made here.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Contents_MainMenuBar
{
    /// <summary>
    /// ShowLogo multiplies this by the sprite's aspect ratio to get the width, so a 4:1 logo is 96
    /// by 24.
    /// </summary>
    private const float LogoHeight = 24;

    /// <summary>By language. The word mark is the same in all three.</summary>
    private static readonly string[] spriteLeftLogos = ["logo_morrowgate", "logo_morrowgate", "logo_morrowgate"];

    private Label txtTitle = null!;
    /// <summary>
    /// imgPublicOff is the icon of btnPublic itself and imgPublicOn a second icon held by the same
    /// button, so SetPublic has to switch both together.
    /// </summary>
    private Image imgLeftLogo = null!,
        imgPublicOn = null!,
        imgPublicOff = null!;
    private Button btnBack = null!,
        btnStore = null!,
        btnAlarm = null!,
        btnSettings = null!,
        btnMenu = null!,
        btnPublic = null!,
        btnTop = null!;
    private LabelButton btnLeftText = null!,
        btnComplete = null!;
    private Node objAlarmNew = null!;

    private Label txtLeftTextBtn => btnLeftText.Label;
    private Label txtCompleteBtn => btnComplete.Label;

    protected override void Build()
    {
        this.AsRow(
                btnBack = IconButton("icon_back").Named(nameof(btnBack)),
                btnLeftText = LinkButton().With(link => link.Label.FontSize = Theme.BodySize),
                Row(imgLeftLogo = Picture(), txtTitle = Title().Shrinking()).Padded(Theme.Gap, 0).Grows(),
                btnStore = IconButton("icon_shop").Named(nameof(btnStore)),
                btnAlarm = IconButton("icon_alarm")
                    .Named(nameof(btnAlarm))
                    .Holding(
                        objAlarmNew = NewDot()
                            .Named(nameof(objAlarmNew))
                            .Pinned(Alignment.TopRight, Theme.Gap - 2)
                            .Hidden()
                    ),
                btnSettings = IconButton("icon_setting").Named(nameof(btnSettings)),
                btnPublic = IconButton("icon_lock")
                    .Named(nameof(btnPublic))
                    .With(button => imgPublicOff = button.Icon)
                    .Holding(imgPublicOn = Icon("icon_unlock").Hidden()),
                btnMenu = IconButton("icon_more").Named(nameof(btnMenu)),
                btnComplete = PillButton("Save")
                    .Named(nameof(btnComplete))
                    .Padded(new Padding(Theme.SmallGap + 2, 0, Theme.Margin - Theme.Gap, 0))
            )
            .Spaced(0)
            .Padded(Theme.Gap, 0)
            .Tall(Theme.TopBarHeight);
        btnTop = BareButton(Node);
        // Has to follow the assignments, because SetType touches nearly all of these controls.
        // Until a page chooses a type, the bar shows title and back button.
        SetType(eType.Type_TitleAndBackBtn);
    }
}
