namespace MorrowGate.UI;

/// <summary>The popup of alerts and errors: a title and a body.</summary>
public class UI_Popup_Common_A : UI_Popup_Default;
