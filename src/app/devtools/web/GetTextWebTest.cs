/*
 * Puts the current language into the address when the component is made, then fetches it once from
 * OnStart in a routine that waits for the download to end before it writes the text to the label.
 */
namespace MorrowGate;

/// <summary>Fetches an address and shows whatever text comes back.</summary>
public sealed class GetTextWebTest : Component
{
    private const float LongestWait = 15;

    private readonly string url = DeveloperSettings.AddressOr(
        DeveloperSettings.Current.TextUrl,
        $"/tarnwick/policy/aos/terms_{TxtMgr.CurrentLanguage}.txt"
    );

    private Label txtResult = null!;

    protected override void Build() =>
        this.AsScene("Dev_Web_Text", Tiny().With(label => label.Text = url), Scroll(txtResult = Body()));

    protected override void OnStart() => StartRoutine(JobFetch());

    private IEnumerator JobFetch()
    {
        var download = Download.Get(url, LongestWait);
        yield return download;
        txtResult.Text = download.Text;
    }
}
