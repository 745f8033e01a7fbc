namespace MorrowGate.UI;

/// <summary>The popup that gives the reason for a block, with a note under it and no title.</summary>
public sealed class UI_Popup_Common_H : UI_Popup_Default
{
    private Label textAdditionalDesc = null!;

    public Label TextAdditionalDesc => textAdditionalDesc;

    protected override bool HasTitle => false;

    protected override Node[] BuildExtras() => [Card(textAdditionalDesc = Caption().Centered())];
}
