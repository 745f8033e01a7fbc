namespace MorrowGate;

/// <summary>How a card shows an avatar's stored picture, on the hub, in the slot list and in the feed alike.</summary>
public static class AvatarPictureShowing
{
    /// <summary>
    /// Shows the row's picture. One whose file the storage has lost is drawn again when the row is one of the user's
    /// own avatars, which a list has handed to <see cref="IWorldFunction.DrawMissingPictures"/>; the fetch that fails
    /// is the card's own, so no list asks the storage anything more.
    /// </summary>
    public static void ShowAvatar(this WebPicture picture, IGame game, AvatarSlotStructure? row)
    {
        var path = row?.img_url;
        picture.Show(
            path,
            onLost: row is null || path is null
                ? null
                : () => game.GetWorld<IWorldFunction>().DrawLostPicture(row, path)
        );
    }
}
