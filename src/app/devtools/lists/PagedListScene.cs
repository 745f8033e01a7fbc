/*
 * Shows two lists in one scene: a looping strip of pictures with one selected, and a recycling
 * list that a button lengthens. Each list is given a function that makes its cells. OnStart fills
 * the strip and selects its first picture; PictureCell then draws each item and passes clicks back
 * through the shared Context.
 */
using MorrowGate.ListDemo;

namespace MorrowGate.Test;

/// <summary>The looping selection list, over the minimal recycling list with a button that lengthens it.</summary>
public sealed class PagedListScene : Component
{
    private const int Pictures = 10;
    private const int RowsAtATime = 20;
    private const float StripHeight = 130;

    private readonly ScrollViewInfinite strip = new(() => Piece<PictureCell>()) { loop = true, CellInterval = 0.3f };
    private readonly InfinityScroll list = new(() => Piece<Scroll_Unit_Test>()) { totalCount = RowsAtATime };

    /// <summary>
    /// The click handler reads totalCount when it runs, so it passes the count of that moment and
    /// not the initial 20.
    /// </summary>
    protected override void Build() =>
        this.AsScene(
            "Dev_List_Paged",
            new Node("Strip").Add(strip).Tall(StripHeight).Clipped(),
            Scroll<RecyclingVerticalScrollRect>().Spaced(Theme.SmallGap).Node.Add(list),
            MainButton("Dev_Add_Rows")
                .With(button => button.WhenClicked(() => list.AddItemRefresh(RowsAtATime, list.totalCount)))
        );

    protected override void OnStart()
    {
        // Names run from loading1 to loading10. The data goes in before the selection, whose index
        // 0 refers to loading1.
        strip.UpdateData([.. Enumerable.Range(1, Pictures).Select(number => new PictureItem($"loading{number}"))]);
        strip.UpdateSelection(0);
    }

    protected override void OnDestroy() => strip.Dispose();

    private sealed class PictureItem(string name) : ItemData
    {
        public string Name => name;
    }

    private sealed class PictureCell : PagedScrollCell<ItemData, Context>
    {
        private const float Side = 110;

        private Image picture = null!;

        public override void UpdateContent(ItemData itemData)
        {
            picture.Sprite = SpriteNamed(((PictureItem)itemData).Name);
            // Sets the width to 0 as well as 3, or a reused cell would keep the outline of a
            // selected row.
            picture.Outlined(Theme.Accent, Context.SelectedIndex == Index ? 3 : 0);
        }

        public override void UpdatePosition(float position)
        {
            // Position 0.5 is the middle, at full scale; 0.2 gives 0.7, and either end, 0 or 1,
            // gives 0.5.
            Node.AnchorMin = Node.AnchorMax = new(position, 0.5f);
            Node.Scale = new(1 - Math.Abs(position - 0.5f));
        }

        protected override void Build()
        {
            this.Sized(Side, Side).Holding(picture = Thumbnail().Covering());
            // Index is read at the click, so a reused cell reports the row it holds then.
            BareButton(Node).WhenClicked(() => Context.OnCellClicked?.Invoke(Index));
        }
    }
}
