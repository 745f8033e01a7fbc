/*
 * Takes the user from the make button to a drawing. A click asks for consent with the price, a yes
 * checks the energy, and ReqMakeImpl then runs a DrawingJob behind a loading overlay and opens the
 * screen that fits its result. The retry mode sets both the price shown and the kind of charge
 * that the job orders.
 */
namespace MorrowGate.UI;

// The make button: the cost, the question and the job.
public sealed partial class UI_Page_AIimage_Making
{
    private bool isRetry;

    /// <summary>The editor was opened from the style screen, so a successful drawing clears the instant save.</summary>
    public bool IsRemoveInstantSave { get; set; }

    private int Cost =>
        isRetry ? iApp.ContentsConfig.config.ai_image_cost_retry : iApp.ContentsConfig.config.ai_image_cost;

    public void SetRetryMode(bool isRetry)
    {
        this.isRetry = isRetry;
        // Cost depends on the field set just above, so the label has to be written after it.
        txtMakeCost.Text = $"{Cost}";
    }

    private void OnClickMake() =>
        iGameUI
            .ShowUI<UI_Popup_Common_A>()
            ?.Set(TxtMgr.Get("Popup_ai_make"), TxtMgr.Get("Popup_ai_make_desc", Cost), ePopupBtnType.YesOrNo)
                .SetButtonText(TxtMgr.Get("Btn_ai_make"), TxtMgr.Get("Popup_cancel"))
                .onResult = OnConfirmMake;

    private void OnConfirmMake(ePopupResult result)
    {
        if (result != ePopupResult.Yes)
            return;
        if (iUser.Energy >= Cost)
            StartRoutine(ReqMakeImpl());
        else
            iGame.OfferEnergy();
    }

    private IEnumerator ReqMakeImpl()
    {
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        iGame.TrackStudio(
            "bk_aiimage_make",
            ("isRetry", $"{isRetry}"),
            ("style", styleStringKey),
            ("gender", AIimageSaveStructure.GenderStringKey(genderKey))
        );
        // ToRecord takes the options as they stand now, and the job orders and saves that same
        // record.
        var job = new DrawingJob(iGame, Requests, ToRecord(), isRetry);
        yield return job.Order();
        if (job.IsOrdered)
        {
            // Only an order that went through clears the instant save; after a failed one the
            // user's unfinished settings are still there.
            if (IsRemoveInstantSave)
                yield return RemoveInstantSave();
            yield return job.Check();
        }
        iGameUI.HideLoadingUI();

        // Result is null when the order or the check failed. Neither screen opens then, as the job
        // has already told the user.
        if (job.Result is { IsDone: true })
            job.OpenResult();
        else if (job.Result is { IsWaiting: true })
            job.OpenWaiting();
    }
}
