/*
 * Places a web view in the menu under the shared rich field, and shows in a caption the keyboard's
 * state at the field's last activation.
 */
namespace MorrowGate;

/// <summary>The rich field above a web page, to see the two share the keyboard.</summary>
public sealed class InputFieldTestSceneWebView : KeyboardScene
{
    private Label debugText = null!;

    /// <summary>
    /// Keeps the field 230 above the keyboard: at 230 without one, at 530 over one of 300.
    /// </summary>
    protected override float BottomFor(float keyboard) => keyboard + MenuAllowance;

    protected override void Build()
    {
        Node tools = Row(debugText = Caption().Grows()),
            page = new Node("Page").Tall(MenuAllowance - Theme.Target - 2 * Theme.Gap);
        BuildScene("Dev_Keyboard", MenuAllowance, tools, page);
        tools.Holding(printSelectStringButton);
        DeveloperKit.WebViewIn(page, "WebViewObject", WebViewTest.Address);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if1.OnActivateInputField = () => debugText.Text = DescribeKeyboard("KeyBoard Activate");
    }
}
