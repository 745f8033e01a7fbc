/*
 * Scrolls a product name through a clipped frame when it does not fit. Enabling starts a routine
 * that waits for the layout and for the name to be on the page, plays one pass from the resting
 * position, and then loops from the right edge. Disabling undoes this, so each enabling starts
 * afresh.
 */
namespace MorrowGate.UI;

/// <summary>A marquee: a name that is wider than its frame scrolls through it.</summary>
public sealed class UI_Text_Flow : Base
{
    private const float PassSeconds = 5;

    private TweenPosition tpProductName = null!;

    public Label ProductName { get; private set; } = null!;

    private Node rtProductName => ProductName.Node;

    protected override void Build()
    {
        ProductName = Body().OneLine().Pinned(Alignment.Left);
        tpProductName = rtProductName.Add(new TweenPosition { Duration = PassSeconds });
        this.Holding(ProductName).Tall(Theme.IconSize).Clipped();
    }

    protected override void OnEnable() => StartRoutine(JobFlow());

    protected override void OnDisable()
    {
        // Stopped first, or a waiting routine could start the tween again after the reset.
        StopAllRoutines();
        (tpProductName.From, tpProductName.Loops, tpProductName.Enabled) = (Vector2.Zero, false, false);
        tpProductName.Factor = 0;
    }

    private IEnumerator JobFlow()
    {
        // The widths are those of the last text until the layout has run.
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => rtProductName.Width > 0);
        // A name that fits stays at rest.
        if (rtProductName.Width <= Node.Width)
            yield break;
        var pages = Node.GetInParents<IGameUI>()!.PageRectTransform;
        yield return Wait.Until(() => pages.Overlaps(rtProductName));
        yield return Wait.Seconds(1);

        // With a frame of 200 and a name of 300, the first pass runs from 0 to -300 and the
        // looping ones from 200 to -300. Both take PassSeconds, so the later ones move faster.
        var startX = Node.Width;
        (tpProductName.From, tpProductName.To) = (Vector2.Zero, new(-rtProductName.Width, 0));
        tpProductName.PlayForward();
        yield return Wait.While(() => tpProductName.Enabled);

        (tpProductName.From, tpProductName.Loops) = (new(startX, 0), true);
        tpProductName.Factor = 0;
        tpProductName.PlayForward();
    }
}
