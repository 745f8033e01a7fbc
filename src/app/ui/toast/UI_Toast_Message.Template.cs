/*
 * Builds the toast's tree: two bubbles at the bottom of the screen, one with a title above its
 * message and one with a message alone, and the tween that fades them. Show activates one bubble,
 * fills its fields and plays the tween both ways.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Toast_Message
{
    private const float PictureSize = 28;

    private TweenAlpha tween = null!;
    /// <summary>
    /// Show keeps just one of these active, depending on whether there is a title.
    /// </summary>
    private Node objMessageWithTitle = null!,
        objSingleMessage = null!;
    private Image imgIcon = null!,
        imgSingleIcon = null!;
    private Label textTitle = null!,
        textMessage = null!,
        textSingleMessage = null!;

    protected override void Build()
    {
        // High enough to clear a bottom bar with a main button above it.
        const float lift = Theme.BottomBarHeight + Theme.ButtonHeight + Theme.Margin * 2;
        // The fields are assigned while the tree is put together. The bottom padding comes to 64 +
        // 52 + 40 = 156 units.
        this.AsColumn(
                objMessageWithTitle = Bubble(
                    imgIcon = Picture(),
                    Column(
                        textTitle = Body().Bolded().Tinted(Theme.Paper).OneLine(),
                        textMessage = Caption().Tinted(Theme.Paper).Lines(3)
                    )
                ),
                objSingleMessage = Bubble(
                    imgSingleIcon = Picture(),
                    textSingleMessage = Body().Tinted(Theme.Paper).Lines(4)
                )
            )
            .Stretching(false)
            .Aligned(Alignment.Bottom)
            .Padded(new Padding(Theme.Margin, 0, Theme.Margin, lift));
        // Sits on the root, so one tween serves both bubbles.
        tween = Node.Add(new TweenAlpha { Duration = Theme.QuickFade });
    }

    private static Node Bubble(Image icon, Node text) =>
        Row(icon.Sized(PictureSize, PictureSize), text)
            .Padded(Theme.CardPadding, Theme.Gap + 2)
            .Filled(Theme.Ink, Theme.CardRadius)
            .Shadowed();
}
