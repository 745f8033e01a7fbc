namespace MorrowGate.UI;

/// <summary>Keeps a field that grows with its text just above the on-screen keyboard while it is edited.</summary>
public sealed class ModesController(InputField resizeVerticalInputField) : Component
{
    private Vector2 originalResizeVerticalPosition;
    private float keyboardHeight;

    /// <summary>The gap between the keyboard and the field.</summary>
    public float offsetHeight { get; init; }

    /// <summary>Further room to leave, for a bar under the field.</summary>
    public float BottomBarHeight { get; set; }

    private Node FieldNode => resizeVerticalInputField.Node;

    public void OnKeyboardHeightChanged(int height)
    {
        keyboardHeight = height;
        OnResizeVerticalSizeChanged();
    }

    public void OnResizeVerticalBeginEdit()
    {
        originalResizeVerticalPosition = FieldNode.AnchoredPosition;
        OnResizeVerticalSizeChanged();
    }

    public void OnResizeVerticalSizeChanged()
    {
        // A desktop's keyboard covers nothing, and the field has no reason to leave its place.
        if (resizeVerticalInputField.IsFocused && keyboardHeight > 0)
            FieldNode.PlaceAboveKeyboard(keyboardHeight, offsetHeight + BottomBarHeight);
    }

    public void OnResizeVerticalEndEdit() => FieldNode.AnchoredPosition = originalResizeVerticalPosition;

    protected override void OnCreate()
    {
        resizeVerticalInputField.EditBegan.Subscribe(_ => OnResizeVerticalBeginEdit()).AddTo(this);
        resizeVerticalInputField.SizeChanged.Subscribe(_ => OnResizeVerticalSizeChanged()).AddTo(this);
        resizeVerticalInputField.EditEnded.Subscribe(_ => OnResizeVerticalEndEdit()).AddTo(this);
    }

    protected override void OnStart() =>
        SoftKeyboard.Current.HeightChanged.Subscribe(OnKeyboardHeightChanged).AddTo(this);
}
