namespace MorrowGate.UI;

/// <summary>One entry of a date wheel, with a look for being selected and one for not.</summary>
public sealed class DateTimeScrollerUnit : Component
{
    private Label textDefault = null!;
    private Label textSelected = null!;

    public string Text => textDefault.Text;

    public void SetText(string text) => textDefault.Text = textSelected.Text = text;

    public void SetSelected(bool selected)
    {
        textSelected.SetActive(selected);
        textDefault.SetActive(!selected);
    }

    protected override void Build() =>
        this.AsLayers(
                textDefault = Body().Tinted(Theme.Quiet).Centered(),
                textSelected = Heading().Tinted(Theme.Accent).Centered().Hidden()
            )
            .Tall(Theme.Target);
}
