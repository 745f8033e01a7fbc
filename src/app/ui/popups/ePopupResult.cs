namespace MorrowGate.UI;

/// <summary>The answer of a common popup.</summary>
public enum ePopupResult
{
    Confirm,
    Yes,
    No,
}
