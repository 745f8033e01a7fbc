namespace MorrowGate.UI;

/// <summary>A bottom sheet that asks where a picture should come from.</summary>
public sealed partial class UI_Popup_ImageSelect : Base
{
    /// <summary>The buttons: a source, and whether it is wide or at the bottom left or right.</summary>
    [Flags]
    public enum eType
    {
        FromMG_Wide = 1,
        FromAlbum_BL = 2,
        FromPreset_BR = 4,
        FromAlbum_Wide = 8,
        FromAIimage_Wide = 16,
        FromMG_BL = 32,
        FromAlbum_BR = 64,
        Type_MyInfo = FromMG_Wide | FromAlbum_BL | FromPreset_BR,
        Type_WorldCategory = FromAIimage_Wide | FromMG_BL | FromAlbum_BR,
    }

    /// <summary>Hears the source, whichever of its buttons was pressed.</summary>
    public Action<eType>? onResult;

    private (Button Button, eType Place, eType Source)[] Choices =>
        [
            (btnFromMG_Wide, eType.FromMG_Wide, eType.FromMG_Wide),
            (btnFromMG_BL, eType.FromMG_BL, eType.FromMG_Wide),
            (btnFromAlbum_Wide, eType.FromAlbum_Wide, eType.FromAlbum_BL),
            (btnFromAlbum_BL, eType.FromAlbum_BL, eType.FromAlbum_BL),
            (btnFromAlbum_BR, eType.FromAlbum_BR, eType.FromAlbum_BL),
            (btnFromPreset_BR, eType.FromPreset_BR, eType.FromPreset_BR),
            (btnFromAIimage_Wide, eType.FromAIimage_Wide, eType.FromAIimage_Wide),
        ];

    public UI_Popup_ImageSelect SetData(eType types)
    {
        foreach (var choice in Choices)
            choice.Button.SetActive(types.HasFlag(choice.Place));
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var choice in Choices)
            choice.Button.WhenClicked(() => Close(choice.Source));
        btnCancel.WhenClicked(() => Close(null));
    }

    private void Close(eType? source)
    {
        Hide();
        if (source is { } chosen)
            onResult?.Invoke(chosen);
        iGameUI.DestroyUI<UI_Popup_ImageSelect>();
    }
}
