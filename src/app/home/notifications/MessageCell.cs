namespace MorrowGate.UI;

/// <summary>A row of the notification list or the mailbox: an emblem, a title with a mark, a text and a date.</summary>
public abstract class MessageCell : LoopCellBase
{
    protected Label title = null!,
        body = null!,
        date = null!;

    protected abstract void OnClick();

    protected void LayOut(Node emblem, Node mark)
    {
        this.AsRow(
                emblem,
                Column(Row(title = Body().Bolded().Lines(2).Grows(), mark), body = Caption(), date = Tiny())
                    .Spaced(Theme.SmallGap)
                    .Grows(),
                Divider().Docked(Alignment.Bottom)
            )
            .Spaced(Theme.Gap + 2)
            .Aligned(Alignment.TopLeft)
            .Padded(Theme.Margin, Theme.CardPadding);
        Pressable(Node, radius: 0).WhenClicked(OnClick);
    }
}
