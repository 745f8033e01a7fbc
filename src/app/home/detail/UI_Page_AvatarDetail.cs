/*
 * Drives the avatar detail page. InitAfterCreation wires the controls and must come before
 * SetData, which needs the iUser, iData and unitPackage set there. SetData fills the view and
 * keeps the avatar's key and name for the like and report actions. A tap on either like button
 * goes through OnClickLike to the backend, and OnLiked then redraws both buttons and tells the
 * other states.
 */
using static MorrowGate.UI.UI_Contents_MainMenuBar;

namespace MorrowGate.UI;

/// <summary>A public avatar with its owner and its likes. Another user's can be reported from the menu.</summary>
public sealed partial class UI_Page_AvatarDetail : Base
{
    private const int ReportEntry = 0;

    private IWorldUser iUser = null!;
    private IWorldData iData = null!;
    /// <summary>
    /// Zero until SetData first gets an answer; OnClickLike refuses zero and below.
    /// </summary>
    private int character_key;
    private string character_nm = "";
    /// <summary>
    /// Raised when a tab tap has sent its request, so that further taps do nothing until SetData
    /// lowers it.
    /// </summary>
    private bool isProcessingTab;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        (iUser, iData) = (iGame.GetWorld<IWorldUser>(), iGame.GetWorld<IWorldData>());
        unitPackage = new(objPackages, card => card.onClick = OnClickPackage);
        unitAvatar.InitAfterCreation(ui);
        unitAvatar.onClickLike = _ => OnClickLike();
        btnLike.WhenClicked(OnClickLike);

        modalMenu.Init(ui);
        modalMenu.SetData(
            ReportEntry,
            UI_ContentsUnit_Modal_Menu.eType.icon_warn,
            TxtMgr.Get("Report_Popup_Button"),
            OnClickModalMenu
        );
        topBar.onClickMenu = modalMenu.Show;
        bottomBar.Initialize(iGame);
        bottomBar.onClickTab = OnClickTab;
    }

    /// <param name="data">Null when the server refused, which leaves the page bare.</param>
    public void SetData(AvatarPartsList_Ack? data, AvatarDetailStateParam param)
    {
        isProcessingTab = false;
        objContents.SetActive(data is not null);
        if (data is null)
        {
            topBar.SetType(eType.Type_TitleAndBackBtn);
            return;
        }

        (character_key, character_nm) = (param.character_key, param.character_nm);
        // Only another user's avatar gets Type_AvatarDetail; one's own gets the same bar type as a
        // refused request.
        var isMine = iUser.IsMyself(data.qx_user.qx_user_key);
        topBar
            .SetType(isMine ? eType.Type_TitleAndBackBtn : eType.Type_AvatarDetail)
            .SetTitle(character_nm.HasVaue() ? character_nm : TxtMgr.Get("No_Name"));
        unitAvatar.SetMainTexture(param.texture);
        unitAvatar.SetMyself(isMine);
        txtNickName.Text = data.qx_user.nick_nm;
        SetLike(param.like_status == 1, param.like_cnt);
        ShowPackages(data.character);
        // Mirrors the hub's open tab; without a hub among the states, the bar keeps the index it
        // had.
        if (iGameState.FindState<StateMain>() is { } hub)
            bottomBar.SetTabIndex(hub.CurrentTabIndex);
    }

    /// <summary>The page and the card each have a like button, and the two always agree.</summary>
    public void SetLike(bool isLike, int count)
    {
        btnLike.Set(isLike, count);
        unitAvatar.SetLike(isLike, count);
    }

    private void OnClickLike()
    {
        if (!iGame.RequireSignIn())
            return;
        if (character_key <= 0)
        {
            Debug.LogError($"invalid character_key:{character_key} !!!");
            return;
        }
        // Stays up until OnLiked hides it, so that a second tap cannot send another like in
        // between.
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        Requests.ReqLike(character_key, OnLiked);
    }

    private void OnLiked(Like_Ack ack)
    {
        // Comes before the check of the result, so that the overlay goes away after a failure too.
        iGameUI.HideLoadingUI();
        if (ack.result.err != ResultCode.Success)
        {
            iGame.HandleCommonError(ack.result.err);
            return;
        }
        // Status and count are taken from the answer instead of being flipped and counted here; a
        // status of 1 means liked.
        SetLike(ack.status == 1, ack.like_cnt);
        // On this message the hub refreshes and the ranking marks itself stale, since both show
        // like counts that have just changed.
        iGameState.SendMessage(new AvatarChangedMessage());
    }

    private void OnClickModalMenu(int index)
    {
        modalMenu.Hide();
        if (index != ReportEntry)
            Debug.LogError($"[{index}] is not managed!");
        else if (iGame.RequireSignIn())
            iGameState.Push<StateReport>(
                new ReportStateParam
                {
                    reportType = eReportType.Avatar,
                    targetKey = character_key,
                    strTarget = character_nm,
                }
            );
    }

    private void OnClickTab(int index, UI_Contents_MainBottomBar.eMyPageTagEndCallbackType type)
    {
        // The hub could not act on a request made while this page is still sliding in.
        if (isProcessingTab || iGameState.IsChanging)
            return;
        isProcessingTab = true;
        // StateMain subscribes to this message: it pops the states above the hub and then opens
        // the tab with this index.
        Runtime.Messages.Publish(new GoToHomeMessage(index));
    }
}
