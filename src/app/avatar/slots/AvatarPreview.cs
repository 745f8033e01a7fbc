/*
 * Covers the page with one avatar's picture until it is closed, and passes the chosen size to
 * whoever has set onDownload. Build lays the layer out and leaves it hidden; Show then fills it
 * for a slot, resets the size and replays the entrance. The download is left to the listener,
 * which gets the slot last shown and the ratio selected at the moment of the press.
 */
namespace MorrowGate.UI;

/// <summary>One avatar, large on a dark screen, with the sizes at which it can be downloaded.</summary>
public sealed class AvatarPreview : Component
{
    private const float PictureHeight = 360;

    private static readonly Color COLOR_DEFAULT = Color.White.WithAlpha(0.5f);

    /// <summary>Hears the avatar and the index of the chosen size.</summary>
    public Action<AvatarSlotStructure, int>? onDownload;

    private AvatarSlotStructure slot = null!;
    private WebPicture picture = null!;
    private ImageAspectRatioFitter fitPicture = null!;
    private RatioPicker ratios = null!;
    private ImageButton btnClose = null!;
    private Button btnDownload = null!;
    private Tween[] entrance = [];

    public void Show(AvatarSlotStructure shown)
    {
        slot = shown;
        // The fitting waits for the callback, since the picture comes from an address and may not
        // be there yet when Show returns.
        picture.Show(shown.img_url, _ => fitPicture.SetAspectRatioFitter());
        // Each opening starts at the first size, whatever was picked for the avatar before.
        ratios.OnClickCaptureRatio(0);
        SetActive(true);
        foreach (var tween in entrance)
        {
            // The tweens are reused and stand at their end after an opening, so they go back to 0
            // first; otherwise the next opening would have nothing to play.
            tween.Factor = 0;
            tween.PlayForward();
        }
    }

    protected override void Build()
    {
        this.AsBackdrop(Theme.Ink)
            .AsColumn(
                DismissBar(btnClose = IconButton("icon_close").Named(nameof(btnClose))),
                Layers(picture = WebPicture(Theme.PopupRadius).Sized(PictureHeight * Theme.Portrait, PictureHeight))
                    .Grows(),
                Footer(
                    ratios = new Node(nameof(RatioPicker)).Add(
                        new RatioPicker(new(Color.White.WithAlpha(0.14f), Color.White), new(Color.Clear, COLOR_DEFAULT))
                    ),
                    Gap(Theme.Gap),
                    Caption("Img_Download_Guide").Tinted(COLOR_DEFAULT).Centered(),
                    btnDownload = MainButton("Img_Download_Btn", "icon_download")
                )
            )
            .Covering()
            .Hidden();
        fitPicture = picture.Node.Add<ImageAspectRatioFitter>();
        btnClose.Icon.Color = Color.White;
        entrance =
        [
            Node.Add(new TweenAlpha { Duration = Theme.QuickFade }),
            picture.Node.Add(
                new TweenScale
                {
                    From = 0.9f,
                    Duration = Theme.QuickFade,
                    Ease = Ease.Out,
                }
            ),
        ];
    }

    protected override void OnCreate()
    {
        btnClose.WhenClicked(() => SetActive(false));
        btnDownload.WhenClicked(() => onDownload?.Invoke(slot, ratios.selectedRatio));
    }
}
