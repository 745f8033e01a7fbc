/*
 * Builds the calendar once: pagers on top, a row of weekday names and a grid of 42 day cells. The
 * cells start without dates; ShowMonth fills them by their index in dateItems. A pressed cell
 * publishes its text as a message, which OnReceiveMessage takes up to choose the day.
 */
namespace MorrowGate;

public sealed partial class CalendarController
{
    private static readonly Vector2 CellSize = new(45.42f, 30);

    protected override void Build()
    {
        // The text needs seven names parted by single spaces, Sunday first, to match the columns
        // of GetDays.
        var weekdays = TxtMgr.Get("Calendar_Weekdays").Split(' ').Select(Weekday);
        var days = new Node("Days").Sized(CellSize.X * DaysInWeek, CellSize.Y * totalDateNum / DaysInWeek);
        days.Holding(trSelected = Box(Theme.AccentTint, Theme.Round).Sized(CellSize.Y, CellSize.Y).Hidden());
        for (var index = 0; index < totalDateNum; index++)
            dateItems.Add(DayCell(days, index));

        this.AsColumn(
                Row(
                        Pager(yearNumText = Title(), YearPrev, YearNext),
                        Pager(monthNumText = Title(), MonthPrev, MonthNext),
                        Spacer(),
                        btnClose = IconButton("icon_close")
                    )
                    .Spaced(0),
                Row([.. weekdays]).Spaced(0).Tall(CellSize.Y),
                days
            )
            .Padded(Theme.Gap)
            .Filled(Theme.Paper, Theme.CardRadius)
            .Outlined(Theme.Hairline);
    }

    private static Node Weekday(string name) => Caption().Centered().Wide(CellSize.X).With(label => label.Text = name);

    private static Node Pager(Label number, Action back, Action forward) =>
        Row(Arrow("icon_back", back), number.OneLine(), Arrow("icon_forward", forward)).Spaced(0);

    private static Node Arrow(string icon, Action turn)
    {
        var button = IconButton(icon);
        button.Icon.Sized(Theme.SmallIconSize, Theme.SmallIconSize);
        button.WhenClicked(turn);
        return button;
    }

    private Label DayCell(Node days, int index)
    {
        var cell = Body().Tinted(Color.Black).Centered().Sized(CellSize.X, CellSize.Y).Named($"Item{index + 1}");
        // Index 10 is column 3, row 1, so its middle lies at (158.97, 45) from the top left.
        var place = new Vector2(index % DaysInWeek + 0.5f, index / DaysInWeek + 0.5f) * CellSize;
        // Measured from the grid's middle with y pointing up, (158.97, 45) becomes (0, 45).
        cell.Node.AnchoredPosition = (place - days.Size / 2) * new Vector2(1, -1);
        // The text is read at the press, so it is the number from the month then on show.
        BareButton(cell).WhenClicked(() => Runtime.Messages.Publish(new CalendarMessage(cell.Text)));
        days.Holding(cell);
        return cell;
    }
}
