/*
 * Builds the parts of one settings row from left to right and provides the factories that create
 * it. The class's other half decides which of these parts are shown.
 */
namespace MorrowGate.UI;

public partial class UI_ContentsUnit_SettingElement
{
    protected Button btnEdit = null!;
    private Button btnElement = null!;
    private Image imgBg = null!,
        imgIcon = null!;
    private Label textTitle = null!,
        textDesc = null!;
    private Node objArrow = null!;

    public static UI_ContentsUnit_SettingElement SettingRow(eSettingMenus menu, string icon) =>
        SettingRow<UI_ContentsUnit_SettingElement>(menu, icon);

    /// <summary>
    /// The type parameter lets derived rows be made the same way. The kind is set here, before
    /// InitContentUnit reads it for the title and the layout.
    /// </summary>
    public static T SettingRow<T>(eSettingMenus menu, string icon)
        where T : UI_ContentsUnit_SettingElement, new() =>
        Piece<T>()
            .Named(menu.ToString())
            .With(row => (row.SettingMenu, row.imgIcon.Sprite) = (menu, SpriteNamed(icon)));

    protected override void Build()
    {
        this.AsRow(
                imgBg = Box(Color.Clear).Covering(),
                imgIcon = Picture().Sized(Theme.IconSize - 2, Theme.IconSize - 2),
                textTitle = Body().Lines(2).Grows(),
                textDesc = Caption().OneLine(),
                btnEdit = SoftPillButton("Setting_Edit"),
                objArrow = Chevron()
            )
            .Spaced(Theme.Gap + 2)
            .Padded(Theme.Margin, 0)
            .Tall(Theme.ButtonHeight);
        // Covers the whole row, which is why InitContentUnit enables it only for rows that pass
        // their clicks on.
        btnElement = Pressable(Node, 0);
    }
}
