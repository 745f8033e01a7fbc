/*
 * Shows how a decoration looks behind the user's picture and name, and lists the periods it can be
 * rented for. SetData fills the head and the options. A click reaches OnClickOption as an item
 * key, which marks the option, stores its index and price, updates the preview and tells onSelect.
 * The panel itself charges nothing.
 */
namespace MorrowGate.UI;

/// <summary>The panel on which a comment decoration is previewed and rented for one of several periods. No screen opens it yet.</summary>
public sealed class UI_Contents_Shop_Comment_Buy : Base
{
    /// <summary>Hears the chosen item's key, its price and its period in words.</summary>
    public Action<int, int, string>? onSelect;

    private Node objPreviewBg = null!;
    private WebPicture imgPreviewBg = null!,
        imgUser = null!;
    private Label txtUser = null!,
        txtDesc = null!;
    private UnitList<sOption> options = null!;

    /// <summary>
    /// This and the price stay -1 until OnClickOption finds an option with the given key.
    /// </summary>
    public int selectedIndex { get; private set; } = -1;
    public int selectedPrice { get; private set; } = -1;

    public void SetData(UserPrefs user, string description, SubItemStructure[] periods)
    {
        imgUser.Show(user.profileUrl);
        (txtUser.Text, txtDesc.Text) = (user.nickName, description);
        options.Show(periods, (option, period) => option.SetData(period));
    }

    public void OnClickOption(int key)
    {
        // The loop goes on after a match, because the options behind it must lose their marks as
        // well. With keys 11, 12 and 13, a key of 12 gives index 1.
        foreach (var (index, option) in options.Shown.Index())
        {
            var offer = option.Data;
            option.SetSelected(offer.item_key == key);
            if (offer.item_key != key)
                continue;
            (selectedIndex, selectedPrice) = (index, offer.coin);
            Preview(offer);
            onSelect?.Invoke(key, offer.coin, PeriodOf(offer));
        }
    }

    protected override void Build()
    {
        var objOptions = Column().Spaced(Theme.Gap);
        // The key is read from the cell at the click, so the handler stays right when the cell is
        // given another period.
        options = new(objOptions, option => option.onClick = cell => OnClickOption(cell.Data.item_key));
        this.AsColumn(
                objPreviewBg = Row(
                        imgPreviewBg = WebPicture().Covering().Hidden(),
                        imgUser = WebPicture(Theme.Round).Sized(Theme.Target, Theme.Target),
                        txtUser = Body().Bolded().OneLine().Grows()
                    )
                    .Padded(Theme.CardPadding)
                    .Filled(Theme.Surface, Theme.CardRadius),
                txtDesc = Caption(),
                objOptions
            )
            .Spaced(Theme.Gap);
    }

    /// <summary>A decoration is a picture behind the name, or a plain colour.</summary>
    private void Preview(SubItemStructure offer)
    {
        // Without a picture this layer is hidden, so that the plain fill behind the name is seen.
        imgPreviewBg.SetActive(!offer.img_url.IsNullOrEmpty());
        imgPreviewBg.Show(offer.img_url);
        // A colour that cannot be parsed falls back to the panel's first fill, so the colour of
        // the option chosen before does not linger.
        objPreviewBg.Filled(Color.TryParse(offer.colour, out var colour) ? colour : Theme.Surface, Theme.CardRadius);
    }

    private static string PeriodOf(SubItemStructure offer) => TxtMgr.Get("Item_Period", offer.period);

    /// <summary>One period on offer.</summary>
    public sealed class sOption : OfferCell
    {
        /// <summary>
        /// The title uses the same wording that onSelect receives.
        /// </summary>
        protected override (string Name, string Price) Describe(SubItemStructure offer) =>
            (PeriodOf(offer), offer.coin.Grouped());

        protected override Node Emblem() => Medallion("icon_calendar");
    }
}
