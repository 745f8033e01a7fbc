namespace MorrowGate.UI;

/// <summary>How balances, prices and discounts are written.</summary>
public static class Amounts
{
    public static string Grouped(this int amount) => amount.ToString("N0", TxtMgr.Culture);

    public static string Discount(int percent) => $"-{percent.Grouped()}%";

    /// <summary>Keeps a label on a balance for as long as the label lives.</summary>
    public static void Counting(this Label label, Observable<int> balance) =>
        balance.Subscribe(amount => label.Text = amount.Grouped()).AddTo(label);

    /// <summary>The pill that announces a discount.</summary>
    public static Node DiscountBadge(out Label percent) => Badge(percent = Caption().Tinted(Theme.Paper), Theme.Like);

    /// <summary>A price that no longer holds, struck through.</summary>
    public static Label FormerPrice() =>
        Caption().OneLine().With(label => label.Holding(Layers(Box(Theme.Quiet).Tall(1)).Covering()));
}
