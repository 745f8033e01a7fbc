namespace MorrowGate.UI;

/// <summary>The input popup that stays in the middle of the screen.</summary>
public sealed class UI_Popup_Common_F : UI_Popup_Common_Input;
