namespace MorrowGate.UI;

/// <summary>A bottom sheet that asks for a file or a web address to upload. Its caller hides it.</summary>
public sealed partial class UI_Popup_Media_Upload : Base
{
    public enum CmdType
    {
        None,
        UploadFile,
        UploadUrl,
        Cancel,
    }

    private Action<CmdType, string>? onSelected;

    /// <summary>Names who hears the choice and, for an address, its text.</summary>
    public void Set(Action<CmdType, string> onSelected) => this.onSelected = onSelected;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        CoverTheOtherChoice("");
        inpUrl.OnValueChanged.Subscribe(CoverTheOtherChoice).AddTo(this);
        btnFileSelection.WhenClicked(() => onSelected?.Invoke(CmdType.UploadFile, ""));
        btnUrlSelection.WhenClicked(() => onSelected?.Invoke(CmdType.UploadUrl, inpUrl.Text));
        btnBg.WhenClicked(() => onSelected?.Invoke(CmdType.Cancel, ""));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposedValue)
            return;
        base.Dispose(disposing);
        if (disposing)
            iGameUI.DestroyUI(this);
    }

    private void CoverTheOtherChoice(string address)
    {
        goUrlSelectionOff.SetActive(address.Length == 0);
        goFileSelectionOff.SetActive(address.Length > 0);
    }
}
