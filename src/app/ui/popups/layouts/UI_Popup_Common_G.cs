namespace MorrowGate.UI;

/// <summary>A popup with a short table of headed paragraphs.</summary>
public class UI_Popup_Common_G : UI_Popup_Default
{
    private const int PairCount = 3;

    private readonly Label[] titles = new Label[PairCount];
    private readonly Label[] contents = new Label[PairCount];

    /// <summary>Fills as many pairs as both arrays and the popup have, and hides the rest.</summary>
    public void SetTexts(string[] titles, string[] contents)
    {
        for (var pair = 0; pair < PairCount; pair++)
        {
            var isGiven = pair < Math.Min(titles.Length, contents.Length);
            this.titles[pair].Node.Parent!.SetActive(isGiven);
            if (isGiven)
                (this.titles[pair].Text, this.contents[pair].Text) = (titles[pair], contents[pair]);
        }
    }

    protected override Node[] BuildExtras() =>
        [
            .. Enumerable
                .Range(0, PairCount)
                .Select(pair => Card(titles[pair] = Body().Bolded(), contents[pair] = Caption()).Hidden()),
        ];
}
