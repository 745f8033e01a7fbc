/*
 * Draws one offer as a row and leaves the choice to its owner: a click goes out through onClick,
 * and the owner marks the chosen cell with SetSelected. Subclasses supply the differences, Emblem
 * while the row is built and Describe each time SetData fills it.
 */
namespace MorrowGate.UI;

/// <summary>One of several offers of which the user picks one: what it gives, its discount and its price.</summary>
public abstract class OfferCell : Component
{
    private const float Height = 72;

    public Action<OfferCell>? onClick;

    private Label txtAmount = null!,
        txtCoin = null!,
        txtDiscount = null!;
    private Node objDiscount = null!,
        objSelected = null!;

    public SubItemStructure Data { get; private set; } = new();

    public void SetData(SubItemStructure offer)
    {
        Data = offer;
        // The parsed terms are stored on the offer itself, before Describe runs, so a subclass can
        // read them too. A discount of 20 shows "-20%", and 0 hides the badge.
        offer.property_Mod = BuyItemProperty.Parse(offer.property);
        (txtAmount.Text, txtCoin.Text) = Describe(offer);
        objDiscount.SetActive(offer.property_Mod.discount > 0);
        txtDiscount.Text = Amounts.Discount(offer.property_Mod.discount);
    }

    public void SetSelected(bool isSelected) => objSelected.SetActive(isSelected);

    protected abstract (string Name, string Price) Describe(SubItemStructure offer);

    protected abstract Node Emblem();

    protected override void Build()
    {
        objSelected = Box(Theme.AccentTint.WithAlpha(0.35f), Theme.CardRadius)
            .Outlined(Theme.Accent, Theme.RingWidth)
            .Covering()
            .Hidden();
        this.AsRow(
                objSelected,
                Emblem(),
                txtAmount = Title().Shrinking().Grows(),
                objDiscount = Amounts.DiscountBadge(out txtDiscount),
                Coins(txtCoin = Body())
            )
            .Padded(Theme.CardPadding, 0)
            .Tall(Height)
            .Framed();
        Pressable(Node).WhenClicked(() => onClick?.Invoke(this));
    }
}
