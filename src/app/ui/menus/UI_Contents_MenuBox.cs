namespace MorrowGate.UI;

/// <summary>A small floating box of one to three buttons, which reports presses outside them.</summary>
public sealed partial class UI_Contents_MenuBox : Component
{
    public enum eButtonType
    {
        Button_1,
        Button_2,
        Button_3,
    }

    public bool checkTouch;

    /// <summary>Hears what was pressed instead of a button.</summary>
    public Action<Node>? onSelectOutside;

    public eButtonType ButtonType { get; private set; }

    private Node ShownGroup =>
        ButtonType switch
        {
            eButtonType.Button_1 => obj1Button,
            eButtonType.Button_2 => obj2Buttons,
            _ => obj3Buttons,
        };

    public void Set_1ButtonType(string buttonName)
    {
        ShowGroup(eButtonType.Button_1);
        Set_1Button_Text(buttonName);
    }

    public void Set_2ButtonType(string buttonName1st, string buttonName2nd)
    {
        ShowGroup(eButtonType.Button_2);
        Set_2Button_Text(buttonName1st, buttonName2nd);
    }

    public void Set_3ButtonType(string buttonName1st, string buttonName2nd, string buttonName3rd)
    {
        ShowGroup(eButtonType.Button_3);
        Set_2Button_Text(buttonName1st, buttonName2nd, buttonName3rd);
    }

    public void Set_1Button_Text(string buttonName) => text1st_Of1.Text = buttonName;

    public void Set_2Button_1st_Text(string buttonName1st) => text1st_Of2.Text = buttonName1st;

    public void Set_2Button_2st_Text(string buttonName2nd) => text2nd_Of2.Text = buttonName2nd;

    public void Set_2Button_Text(string buttonName1st, string buttonName2nd) =>
        (text1st_Of2.Text, text2nd_Of2.Text) = (buttonName1st, buttonName2nd);

    /// <summary>Despite its name, this form labels the three-button group.</summary>
    public void Set_2Button_Text(string buttonName1st, string buttonName2nd, string buttonName3rd) =>
        (text1st_Of3.Text, text2nd_Of3.Text, text3rd_Of3.Text) = (buttonName1st, buttonName2nd, buttonName3rd);

    protected override void OnFrame()
    {
        if (!checkTouch || Runtime.Input.Pointer is not { IsDown: true } pointer || Runtime.Canvas is not { } canvas)
            return;
        if (HitTest.At(canvas, pointer.Position) is { } pressed && !pressed.IsWithin(ShownGroup))
            onSelectOutside?.Invoke(pressed);
    }

    private void ShowGroup(eButtonType type)
    {
        ButtonType = type;
        foreach (var group in (Node[])[obj1Button, obj2Buttons, obj3Buttons])
            group.SetActive(group == ShownGroup);
    }
}
