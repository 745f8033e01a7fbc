using static MorrowGate.UI.DeveloperKit;

namespace MorrowGate.UI;

/// <summary>What the batch export shows: the avatar it is at, and what it has to report.</summary>
public sealed class ExportMonitor : Component
{
    private ScrollView reports = null!;

    public void Add(string line) => reports.Content.Holding(Caption().With(label => label.Text = line));

    protected override void Build() =>
        this.AsScene("Dev_Export", StageView().Grows(2), reports = Scroll().Spaced(Theme.SmallGap));
}
