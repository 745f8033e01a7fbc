namespace MorrowGate;

/// <summary>Shows a label's text again, with the same type, in a large box over the pages.</summary>
public sealed class TextTest : SingletonBase<TextTest>
{
    private static readonly Vector2 BoxSize = new(375, 1000);

    public void StartFontTest(Label text)
    {
        var txtTest = Node.GetOrAdd<Label>();
        Node.SetParent(GameManager.Instance.pagePanel);
        Node.ResetTransform();
        Node.SizeDelta = BoxSize;
        (txtTest.Bold, txtTest.FontSize, txtTest.Alignment) = (text.Bold, text.FontSize, text.Alignment);
        (txtTest.LineSpacing, txtTest.ShrinkToFit, txtTest.Color) = (text.LineSpacing, text.ShrinkToFit, text.Color);
        txtTest.Text = text.Text.Replace("\\n", "\n");
    }
}
