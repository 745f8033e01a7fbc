/*
 * Adds a badge to the shared card and decides on it by comparing the row's qx_user_key with the
 * current user. The choice is made anew for each row; SetLoginState and SetMyself can change it
 * until the next one.
 */
namespace MorrowGate.UI;

/// <summary>The card of a public avatar in two columns. It marks the user's own.</summary>
public sealed class UI_ContentsUnit_Avatar_Vertical_New : AvatarCard
{
    private Node objMy = null!;

    public AvatarSlotStructure? SlotData => Data;

    public override void SetData(AvatarSlotStructure? row)
    {
        base.SetData(row);
        // Without this, a reused card would keep the badge of its previous row.
        SetLoginState(isLogin: true);
    }

    public void SetLoginState(bool isLogin) =>
        SetMyself(isLogin && Data is not null && iGame.GetWorld<IWorldUser>().IsMyself(Data.qx_user_key));

    public void SetMyself(bool isMine) => objMy.SetActive(isMine);

    protected override void Build()
    {
        base.Build();
        objMy = Badge(Tiny("Badge_My_Avatar").Tinted(Theme.Paper), Theme.Accent)
            .Pinned(Alignment.TopRight, Theme.Gap)
            .Hidden();
        this.Holding(objMy).Shaped(Theme.Portrait);
    }
}
