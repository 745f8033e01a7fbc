/*
 * Loads and shows native advertisements on a timer of its own. OnStart sets the first time,
 * OnFrame waits for it and asks the agent's first network, and Present fills in the answer and
 * sets the next time. The field nextLoad drives this cycle and is null while nothing is due. The
 * cell rents one unit name at a time from the agent and gives it back before the next load and
 * when it is destroyed.
 */
namespace MorrowGate;

/// <summary>A fixed cell of a list that shows one native advertisement, and a new one every few minutes.</summary>
public sealed class NativeAdCell : LoopCellBase
{
    private const float CardHeight = 72;

    /// <summary>Seconds before the first load.</summary>
    public float delay = 0.5f;

    private Label Ad_Title = null!,
        Ad_Description = null!;
    private Image Ad_Icon = null!,
        Ad_Choices = null!;
    private LabelButton Ad_Calltoactiontext = null!;
    private NativeAd? curNativeAd;
    /// <summary>
    /// The unit now rented; null before the first load or when there was none to rent.
    /// </summary>
    private string? key;
    private double? nextLoad;

    public NativeAdCell() => isLoopCell = false;

    /// <summary>
    /// The content comes from the network and not from the list's data, so scrolling changes
    /// nothing.
    /// </summary>
    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) { }

    protected override void Build() =>
        this.AsColumn(
            Row(
                    Ad_Icon = Thumbnail(Theme.Gap).Tinted(Theme.Hairline).Sized(Theme.Target, Theme.Target),
                    Column(
                            Ad_Title = Body("Loading_Banner_Ad_Title").Bolded().OneLine(),
                            Ad_Description = Caption("Loading_Banner_Ad_Desc").OneLine()
                        )
                        .Grows(),
                    Ad_Calltoactiontext = SoftPillButton().Hidden(),
                    Ad_Choices = Picture()
                        .Tinted(Theme.Quiet)
                        .Sized(Theme.SmallIconSize, Theme.SmallIconSize)
                        .Pinned(Alignment.TopRight, Theme.SmallGap)
                )
                .Padded(Theme.CardPadding, 0)
                .Tall(CardHeight)
                .Filled(Theme.Surface, Theme.CardRadius)
        );

    protected override void OnStart()
    {
        // Reads the field at the click, so this one handler serves each later advertisement too.
        Ad_Calltoactiontext.WhenClicked(() => curNativeAd?.OnClick());
        nextLoad = Runtime.Clock.Time + delay;
    }

    // Timed by frames rather than by a routine, which would end each time the cell scrolls out of its list.
    protected override void OnFrame()
    {
        // Any comparison with null is false, so the negated form also returns when nothing is
        // scheduled. Written as a plain less-than, it would let a null through.
        if (!(Runtime.Clock.Time >= nextLoad))
            return;
        var agent = AdsAgent.Running;
        // While the network is not ready, this tries again a second later. Otherwise the time is
        // cleared, so no second load starts on the next frame while the first is under way.
        nextLoad = agent.IsNativeOn && !agent.IsInitialized ? Runtime.Clock.Time + 1 : null;
        if (agent.IsNativeOn && agent.IsInitialized)
            RequestAndLoadNativeAd(agent);
    }

    protected override void OnDestroy() => AdsAgent.ReturnUnit(key);

    private void RequestAndLoadNativeAd(AdsAgent agent)
    {
        // Given back before the next is rented, so the agent's count holds this cell once at most.
        AdsAgent.ReturnUnit(key);
        key = AdsAgent.GetUnit();
        agent.FirstNetwork.LoadNative(key ?? "", Present);
    }

    private void Present(NativeAd? ad)
    {
        // The answer can arrive after the cell has been destroyed, when its labels must no longer
        // be touched.
        if (ad is null || IsDestroyed)
            return;
        curNativeAd = ad;
        (Ad_Title.Text, Ad_Description.Text, Ad_Calltoactiontext.Label.Text) = (ad.Headline, ad.Body, ad.CallToAction);
        (Ad_Icon.Sprite, Ad_Icon.Color, Ad_Choices.Sprite) = (ad.Icon, Color.White, ad.Choices);
        Ad_Calltoactiontext.SetActive(true);
        // Counted from the arrival and not from the request: with 300 seconds, one shown at 20 is
        // replaced from 320 on.
        nextLoad = Runtime.Clock.Time + AdsAgent.Running.Units.NativeAdRefreshadTime;
    }
}
