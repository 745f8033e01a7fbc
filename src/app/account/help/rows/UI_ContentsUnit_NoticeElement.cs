using System.Globalization;

namespace MorrowGate.UI;

/// <summary>A notice that opens to its text, in which links lead to the legal documents or out to the browser.</summary>
public sealed class UI_ContentsUnit_NoticeElement : FoldingCell<NoticeDataElement>
{
    private static readonly Dictionary<string, eTermsType> TermsByLink = new()
    {
        ["terms"] = eTermsType.Service,
        ["privacy"] = eTermsType.Privacy,
        ["payment-terms"] = eTermsType.Payment,
        ["policy"] = eTermsType.Policy,
    };

    private Label txtDate = null!;

    public void OnClickHyperLink(string link)
    {
        if (TermsByLink.TryGetValue(link, out var kind))
        {
            iGameState.OpenTerms(kind);
            return;
        }
        Facilities.Current.Browser.Open(link);
        Debug.LogError("link is not managed!:" + link);
    }

    protected override void Fill(NoticeDataElement shown) =>
        (txtTitle.Text, txtDate.Text, txtBody.Text) = (
            shown.data.title,
            Utilities.DeviceTime(shown.data.create_dt)?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) ?? "",
            shown.data.content
        );

    protected override Node BuildHeading(Label title) => Column(title, txtDate = Caption()).Spaced(Theme.SmallGap);

    protected override void OnCreate()
    {
        base.OnCreate();
        txtBody.Node.Add<LinkTap>().Tapped.Subscribe(OnClickHyperLink).AddTo(this);
    }
}
