/*
 * Adds a text field and its counter to the common popup; each change of the text, and each new
 * limit, goes through ShowCount.
 */
namespace MorrowGate.UI;

/// <summary>A popup with a text field and, under it, the count of what has been typed.</summary>
public abstract class UI_Popup_Common_Input : UI_Popup_Default
{
    private TVInputField inputField = null!;
    private Label textMaxCount = null!;
    private int charMaxCount;

    public TVInputField InputField => inputField;

    public string GetInputValue() => inputField.Text;

    public UI_Popup_Common_Input SetMaxTextCount(int count)
    {
        // Both are set before ShowCount, which reads charMaxCount.
        inputField.CharacterLimit = charMaxCount = count;
        ShowCount(inputField.Text);
        return this;
    }

    protected override Node[] BuildExtras() =>
        [
            Column(inputField = TextField(), textMaxCount = Caption().Aligned(Alignment.Right).Hidden())
                .Spaced(Theme.SmallGap)
                .Padded(new Padding(0, Theme.SmallGap, 0, 0)),
        ];

    protected override void OnCreate()
    {
        base.OnCreate();
        inputField.OnValueChanged.Subscribe(ShowCount).AddTo(this);
    }

    private void ShowCount(string text)
    {
        // With a limit of 20, "abc" gives "3/20". Length counts UTF-16 units, so many emoji count
        // as two or more.
        textMaxCount.Text = string.Format("{0}/{1}", text.Length, charMaxCount);
        // Without a positive limit the counter stays hidden.
        textMaxCount.SetActive(charMaxCount > 0);
    }
}
