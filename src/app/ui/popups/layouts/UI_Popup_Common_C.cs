namespace MorrowGate.UI;

/// <summary>A further popup with a title and a body, which can stand over the others.</summary>
public sealed class UI_Popup_Common_C : UI_Popup_Default;
