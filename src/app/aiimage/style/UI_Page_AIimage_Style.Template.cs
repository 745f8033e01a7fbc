/*
 * Builds the style page: a section for each of three styles, with a female and a male card in
 * each, and a Next button below. The six toggles share one ToggleGroup, so the choice is a single
 * pair of style and gender. Each card restyles itself from its toggle, while InitAfterCreation
 * adds the handlers that record the choice.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_AIimage_Style
{
    private const float CardHeight = 182;

    public UI_Contents_MainMenuBar topBar = null!;

    private readonly ToggleGroup toggleGroup = new();
    private sStyle[] styles = [];
    private Button btnNext = null!;

    protected override void Build()
    {
        // The styles come first because Section places the toggles that they hold.
        styles = [Style(1), Style(2), Style(3)];
        this.AsPage(
            topBar = TopBar("AIimage_Style_Title"),
            Scroll([.. styles.Select(Section)]).Spaced(Theme.CardPadding + 2).Padded(Theme.Margin, Theme.SmallGap),
            Footer(btnNext = MainButton("Btn_AIimage_Next"))
        );
    }

    private static Node Section(sStyle style) =>
        Column(
                Row(
                    Heading(style.styleStringKey).OneLine(),
                    Caption(style.styleStringKey + "_Desc").Shrinking().Grows()
                ),
                Grid(2, style.toggleFemale, style.toggleMale)
            )
            .Spaced(Theme.Gap - 2);

    /// <summary>
    /// The number serves both as the key into AiStyleKeys and in the picture name: style 2 with
    /// gender 1 shows aiimage_sample_2_1.
    /// </summary>
    private sStyle Style(int style) =>
        new(DataManager.AiStyleKeys[style], SampleCard(style, GENDER_FEMALE), SampleCard(style, GENDER_MALE));

    private Toggle SampleCard(int style, int gender)
    {
        var picture = Thumbnail().With(image => image.Sprite = SpriteNamed(SampleStrip.PictureOf(style, gender)));
        var name = Caption(AIimageSaveStructure.GenderStringKey(gender));
        var tag = Badge(name, Theme.Frost).Pinned(Alignment.BottomLeft, Theme.Gap);
        var card = Layers(picture, tag).Tall(CardHeight).Named($"Style_{style}_{gender}");
        var toggle = card.Add(new Toggle { Group = toggleGroup }).ReactingOn(card, Theme.CardRadius);
        toggle.Values.Subscribe(isOn =>
        {
            picture.Outlined(Theme.Accent, isOn ? Theme.WideRingWidth : 0);
            tag.Filled(isOn ? Theme.Accent : Theme.Frost, Theme.Round);
            name.Color = isOn ? Theme.Paper : Theme.Ink;
        });
        return toggle;
    }
}
