/*
 * Draws one avatar row as picture, rank badge and like button. A scrolling list fills the card
 * through OnUpdateScroll and empties it through ToDefault; both end in SetData, which derived
 * cards extend. A click hands over the card itself, so the handler reads the Data of that moment,
 * which matters because a card can be given another row later. Derived cards call the base Build
 * first and then lay their own nodes on top.
 */
namespace MorrowGate.UI;

/// <summary>An avatar's picture with its rank and its likes: what the cards of the strip and of the two columns share.</summary>
public abstract class AvatarCard : LoopCellBase
{
    private const float BadgeSide = 28;
    private const float CrownSide = 20;
    private const float BadgeInset = 8;

    public Action<AvatarCard>? onClick;
    public Action<AvatarCard>? onClickLike;

    private WebPicture imgMain = null!;
    private Node objRank = null!;
    private Image imgCrown = null!,
        imgRankBg = null!;
    private Label txtRank = null!;

    /// <summary>The row shown.</summary>
    public AvatarSlotStructure? Data { get; private set; }

    public LikeButton btnLike { get; private set; } = null!;

    public Texture? MainTexture => imgMain.Image.Sprite as Texture;

    /// <summary>
    /// A null row clears Data and stops after the picture, as there is no rank or like to read.
    /// </summary>
    public virtual void SetData(AvatarSlotStructure? row)
    {
        imgMain.ShowAvatar(iGame, Data = row);
        if (row is null)
            return;
        SetLike(row.like_status == 1, row.like_cnt);
        // A rank of 0 or below means unranked and hides the badge.
        objRank.SetActive(row.rank_Mod > 0);
        txtRank.Text = row.rank_Mod.ToString();
        imgRankBg.Color = iGameUI.GetRankBgColor(row.rank_Mod);
        imgCrown.Sprite = iGameUI.GetRankCrownSprite(row.rank_Mod);
        // Only ranks that have a crown sprite show one.
        imgCrown.SetActive(imgCrown.Sprite is not null);
    }

    public void SetLike(bool isLike, int count) => btnLike.Set(isLike, count);

    /// <summary>Shows a picture that someone else owns.</summary>
    public void SetMainTexture(Texture? texture)
    {
        // White keeps the texture's own colours. A null texture leaves the picture cleared.
        imgMain.Clear();
        if (texture is not null)
            (imgMain.Image.Sprite, imgMain.Image.Color) = (texture, Color.White);
    }

    /// <summary>For a card that leads nowhere: only its like button answers the pointer.</summary>
    public void SetAsStill() => imgMain.Node.Get<Button>()!.Enabled = false;

    /// <summary>
    /// Data of another type turns into null and is shown as an empty card.
    /// </summary>
    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) =>
        SetData(data.data as AvatarSlotStructure);

    public override void ToDefault() => SetData(null);

    protected override void Build()
    {
        Pressable(imgMain = WebPicture()).WhenClicked(() => onClick?.Invoke(this));
        // The crown's inset, -20 * 0.65 = -13, lifts it over the badge's top edge. The badge
        // ignores the pointer so that a click on it reaches the picture's button below.
        objRank = Layers(
                imgRankBg = Box(Theme.Frost, Theme.Round),
                txtRank = Caption().Tinted(Theme.Ink).Bolded().Centered().Shrinking(),
                imgCrown = Picture().Sized(CrownSide, CrownSide).Pinned(Alignment.Top, -CrownSide * 0.65f)
            )
            .Sized(BadgeSide, BadgeSide)
            .Filled(Theme.Paper, Theme.Round) // The ranks' colours are translucent.
            .Pinned(Alignment.TopLeft, BadgeInset + Theme.SmallGap + 2)
            .With(badge => badge.IgnoresPointer = true)
            .Hidden();
        btnLike = Piece<LikeButton>().Pinned(Alignment.BottomRight);
        btnLike.WhenClicked(() => onClickLike?.Invoke(this));
        this.AsLayers(imgMain, objRank, btnLike);
    }
}
