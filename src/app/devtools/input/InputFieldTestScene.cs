/*
 * Connects the shared rich field to a menu that inserts tags, hides the keyboard and switches
 * whether the field keeps its focus. Build makes the buttons that OnCreate then wires, so it has
 * to come first. A long press in the field calls OnSelectWordBlock, which brings up the copy
 * button; CopySelection puts it away again.
 */
namespace MorrowGate;

/// <summary>The rich field with buttons for its tags and for the keyboard.</summary>
public sealed class InputFieldTestScene : KeyboardScene
{
    private const float MenuHeight = 110;

    private Button toggleOutsideTouchClose = null!,
        hideKeyboardButton = null!,
        italicButton = null!,
        boldButton = null!,
        underlineButton = null!,
        copyButton = null!;
    private float orgY1;

    /// <summary>
    /// Build asks for a bottom of 230 + 110 = 340. With orgY1 at 340, a keyboard of 300 gives 340 +
    /// 300 - 230 = 410, and no keyboard gives 110.
    /// </summary>
    protected override float BottomFor(float keyboard) => orgY1 + keyboard - MenuAllowance;

    protected override void Build()
    {
        Node tags = Row(
                italicButton = PillButton("Dev_Italic"),
                boldButton = PillButton("Dev_Bold"),
                underlineButton = PillButton("Dev_Underline")
            ),
            tools = Row(
                hideKeyboardButton = SoftPillButton("Dev_Hide_Keyboard"),
                toggleOutsideTouchClose = SoftPillButton("Dev_Outside_Closes")
            );
        BuildScene("Dev_Keyboard", MenuAllowance + MenuHeight, tags, tools.Spaced(Theme.SmallGap));
        // BuildScene creates this button, so it can join the row only after that call.
        tools.Holding(printSelectStringButton);
        this.Holding(if1.m_LongtabOption = copyButton = PillButton("Dev_Copy").Pinned(Alignment.Center));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read before OnFrame first moves the field; a later reading would count the keyboard's
        // lift twice.
        orgY1 = if1.Node.OffsetMin.Y;
        // The field knows a deletion by the length stored at the previous call, so skipping a
        // change would falsify the next comparison.
        if1.ValueChanged.Subscribe(_ => if1.RemoveEmptyRichText()).AddTo(this);
        if1.OnActivateInputField = () =>
            if1.SetLogText(DescribeKeyboard(string.Format("KeyBoard Activate {0}", if1.SelectionAnchor)));
        // The press comes in window pixels, while the bar is placed in its parent's space, which
        // is this node's.
        if1.OnSelectWordBlock = press =>
            if1.SetLongTabOption(
                Node.ToLocal(Runtime.Input.ToWorld(new(press.X, press.Y))) + new Vector2(0, Theme.Target)
            );
        italicButton.WhenClicked(() => if1.InsertRichTag(RichTagType.Italic));
        boldButton.WhenClicked(() => if1.InsertRichTag(RichTagType.Bold));
        underlineButton.WhenClicked(() => if1.InsertRichTag(RichTagType.UnderLine));
        copyButton.WhenClicked(CopySelection);
        hideKeyboardButton.WhenClicked(() =>
        {
            if1.SetLogText("hideKeyboardButton Clicked");
            if1.DeactivateInputField(clearSelection: true, hideKeyboard: true);
        });

        // To begin with, a press beside the field leaves it editing.
        if1.KeepsFocus = true;
        // The assignment inside the string flips the flag and yields its new value, so the first
        // click logs False.
        toggleOutsideTouchClose.WhenClicked(() => if1.SetLogText($"KeepsFocus {if1.KeepsFocus = !if1.KeepsFocus}"));
    }

    private void CopySelection()
    {
        Runtime.Input.Clipboard.Text = if1.SelectedText;
        copyButton.SetActive(false);
    }
}
