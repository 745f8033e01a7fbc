/*
 * Both actions start from the row the card shows and do nothing but log when it has none.
 * OpenDetail hands the row's values and the picture already on the card to the detail state. Like
 * asks the server first and changes row, card and listener only once the answer is a success.
 */
namespace MorrowGate.UI;

/// <summary>What a click on a card, or on its heart, does wherever the card stands.</summary>
public static class AvatarCardActions
{
    public static void OpenDetail(this IGame iGame, AvatarCard card)
    {
        if (RowOf(card) is not { } row)
            return;
        ((IGameState)iGame).Push<StateAvatarDetail>(
            new AvatarDetailStateParam
            {
                character_key = row.character_key,
                character_nm = row.character_nm,
                img_url = row.img_url,
                like_cnt = row.like_cnt,
                like_status = row.like_status,
                texture = card.MainTexture,
            }
        );
    }

    /// <summary>Gives or takes back the user's like, and writes the outcome into the card's row.</summary>
    public static void Like(this IGame iGame, AvatarCard card, Action<AvatarSlotStructure>? onChanged = null)
    {
        // The row is taken now and kept for the answer, since the card may show another one by
        // then.
        if (!iGame.RequireSignIn() || RowOf(card) is not { } row)
            return;
        var iUI = (IGameUI)iGame;
        iUI.ShowLoadingUI(isBlockTouch: true);
        iGame
            .RequestsFor(card.Node)
            .ReqLike(
                row.character_key,
                ack =>
                {
                    // Comes before the error check, so that touch is released after a refusal too.
                    iUI.HideLoadingUI();
                    if (ack.result.err != ResultCode.Success)
                    {
                        iGame.HandleCommonError(ack.result.err);
                        return;
                    }
                    (row.like_status, row.like_cnt) = (ack.status, ack.like_cnt);
                    // If the card has moved on to another row, only the row is updated.
                    if (card.Data == row)
                        card.SetLike(ack.status == 1, ack.like_cnt);
                    onChanged?.Invoke(row);
                }
            );
    }

    private static AvatarSlotStructure? RowOf(AvatarCard card)
    {
        if (card.Data is null)
            Debug.LogError($"{card.Node} shows no avatar.");
        return card.Data;
    }
}
