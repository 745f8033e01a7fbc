/*
 * Lays out the start-up page and attaches its tweens; the page's other members fill and animate
 * the pieces. The nested calls in Build assign the image, label, slider and button fields while
 * the tree is being put together, so those fields are null until it has run. The alpha tweens are
 * left for the alternating routines to play, the position and scale tweens for PlayAniForEditor.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_Logo
{
    private const float LogoHeight = 40;
    private const float PortraitSide = 220;
    /// <summary>
    /// Wider than the portrait by 32, so that a rim shows around it; 220 / 252, about 0.87, is also
    /// the scale at which the halo's entrance starts.
    /// </summary>
    private const float HaloSide = 252;
    private const float TipHeight = 64;
    private const float StatusHeight = 150;
    private const float BarHeight = 6;
    private const float FadeSeconds = 0.4f;
    private const float EntranceSeconds = 1.2f;

    private readonly string[] spriteLeftLogos = MainSceneSettings.OwnLogos;
    private Image imgLogo = null!,
        imgAvatar = null!;
    private Label txtMessage = null!,
        txtLoadingState = null!,
        txtDownloadSize = null!;
    private Slider sldLoadingBar = null!;
    private Button btnContinue = null!;
    private TweenAlpha tweenAlphaMessage = null!,
        tweenAlphaAvatar = null!;
    /// <summary>
    /// Empty rather than null, so that looping over the tweens before Build does nothing.
    /// </summary>
    private TweenPosition[] tweenPosistionObj = [];
    private TweenScale[] tweenScaleObj = [];

    protected override void Build()
    {
        Image halo;
        // The bar, the size and the button start hidden, and the status column has a height of its
        // own, so showing them later does not push the logo and the tip about.
        this.AsPage(
                Spacer(),
                Layers(
                        halo = Box(Theme.AccentTint, Theme.Round).Sized(HaloSide, HaloSide),
                        imgAvatar = Picture()
                            .With(image => image.CornerRadius = Theme.Round)
                            .Sized(PortraitSide, PortraitSide)
                    )
                    .Tall(HaloSide),
                Gap(Theme.SectionGap + Theme.Gap),
                new Node("Logo").Holding(imgLogo = Picture().Covering()).Tall(LogoHeight),
                Gap(Theme.CardPadding),
                txtMessage = Body().Tinted(Theme.Quiet).Aligned(Alignment.Top).Lines(3).Tall(TipHeight),
                Spacer(),
                Column(
                        txtLoadingState = Caption().Centered(),
                        sldLoadingBar = LoadingBar().Hidden(),
                        txtDownloadSize = Tiny().Centered().Hidden(),
                        btnContinue = MainButton("Btn_Download_Continue").Hidden()
                    )
                    .Spaced(Theme.Gap)
                    .Tall(StatusHeight)
            )
            .Padded(Theme.Margin * 2, 0);

        // JobAlternate plays each of these forwards and then in reverse, so one choice takes about
        // 0.4 + 2 + 0.4 = 2.8 seconds.
        tweenAlphaMessage = txtMessage.Node.Add(new TweenAlpha { Duration = FadeSeconds });
        tweenAlphaAvatar = imgAvatar.Node.Add(new TweenAlpha { Duration = FadeSeconds });
        // The halo starts at the portrait's own size and grows out from behind it.
        tweenScaleObj =
        [
            halo.Node.Add(
                new TweenScale
                {
                    From = PortraitSide / HaloSide,
                    Duration = EntranceSeconds,
                    Ease = Ease.Out,
                }
            ),
        ];
        tweenPosistionObj =
        [
            imgLogo.Node.Add(
                new TweenPosition
                {
                    From = new(0, -Theme.Margin),
                    Duration = EntranceSeconds,
                    Ease = Ease.Out,
                }
            ),
        ];
    }

    /// <summary>
    /// The slider sits on the track's node and moves the fill inside it. It takes no input, as it
    /// only reports progress.
    /// </summary>
    private static Slider LoadingBar()
    {
        var fill = Box(Theme.Accent, Theme.Round).Covering();
        return Box(Theme.AccentTint, Theme.Round)
            .Holding(fill)
            .Tall(BarHeight)
            .Node.Add(new Slider { Fill = fill, Interactable = false });
    }
}
