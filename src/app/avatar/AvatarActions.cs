/*
 * Gathers server calls and tracking that work on an avatar or a part, as extensions of the game
 * interfaces. The two requests cast the UI object to IGame, and MakePublic also to IGameState, so
 * the object passed in must implement those as well.
 */
namespace MorrowGate;

/// <summary>What several avatar screens do alike.</summary>
public static class AvatarActions
{
    /// <summary>Asks the server why an avatar is blocked and shows the reason. A refusal means that it is not.</summary>
    public static void ShowBlockReason(this IGameUI ui, int avatar_key, Action onNotBlocked) =>
        ((IGame)ui)
            .Requests()
            .ReqBlockDesc(
                eReportType.Avatar,
                avatar_key,
                ack =>
                {
                    // Any error code counts as not blocked, so the caller's action also runs when
                    // the request fails for another reason.
                    if (ack.result.err != 0)
                        onNotBlocked();
                    else if (ui.ShowUI<UI_Popup_Common_H>() is { } popup)
                    {
                        popup.Set(TxtMgr.Get("Title_Block_Reason_Title"), ack.block.content, ePopupBtnType.Confirm);
                        popup.TextAdditionalDesc.Text = TxtMgr.Get("Title_Block_Reason_Popup_Desc");
                    }
                }
            );

    /// <param name="onChanged">Runs only when the server has made the change.</param>
    public static void MakePublic(this IGameUI ui, int avatar_key, bool isPublic, Action onChanged)
    {
        ui.ShowLoadingUI(isBlockTouch: true);
        ((IGame)ui)
            .Requests()
            .Lasting.ReqMakePublic(
                avatar_key,
                isPublic,
                ack =>
                {
                    // The overlay blocks touch, so it is taken down before the result is looked
                    // at, and a refusal frees the screen too.
                    ui.HideLoadingUI();
                    if (ack.result.err != 0)
                        return;
                    // The caller updates itself first, then the toast appears, and the message
                    // tells the states about the change last.
                    onChanged();
                    ui.Toast(isPublic ? "Toast_Public" : "Toast_Not_Public", UI_Toast_Message.eIconType.OkFace);
                    ((IGameState)ui).SendMessage(new AvatarChangedMessage());
                }
            );
    }

    public static void TrackPart(this IGame game, string name, PartsData part) =>
        game.Track(
            name,
            ("parts_type", $"{part.PartsType}"),
            ("parts_key", $"{part.key}"),
            ("item_key", part.item_key)
        );
}
