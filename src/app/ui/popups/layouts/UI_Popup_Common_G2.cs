namespace MorrowGate.UI;

/// <summary>A popup with a description above a short table of headed paragraphs.</summary>
public sealed class UI_Popup_Common_G2 : UI_Popup_Common_G
{
    private Label desc = null!;

    public void SetTexts(string desc, string[] titles, string[] contents)
    {
        this.desc.Text = desc;
        SetTexts(titles, contents);
    }

    protected override Node[] BuildExtras() => [desc = Caption().Centered(), .. base.BuildExtras()];
}
