/*
 * Passes each call to one AvatarPictures, made at the first use and then kept: its record of the
 * latest store per avatar, and of what this run has drawn, works while callers reach the same
 * instance.
 */
namespace MorrowGate;

// The avatars' stored pictures, which the editor's save and the lists share.
public sealed partial class World
{
    private AvatarPictures Pictures => field ??= new(iGame);

    public IEnumerator StoreAvatarPicture(
        Backend requests,
        int avatar_key,
        Texture picture,
        Action<string?> onStored,
        Action? onUploaded = null,
        Action? onAttached = null
    ) => Pictures.Store(requests, avatar_key, picture, onStored, onUploaded, onAttached);

    public void DrawMissingPictures(IEnumerable<AvatarSlotStructure> rows, Action onDrawn) =>
        Pictures.DrawMissing(rows, onDrawn);

    public void DrawLostPicture(AvatarSlotStructure row, string path) => Pictures.DrawLost(row, path);
}
