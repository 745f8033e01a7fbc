namespace MorrowGate.UI;

// Boxes to type in. The key is the placeholder's; a limit of zero means none.
public static partial class Kit
{
    public static TVInputField TextField(string? placeholderKey = null, int limit = 0) =>
        Piece<TVInputField>()
            .With(field =>
            {
                field.CharacterLimit = limit;
                field.PlaceHolderText = placeholderKey is null ? "" : TxtMgr.Get(placeholderKey);
            });

    /// <summary>A field of several lines, which scroll inside the given height.</summary>
    public static TVInputField TextArea(float height, string? placeholderKey = null, int limit = 0) =>
        TextField(placeholderKey, limit)
            .Tall(height)
            .With(field => (field.advInput.Multiline, field.advInput.Padding) = (true, new(Theme.CardPadding)));
}
