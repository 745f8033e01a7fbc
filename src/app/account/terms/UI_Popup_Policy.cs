/*
 * Shows one policy text in a scrolling label. SetData turns the document type into a file name and
 * a title, then starts a routine that downloads the file in the current language and fills the
 * label. One download runs at a time, and it ends with the popup.
 */
namespace MorrowGate.UI;

/// <summary>A legal document as plain text, fetched from the policy storage. The screens use the web pages instead.</summary>
public sealed class UI_Popup_Policy : SlidingPopup
{
    private const float TimeoutSeconds = 20;

    private UI_Contents_MainMenuBar topBar = null!;
    private Label txtDesc = null!;
    private Routine? download;

    public enum eType
    {
        Terms = 0,
        Payment_Terms = 1,
        Privacy = 2,
    }

    public void SetData(eType type)
    {
        var name = type switch
        {
            eType.Terms => "terms",
            eType.Payment_Terms => "payment-terms",
            eType.Privacy => "privacy",
            _ => "",
        };
        if (name.Length == 0)
            Debug.LogError($"[{type}] is not managed!!!!!");
        else
            topBar.SetTitle(((eTermsType)type).Title());
        // Without this, a slower earlier download could overwrite the text of the document asked
        // for last.
        download?.Stop();
        download = iGame.SurrogateMono.StartRoutine(JobDownload(name));
    }

    protected override void Build() =>
        this.AsPage(
            topBar = TopBar().With(bar => bar.onClickBack = OnClickClose),
            Scroll(txtDesc = Body()).Padded(Theme.Margin, Theme.Gap)
        );

    /// <summary>
    /// The routine runs on SurrogateMono, not on this popup, so it has to be stopped here.
    /// </summary>
    protected override void OnDestroy() => download?.Stop();

    private IEnumerator JobDownload(string name)
    {
        var file = Download.Get(
            $"{AppSettings.Current.PolicyUrl}tarnwick/policy/aos/{name}_{TxtMgr.CurrentLanguage}.txt",
            TimeoutSeconds
        );
        yield return file;
        if (file.Error is null)
            txtDesc.Text = file.Text;
    }
}
