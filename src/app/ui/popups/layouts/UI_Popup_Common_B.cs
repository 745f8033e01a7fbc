namespace MorrowGate.UI;

/// <summary>The popup of titled questions. It is apart from the alerts, so that an error never takes a question's place.</summary>
public sealed class UI_Popup_Common_B : UI_Popup_Default;
