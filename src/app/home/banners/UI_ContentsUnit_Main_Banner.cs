/*
 * Shows the picture of one banner row and, on a click, passes itself to onClick so that the
 * receiver can read the row from Data.
 */
namespace MorrowGate.UI;

/// <summary>One page of the rolling banner.</summary>
public sealed class UI_ContentsUnit_Main_Banner : Component
{
    public Action<UI_ContentsUnit_Main_Banner>? onClick;

    private WebPicture imgMain = null!;

    public BannerStructure? Data { get; private set; }

    /// <summary>
    /// A null row clears Data and gives the picture a null address.
    /// </summary>
    public void SetData(BannerStructure? row) => imgMain.Show((Data = row)?.img_url);

    protected override void Build()
    {
        var btnMain = Pressable(imgMain = WebPicture());
        btnMain.WhenClicked(() => onClick?.Invoke(this));
        this.AsLayers(imgMain).Padded(Theme.Margin, 0);
    }
}
