/*
 * Holds the liked state in which of the two hearts is active, and IsLiked reads it from there, so
 * there is no separate flag to keep in step. Set only draws; whoever handles the click must call
 * it with the new state and count.
 */
namespace MorrowGate.UI;

/// <summary>A heart and a count on a small pill, inside a target of full size.</summary>
public sealed class LikeButton : Button
{
    private const float PillHeight = 28;
    /// <summary>
    /// Half of what the pill lacks in height, so 28 plus an inset above and below makes
    /// Theme.Target.
    /// </summary>
    private const float Inset = (Theme.Target - PillHeight) / 2;

    private Image objLikeOn = null!,
        objLikeOff = null!;
    private Label txtLikeCount = null!;

    public bool IsLiked => objLikeOn.Node.ActiveSelf;

    public void Set(bool isLike, int count)
    {
        objLikeOn.SetActive(isLike);
        objLikeOff.SetActive(!isLike);
        txtLikeCount.Text = count.ToSuffixFormat();
    }

    protected override void Build()
    {
        var pill = Row(
                objLikeOn = Icon("icon_heart_filled", Theme.SmallIconSize).Tinted(Theme.Like).Hidden(),
                objLikeOff = Icon("icon_heart", Theme.SmallIconSize),
                txtLikeCount = Caption().Tinted(Theme.Ink).Bolded().OneLine()
            )
            .Spaced(Theme.SmallGap)
            .Padded(Inset, 0)
            .Tall(PillHeight)
            .Filled(Theme.Frost, Theme.Round);
        this.AsRow(pill).Padded(Inset).ReactingOn(pill, Theme.Round);
    }
}
