namespace MorrowGate.UI;

/// <summary>The popup of the start-up and of network failures: it is there before any bundle is loaded.</summary>
public sealed class UI_Popup_Common_Embedded : UI_Popup_Default;
