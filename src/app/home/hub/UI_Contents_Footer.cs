/*
 * Switches between a short and a full footer by keeping one of two buttons active, each click
 * leading to the other through ShowInfo. InitContents must run first: it stores the scroll view,
 * wires both buttons and folds the footer up.
 */
namespace MorrowGate.UI;

/// <summary>The maker's name at the foot of the home tab, which unfolds into the full information.</summary>
public sealed class UI_Contents_Footer : Component
{
    private Button btnBig = null!;
    private Button btnSmall = null!;
    private ScrollView scroll = null!;

    public void InitContents(ScrollView scroll)
    {
        this.scroll = scroll;
        btnBig.WhenClicked(() => OnClickBigButton(isInitialize: false));
        btnSmall.WhenClicked(OnClickSmallButton);
        OnClickBigButton(isInitialize: true);
    }

    /// <summary>Folds it up.</summary>
    public void OnClickBigButton(bool isInitialize) => ShowInfo(isFull: false, scrolls: !isInitialize);

    /// <summary>Unfolds it.</summary>
    public void OnClickSmallButton() => ShowInfo(isFull: true, scrolls: true);

    protected override void Build() =>
        this.AsColumn(btnBig = Info("Footer_Info_Full", "icon_up"), btnSmall = Info("Footer_Info_Short", "icon_down"))
            .Padded(Theme.Margin - Theme.Gap, 0);

    private static Button Info(string key, string icon) =>
        Pressable(
            Row(Tiny(key).Grows(), Icon(icon, Theme.SmallIconSize).Tinted(Theme.Quiet))
                .Aligned(Alignment.TopLeft)
                .Padded(Theme.Gap, Theme.CardPadding - 2)
        );

    private void ShowInfo(bool isFull, bool scrolls)
    {
        btnBig.SetActive(isFull);
        btnSmall.SetActive(!isFull);
        // The first folding stops here, so that the home tab does not open scrolled to its foot.
        if (!scrolls)
            return;
        // Swapping the buttons changes the content's height, so the layout is rebuilt before Range
        // is read; otherwise the scroll would aim at the old end.
        Utilities.RebuildUILayout(scroll);
        scroll.Offset = scroll.Range;
    }
}
