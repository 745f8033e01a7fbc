namespace MorrowGate.GameState;

/// <summary>
/// The option editor. In selection mode, from the style screen, leaving keeps an instant save. In edit mode, from a
/// result, a drawing is a retry and leaving discards the changes.
/// </summary>
public sealed class StateAIimageMaking : PageState<UI_Page_AIimage_Making>
{
    private bool useInstantSave = true;

    /// <summary>The toast that says whether the instant save was kept, shown as the editor goes.</summary>
    private string? partingWord;

    public override EGameState GameState => EGameState.AIimageMaking;

    public override void Back()
    {
        if (!Page.CloseModal())
            OnClickBack();
    }

    // A screen that is leaving shows nothing of its own, so its word goes with the pop that takes it away.
    public override IEnumerator OnOutState()
    {
        if (partingWord is { } word)
            iUI.ShowToastMessage(word);
        partingWord = null;
        yield return base.OnOutState();
    }

    protected override void Wire()
    {
        Page.TopBar.onClickBack = OnClickBack;
        if (Param<AIimageMakingStateParam>() is not { } param)
            return;
        SetMode(isEditing: param.Has(FROM_CHILD_STATE));
        param.cmd &= ~FROM_CHILD_STATE;
        Page.IsRemoveInstantSave = param.senderState?.GameState == EGameState.AIimageStyle;
        Page.SetData(param.styleStringKey, param.gender_key);
        var tables = OptionTables.For(param.styleStringKey, param.gender_key);
        Page.SetFaceData(tables[UI_Page_AIimage_Making.INDEX_FACE]);
        Page.SetHairData(tables[UI_Page_AIimage_Making.INDEX_HAIR]);
        Page.SetClothData(tables[UI_Page_AIimage_Making.INDEX_CLOTH]);
        Page.SetMiscData(tables[UI_Page_AIimage_Making.INDEX_MISC]);
        Page.Load(param.savedData);
        Page.Focus1stTab();
    }

    protected override void OnReturn(AbstractGameStateParam? param)
    {
        // The result screen's change of settings.
        if (param?.Has(FROM_CHILD_STATE) == true)
            SetMode(isEditing: true);
    }

    private void SetMode(bool isEditing)
    {
        useInstantSave = !isEditing;
        Page.TopBar.SetTitle(isEditing ? "캐릭터 설정값 수정" : "캐릭터 설정값 선택");
        Page.SetRetryMode(isEditing);
    }

    private void OnClickBack()
    {
        if (useInstantSave)
            iUI.Ask(
                "이전 화면으로 돌아가시겠어요?",
                "그림체를 변경하면 선택한 설정값이 초기화돼요.",
                "뒤로가기",
                "취소",
                SaveAndLeave
            );
        else
            iUI.Ask(
                "수정을 그만두고 돌아가시겠어요?",
                "작성중이던 내용은 저장되지 않아요.",
                "돌아가기",
                "머무르기",
                () => Close()
            );
    }

    private void SaveAndLeave()
    {
        // An edit from now on would be lost, and a drawing ordered now would be cut off. A drawing already under way
        // opens nothing over the screen that the user is leaving: it goes to the mailbox.
        Page.Node.IgnoresPointer = true;
        BeginLeaving();
        Page.Save(-iUser.QX_USER_KEY, OnSaved);
    }

    private void OnSaved(AIimageSaveStructure? record)
    {
        uiOwn?.Node.IgnoresPointer = false;
        partingWord = record is null ? "임시저장에 실패했습니다" : "작성중이던 내용이 임시저장되었어요.";
        Close(new AIimageStyleStateParam { cmd = CLOSING, savedData = record });
    }
}
