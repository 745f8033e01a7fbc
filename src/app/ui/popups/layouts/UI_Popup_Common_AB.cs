namespace MorrowGate.UI;

/// <summary>The popup of a single sentence, without a title.</summary>
public sealed class UI_Popup_Common_AB : UI_Popup_Common_A
{
    protected override bool HasTitle => false;

    public UI_Popup_Default Set(string contents, ePopupBtnType type) => Set("", contents, type);
}
