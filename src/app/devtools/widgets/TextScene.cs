/*
 * Gives each text widget a card and connects them in OnStart, once Build has made them. A clicked
 * link is written to the caption beneath the rich text, and the typewriter is set going. The
 * button passes the sample label to TextTest, which copies its text and type into a box over the
 * pages.
 */
namespace MorrowGate.Test;

/// <summary>The text widgets: rich text with pictures and a link, the typewriter, the marquee and the font test.</summary>
public sealed class TextScene : Component
{
    private Label lastLink = null!,
        fontSample = null!;
    private RichText rich = null!;
    private TypewriterFx typewriter = null!;

    protected override void Build()
    {
        // Held in a variable because the typewriter needs the label twice: it sits on the label's
        // node and takes the label as its argument.
        var typed = Body("Dev_Typewriter");
        this.AsScene(
            "Dev_Text",
            Card(
                rich = new Node(nameof(RichText)).Add(
                    new RichText { Text = TxtMgr.Get("Dev_Rich_Sample"), Color = Theme.Ink }
                ),
                lastLink = Caption()
            ),
            Card(typewriter = typed.Node.Add(new TypewriterFx(typed) { leadingChar = "_", isLoop = true })),
            Card(Piece<UI_Text_Flow>().With(flow => flow.ProductName.Text = TxtMgr.Get("Dev_Marquee"))),
            Card(fontSample = Title("Dev_Font_Sample").Tinted(Theme.Accent).Centered()),
            Spacer(),
            MainButton("Dev_Font_Test")
                .With(button => button.WhenClicked(() => TextTest.Running.StartFontTest(fontSample)))
        );
    }

    protected override void OnStart()
    {
        rich.onHrefClick.Subscribe(link => lastLink.Text = link).AddTo(this);
        typewriter.Play();
    }
}
