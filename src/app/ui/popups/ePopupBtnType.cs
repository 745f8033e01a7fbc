namespace MorrowGate.UI;

/// <summary>The buttons of a common popup.</summary>
public enum ePopupBtnType
{
    Confirm,
    YesOrNo,
    YesNoConfirm,

    /// <summary>No buttons; the popup closes itself.</summary>
    Timer,
}
