namespace MorrowGate.UI;

/// <summary>The plain common popup: a title and a body.</summary>
public class UI_Popup_Common : UI_Popup_Default;
