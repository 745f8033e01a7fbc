/*
 * Keeps a queue of the promotions marked for showing and steps through it. ShowNext takes one off,
 * SetData starts its picture download, and the download's callback either reveals the popup or
 * moves on when there is no picture. The close button, the back key, the decline button and a
 * followed link all lead back to ShowNext, which destroys the popup once the queue is empty. The
 * popup owns the texture on screen and disposes it on replacement and on destruction.
 */
using static MorrowGate.ContentsConfig;

namespace MorrowGate.UI;

/// <summary>Shows the day's promotions one after another, each once its picture is there, and destroys itself after the last.</summary>
public sealed class UI_Popup_Event : Base
{
    private const float PictureShape = 5f / 6;

    private readonly Queue<Promotion> datas = new();
    private Image imgMain = null!;
    private Button btnLink = null!,
        btnDoNotRemind = null!,
        btnClose = null!;
    private Promotion current = null!;
    private Pending<Texture>? download;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        btnLink.WhenClicked(OnClickLink);
        btnClose.WhenClicked(ShowNext);
        btnDoNotRemind.WhenClicked(() =>
        {
            iApp.DeclinePromotionToday(current.key);
            ShowNext();
        });
    }

    public void SetDataAndShow(IEnumerable<Promotion> rows)
    {
        // Rows left over from an earlier call are dropped, so only the new ones are shown.
        datas.Clear();
        foreach (var row in rows.Where(row => row.is_show))
            datas.Enqueue(row);
        ShowNext();
    }

    protected override void Build() =>
        this.AsDialog(
                btnLink = Pressable(imgMain = Thumbnail().Shaped(PictureShape)),
                Row(
                        btnDoNotRemind = LinkButton("Event_Do_Not_Remind"),
                        Spacer(),
                        btnClose = SoftPillButton("Event_Close")
                    )
                    .Padded(Theme.SmallGap, 0)
            )
            .Spaced(Theme.SmallGap)
            .Padded(new Padding(Theme.Gap, Theme.Gap, Theme.Gap, Theme.SmallGap));

    protected override void OnFrame()
    {
        if (TakeBackKey())
            ShowNext();
    }

    protected override void OnDestroy() => imgMain.Sprite?.Dispose();

    /// <summary>
    /// Languages other than ko and ja get the en value. The result is null when the chosen value is
    /// null.
    /// </summary>
    private static string? InLanguage(string? ko, string? ja, string? en) =>
        TxtMgr.CurrentLanguage switch
        {
            TxtMgr.eLanguageCode.ko => ko,
            TxtMgr.eLanguageCode.ja => ja,
            _ => en,
        };

    private void ShowNext()
    {
        // Hidden until the next picture arrives, because current changes at once and the old
        // picture would otherwise stand over the new promotion's link.
        Hide();
        if (datas.TryDequeue(out var next))
            SetData(current = next);
        else
            iGameUI.DestroyUI(this);
    }

    private void SetData(Promotion promotion)
    {
        var url = Globals.ImageUrl + InLanguage(promotion.img_url_ko, promotion.img_url_ja, promotion.img_url_en);
        download = Download.Picture(
            url,
            picture =>
            {
                // A picture can arrive after the popup is gone or after a newer download has
                // replaced this one. Nobody would hold it then, so it is disposed here.
                if (IsDestroyed || picture != download)
                    picture.Value?.Dispose();
                else if (picture.Value is null)
                {
                    Debug.LogErrorFormat(
                        "<color=red>[ERROR - Download Texture] - url:{0} => {1}</color>",
                        url,
                        picture.Error?.Message
                    );
                    // A failed picture skips its promotion: if the second of three fails, the
                    // third follows the first.
                    ShowNext();
                }
                else
                {
                    imgMain.Sprite?.Dispose();
                    imgMain.Sprite = picture.Value;
                    Show();
                }
            }
        );
    }

    private void OnClickLink()
    {
        // A negative action type leads nowhere, so the click leaves the popup as it is.
        if (current.action_type < 0)
            return;
        var shortcut = (eShortcut)current.action_type;
        iGame.Track("qx_popup_click_action", ("action_type", shortcut.ToString()));
        iGame
            .GetWorld<IWorldFunction>()
            .ExcuteShortcut(shortcut, InLanguage(current.link_url_ko, current.link_url_ja, current.link_url_en));
        ShowNext();
    }
}
