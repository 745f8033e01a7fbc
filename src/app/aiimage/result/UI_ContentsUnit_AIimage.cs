/*
 * Downloads the picture at a URL, shows it in a thumbnail and disposes it when it is replaced or
 * the component is destroyed. SetData empties the cell and then keeps the new request in download,
 * against which OnDownloaded checks each arrival. Clicks go out through onClick, and the selection
 * ring is switched from outside.
 */
namespace MorrowGate.UI;

/// <summary>One drawn picture, which it downloads and owns.</summary>
public sealed class UI_ContentsUnit_AIimage : Component
{
    private const float TickSize = 32;

    public Action<UI_ContentsUnit_AIimage>? onClick;

    private Button btnMain = null!;
    private Image imgMain = null!;
    private Node objSelected = null!;
    private Pending<Texture>? download;

    public string URL { get; private set; } = "";

    /// <summary>The picture at <see cref="URL"/>; null until it has arrived.</summary>
    public Texture? Texture => imgMain.Sprite as Texture;

    public void SetData(string url)
    {
        // An earlier job's picture must not pass for this one's if the download fails.
        Clear();
        URL = url;
        download = Download.Picture(url, OnDownloaded);
    }

    public void SetSelected(bool isSelected) => objSelected.SetActive(isSelected);

    protected override void Build()
    {
        var tick = TickDisc(TickSize).Pinned(Alignment.TopRight, Theme.Gap - 2);
        this.AsLayers(
                imgMain = Thumbnail().Tinted(Globals.IMG_LOADING_COLOR),
                objSelected = Ring(Theme.CardRadius, Theme.WideRingWidth).Holding(tick).Hidden()
            )
            .Shaped(Theme.Portrait);
        btnMain = Pressable(Node);
    }

    protected override void OnCreate() => btnMain.WhenClicked(() => onClick?.Invoke(this));

    protected override void OnDestroy() => Clear();

    private void OnDownloaded(Pending<Texture> picture)
    {
        // A picture that arrives after Clear or a newer SetData belongs to no cell, so it is
        // disposed instead of shown.
        if (picture != download)
            picture.Value?.Dispose();
        else if (picture.Error is { } failure)
            Debug.LogError($"<color=red>[ERROR - Download Texture] - url:{URL} => {failure.Message}</color>");
        else
            (imgMain.Sprite, imgMain.Color) = (picture.Value, Color.White);
    }

    private void Clear()
    {
        // Forgetting the request makes a download that is still running stale, so its late picture
        // cannot land on a cleared or destroyed cell.
        download = null;
        Texture?.Dispose();
        (imgMain.Sprite, imgMain.Color) = (null, Globals.IMG_LOADING_COLOR);
    }
}
