/*
 * Offers the avatar calls to the application, following the pattern of the account calls: build a
 * request with the current Token, pass it to Request, and get the outcome through the callbacks.
 * The methods speak of an avatar where the server's field is character_key. They check no
 * arguments, so keys and page numbers go out as given.
 */
namespace MorrowGate;

// The user's avatar slots, their parts and pictures, and the public feed and ranking.
public sealed partial class Backend
{
    /// <summary>
    /// The picture is encoded here, before the request is passed on, so repeated attempts send the
    /// same bytes and later changes to the texture do not matter. The answer's img_url is the kind
    /// of value that ReqAvatarImageUpdate takes.
    /// </summary>
    public void ReqImageUpload(
        Texture texture,
        Action<ImageUpload_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new ImageUpload_Req(Token, texture.EncodePng()), onResultHandler, onErrorHandler);

    public void ReqStyleList(Action<StyleList_Ack>? onResultHandler, Action<Http_Ack_Error>? onErrorHandler = null) =>
        Request(new StyleList_Req(Token), onResultHandler, onErrorHandler);

    public void ReqAvatarSlotList(
        Action<AvatarSlotList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new AvatarSlotList_Req(Token), onResultHandler, onErrorHandler);

    public void ReqAvatarPartsList(
        int avatar_key,
        Action<AvatarPartsList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new AvatarPartsList_Req(Token) { character_key = avatar_key }, onResultHandler, onErrorHandler);

    /// <summary>
    /// The answer's character_key identifies the new avatar for the calls that follow.
    /// </summary>
    public void ReqAvatarAdd(
        int style_key,
        Action<AvatarAdd_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new AvatarAdd_Req(Token) { style_key = style_key }, onResultHandler, onErrorHandler);

    /// <summary>
    /// The parts travel as one string, unchanged. When an item blocks the save, the answer names it
    /// in itme_key, so a handler should look there as well as at the result.
    /// </summary>
    public void ReqAvatarUpdate(
        int avater_key,
        int style_key,
        string parts,
        Action<AvatarUpdate_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new AvatarUpdate_Req(Token)
            {
                character_key = avater_key,
                style_key = style_key,
                parts = parts,
            },
            onResultHandler,
            onErrorHandler
        );

    /// <summary>
    /// Sends only the address of a picture; the bytes go through ReqImageUpload.
    /// </summary>
    public void ReqAvatarImageUpdate(
        int avatar_key,
        string img_url,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new AvatarImageUpdate_Req(Token) { character_key = avatar_key, img_url = img_url },
            onResultHandler,
            onErrorHandler
        );

    public void ReqAvatarDelete(
        int avatar_key,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new AvatarDelete_Req(Token) { character_key = avatar_key }, onResultHandler, onErrorHandler);

    public void ReqAvatarNameUpdate(
        int avatar_key,
        string avatar_name,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new AvatarNameUpdate_Req(Token) { character_key = avatar_key, character_nm = avatar_name },
            onResultHandler,
            onErrorHandler
        );

    /// <summary>
    /// The request does not say whether to like or unlike, so take the new state from the answer's
    /// status and like_cnt instead of assuming it.
    /// </summary>
    public void ReqLike(
        int character_key,
        Action<Like_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new Like_Req(Token) { character_key = character_key }, onResultHandler, onErrorHandler);

    /// <summary>
    /// True is sent as show_yn 1 and false as 0.
    /// </summary>
    public void ReqMakePublic(
        int character_key,
        bool isPublic,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new MakePublic_Req(Token) { character_key = character_key, show_yn = isPublic ? 1 : 0 },
            onResultHandler,
            onErrorHandler
        );

    /// <summary>
    /// The count goes out as paginate: page 2 with count 20 sends page=2 and paginate=20. The
    /// answer's character.last_page tells where paging ends. An empty Token selects the public
    /// list.
    /// </summary>
    public void ReqAvatarList(
        int page,
        int count,
        Action<AvatarList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new AvatarList_Req(Token) { page = page, paginate = count }, onResultHandler, onErrorHandler);

    /// <summary>
    /// Answers in the same shape as ReqAvatarList. The JSON does not fill rank_Mod, so a rank to be
    /// shown has to be set after the answer is read.
    /// </summary>
    public void ReqAvatarRank(
        int page,
        int count,
        Action<AvatarList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new AvatarRank_Req(Token) { page = page, paginate = count }, onResultHandler, onErrorHandler);
}
