/*
 * Show puts the card on the screen, wires its button and starts the countdown. The countdown's
 * end, the close button and the back key all lead to Close, which removes the card and then
 * reports it. Only the countdown calls the reward, and it does so before closing. Dispose, called
 * from outside, removes the card without reporting anything.
 */
namespace MorrowGate;

/// <summary>Our own rewarded advertisement: a card that counts down and then pays. Closed early, it pays nothing.</summary>
public sealed class HouseAdCard : Component, IRewardedAd
{
    public const float Seconds = 5;

    private const float LogoHeight = 28;
    private const float PictureHeight = 300;

    private Action? onClosed;
    private Label txtCountdown = null!;
    private Image imgProgress = null!;
    private Button btnClose = null!;

    public bool Show(Action? onRewardEarned, Action? onClosed)
    {
        // Kept in a field because the button and the back key need it too, while the reward
        // callback goes only to the countdown.
        this.onClosed = onClosed;
        // Its countdown, its close button and its back key work for whoever shows it.
        new Node(nameof(HouseAdCard), GameManager.Instance.TopRectTransform)
        {
            Owner = Lifetime.OfActingWork("an advertisement"),
        }.Add(this);
        // Build must have assigned the button by now, so this stays after the card is added to its
        // node.
        btnClose.WhenClicked(Close);
        StartRoutine(JobCountDown(onRewardEarned));
        return true;
    }

    public void Dispose()
    {
        // The agent may still hold a card that has closed itself and dispose of it later; the
        // check makes that second call do nothing.
        if (IsLive)
            Node.Destroy();
    }

    protected override void Build() =>
        this.AsPage(
            Row(
                    Badge(Tiny("House_Ad_Mark"), Theme.Surface),
                    Spacer(),
                    btnClose = IconButton("icon_close").Named(nameof(btnClose))
                )
                .Padded(new Padding(Theme.Margin, 0, Theme.Gap, 0))
                .Tall(Theme.TopBarHeight),
            Column(
                    Picture("d_style_0").Tall(PictureHeight).With(picture => picture.CornerRadius = Theme.PopupRadius),
                    Gap(Theme.Gap),
                    Picture("logo_morrowgate").Tall(LogoHeight),
                    Heading("House_Ad_Title").Centered(),
                    Body("House_Ad_Desc").Tinted(Theme.Quiet).Centered()
                )
                .Spaced(Theme.Gap)
                .Padded(Theme.Margin)
                .Aligned(Alignment.Center)
                .Grows(),
            Footer(txtCountdown = Caption().Centered(), ProgressBar(out imgProgress), Gap(Theme.Margin))
        );

    protected override void OnFrame()
    {
        if (Runtime.Input.TakeBack())
            Close();
    }

    private IEnumerator JobCountDown(Action? onRewardEarned)
    {
        // The value runs from 0 to Seconds in just as many seconds, so it equals the time elapsed.
        yield return Tweens.Value(
            0,
            Seconds,
            Seconds,
            elapsed =>
            {
                imgProgress.FillAmount = elapsed / Seconds;
                // Rounded up, so 1.2 seconds in, the 3.8 left read as 4, and 0 appears only at the
                // very end.
                txtCountdown.Text = TxtMgr.Get("House_Ad_Countdown", (int)MathF.Ceiling(Seconds - elapsed));
            }
        );
        onRewardEarned?.Invoke();
        Close();
    }

    private void Close()
    {
        // The card goes first, so the callback already finds it off the screen.
        Dispose();
        onClosed?.Invoke();
    }
}
