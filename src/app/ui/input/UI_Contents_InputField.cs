namespace MorrowGate.UI;

/// <summary>A chat-style bar: a field with a submit button that stays above the on-screen keyboard.</summary>
public sealed partial class UI_Contents_InputField : Component
{
    public const int BOTTOM_BUTTON_HEIGHT = 60;

    private const float TallestGrown = 88.8f;
    private const float FrontRightInset = 0.5002136f;

    private Node rtfInput = null!;
    private TVInputField inputField = null!;
    private ModesController modesController = null!;
    private Button[] btnSubmit = [];
    private Node[] objSubmitOn = [];
    private Node[] objSubmitOff = [];
    private Button btnGuide = null!;
    private Node rtfFrontBg = null!;
    private Node objTouchBlock = null!;

    public Action<string>? onClickSubmit { get; set; }

    /// <summary>Called when the bar is pressed while it takes no input.</summary>
    public Action? onClickGuide { get; set; }

    public TVInputField InputField => inputField;

    public void SetCharacterLimit(int count) => inputField.CharacterLimit = count;

    public void SetLineLimit(int line) => inputField.LineLimit = line;

    public void SetBottomOffset(float value) => modesController.BottomBarHeight = value;

    /// <summary>Lets the field take several lines and grow with them.</summary>
    public void SetVerticalResizeMode() =>
        (inputField.advInput.Multiline, inputField.advInput.MaxGrownHeight) = (true, TallestGrown);

    public void EnableInputField(bool active)
    {
        if (!active)
            inputField.advInput.Deactivate();
        objTouchBlock.SetActive(!active);
        btnGuide.SetActive(!active);
        Array.ForEach(btnSubmit, button => button.Interactable = active);
        Array.ForEach(objSubmitOn, look => look.SetActive(active));
        Array.ForEach(objSubmitOff, look => look.SetActive(!active));
    }

    protected override void OnCreate()
    {
        foreach (var button in btnSubmit)
            button.Clicked.Subscribe(_ => Submit()).AddTo(this);
        btnGuide.Clicked.Subscribe(_ => onClickGuide?.Invoke()).AddTo(this);
        inputField.advInput.SizeChanged.Subscribe(FitFront).AddTo(this);
        rtfInput.SetHeight(rtfInput.MinHeight = BOTTOM_BUTTON_HEIGHT);
    }

    private void Submit()
    {
        // Ending the edit also finishes a syllable that the input method still holds.
        inputField.advInput.Deactivate();
        if (inputField.Text.Length == 0)
            return;
        onClickSubmit?.Invoke(inputField.Text);
        inputField.Text = "";
    }

    private void FitFront(Vector2 size)
    {
        rtfFrontBg.SetHeight(size.Y);
        rtfFrontBg.SetLeft(0);
        rtfFrontBg.SetRight(FrontRightInset);
    }
}
