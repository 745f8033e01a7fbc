namespace MorrowGate.UI;

/// <summary>A second plain popup, which can stand over the first.</summary>
public sealed class UI_Popup_Common_D : UI_Popup_Common;
