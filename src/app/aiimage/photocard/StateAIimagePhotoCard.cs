/*
 * Opens the photo-card page and keeps its ownership marks up to date. Fill clears the marks, asks
 * for the bought items of two types one after the other, and only then hands the picture to the
 * page, so the frames are first drawn with their locks settled. A purchase reported later arrives
 * as a message and unlocks the frame on the open page. Leaving goes through a question, from the
 * top bar and from Back alike.
 */
namespace MorrowGate.GameState;

/// <summary>The photo-card editor, over the result screen whose picture it borrows.</summary>
public sealed class StateAIimagePhotoCard : PageState<UI_Page_AIimage_Photocard>
{
    public override EGameState GameState => EGameState.AIimagePhotoCard;

    private static IEnumerable<PhotoCardData> Frames => DataManager.Running.PhotoCardData.Values;

    public override void Back() => OnClickBack();

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        if (message is ItemBuyMessage owned && HasPage)
            Page.UnlockItem(owned.itemKey);
    }

    protected override void Wire() => Page.topBar.onClickBack = OnClickBack;

    protected override IEnumerator Fill()
    {
        if (Param<AIimagePhotoCardStateParam>() is not { } param)
            yield break;

        // The rows outlive a sign-out, so what they say about ownership may be another user's.
        foreach (var frame in Frames)
            frame.isPaid = false;
        yield return MarkOwned(eItemType.Photocard_Ads);
        yield return MarkOwned(eItemType.Photocard_Paid);
        Page.SetData(param.task_id, param.texture, param.url);
    }

    private IEnumerator MarkOwned(eItemType type)
    {
        var owned = new Answer<BuyItemList_Ack>();
        Requests.ReqBuyItemList(type.ToString("D"), owned.Set);
        yield return owned;
        // A failed answer leaves this type's frames locked, and Fill still goes on to show the
        // page.
        if (!owned.Succeeded(out var ack))
            yield break;
        // A bought item that matches no frame is skipped.
        foreach (var item in ack.itemList)
            Frames.FirstOrDefault(frame => frame.item_key == item.item_key)?.isPaid = true;
    }

    private void OnClickBack() =>
        iUI.Ask(
            "포토카드 만들기를 종료하시겠어요?",
            "자동 저장되지 않으니 주의해주세요.",
            "종료하기",
            "취소",
            () => Close()
        );
}
