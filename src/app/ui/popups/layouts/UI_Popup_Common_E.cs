/*
 * Lifts the dialog above the keyboard while the text field has the focus, and otherwise returns it
 * to the place that OnCreate recorded.
 */
namespace MorrowGate.UI;

/// <summary>The input popup that rises above the on-screen keyboard.</summary>
public sealed class UI_Popup_Common_E : UI_Popup_Common_Input
{
    private const float offsetHeight = Theme.Margin;

    /// <summary>
    /// Read once, in OnCreate; reading it again while the card is raised would turn the raised
    /// place into the resting one.
    /// </summary>
    private Vector2 prevPosition;

    /// <summary>Further room to leave, for a bar above the keyboard.</summary>
    public float BottomBarHeight { get; set; }

    public override void Show()
    {
        base.Show();
        // The popup may have been hidden while still raised.
        Dialog.AnchoredPosition = prevPosition;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        prevPosition = Dialog.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoftKeyboard.Current.HeightChanged.Subscribe(OnKeyboardHeightChanged).UntilDisabled(this);
    }

    private void OnKeyboardHeightChanged(int keyboardHeight)
    {
        if (InputField.advInput.IsFocused)
            Dialog.PlaceAboveKeyboard(keyboardHeight, offsetHeight + BottomBarHeight);
        else
            Dialog.AnchoredPosition = prevPosition;
    }
}
