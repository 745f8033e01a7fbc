namespace MorrowGate.UI;

// Buying a frame, or earning it with an advertisement.
public sealed partial class UI_Page_AIimage_Photocard
{
    private void OnClickPhotoCard()
    {
        if (selectedFrame is not null)
            ShouldPaidPhotocard(selectedFrame);
    }

    /// <summary>True when the frame is not the user's yet, after offering it.</summary>
    private bool ShouldPaidPhotocard(PhotoCardData frame)
    {
        if (frame.IsLockedBy(ePayType.Pay))
        {
            iGameUI.Ask(
                $"{frame.price}코인으로 포토카드를 구매하시겠어요?",
                "구매시 자유롭게 수정/저장 가능해요.",
                "구매하기",
                "취소",
                () => BuyPhotocard(frame, () => Unlock(frame))
            );
        }
        else if (frame.IsLockedBy(ePayType.FreeForAd))
        {
            iGameUI.Ask(
                "Popup_ads_photocard",
                "Popup_ads_photocard_desc",
                "Watch_Ad",
                "Popup_cancel",
                () =>
                    iGame
                        .GetWorld<IWorldFunction>()
                        .WatchRewardAds(frame.item_key, AdsAgent.AdsType.Save, () => Unlock(frame))
            );
        }
        return frame.IsLocked;
    }

    private void BuyPhotocard(PhotoCardData data, Action onComplete)
    {
        void OnBought()
        {
            iGameUI.Toast("포토카드 구매 완료!", UI_Toast_Message.eIconType.Congratulation);
            onComplete();
            iGame.TrackStudio("photocard_item_buy", ("item_key", data.item_key));
        }

        new Checkout(iGame).Buy(
            data.item_key,
            _ => OnBought(),
            iGame.HandleCommonError,
            // A frame that was bought before, on the lost first try or elsewhere, is the user's as well.
            OnBought
        );
    }

    /// <summary>The frames of an item that has turned out to be the user's, which a refusal may tell.</summary>
    public void UnlockItem(long itemKey)
    {
        foreach (var frame in DataManager.Running.PhotoCardData.Values.Where(frame => frame.item_key == itemKey))
            Unlock(frame);
    }

    // By now the user may have left, or be trying on another frame.
    private void Unlock(PhotoCardData frame)
    {
        frame.isPaid = true;
        if (IsDestroyed)
            return;
        scrollView.LiveCells<UI_ContentsUnit_Photocard>().FirstOrDefault(cell => cell.Data == frame)?.SetPaid(true);
        if (frame == selectedFrame)
            photoCard?.ShowWaterMark(false);
    }
}
