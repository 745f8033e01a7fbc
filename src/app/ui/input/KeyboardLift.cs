namespace MorrowGate.UI;

/// <summary>Keeps a rectangle clear of the on-screen keyboard.</summary>
public static class KeyboardLift
{
    /// <summary>Moves a node so that its bottom lies <paramref name="margin"/> units above the keyboard's top.</summary>
    public static void PlaceAboveKeyboard(this Node target, float keyboardPixels, float margin)
    {
        var keyboardTop = keyboardPixels / (target.GetInParents<Canvas>()?.ScaleFactor ?? 1);
        target.AnchoredPosition += new Vector2(0, keyboardTop + margin - target.WorldRect.Bottom);
    }
}
