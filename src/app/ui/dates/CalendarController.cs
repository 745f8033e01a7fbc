using System.Globalization;

namespace MorrowGate;

/// <summary>A month's calendar of six weeks, with paging by month and year and a marker on the chosen day.</summary>
public sealed partial class CalendarController : Component
{
    private const int DaysInWeek = 7;
    private const int totalDateNum = 6 * DaysInWeek;

    private static readonly Color SundayColor = new(1, 0, 0);
    private static readonly Color SaturdayColor = new(0, 0, 1);

    private readonly List<Label> dateItems = [];
    private Label yearNumText = null!;
    private Label monthNumText = null!;
    private Button btnClose = null!;
    private Node trSelected = null!;
    private Label? preDay;
    private DateTime dateTime;
    private Action<string>? onResult;

    /// <summary>The chosen date as yyyy-MM-dd.</summary>
    public string SelectedFullDay { get; private set; } = "";

    /// <summary>The day that code last asked for.</summary>
    public string SelectedDay { get; private set; } = "";

    /// <summary>The smallest date while none is chosen.</summary>
    public DateTime SelectedDate { get; private set; }

    /// <summary>Today's number, once its month has been shown.</summary>
    public int today { get; private set; }

    /// <summary>The column of a day of the week, Sunday being 0.</summary>
    public static int GetDays(int dayOfWeek) => dayOfWeek < DaysInWeek ? dayOfWeek : 0;

    public void ShowCalendar(Action<string>? onResult)
    {
        SetActive(true);
        this.onResult = onResult;
    }

    public void Hide()
    {
        SetActive(false);
        onResult = null;
    }

    public void YearPrev() => ShowMonth(dateTime.AddYears(-1));

    public void YearNext() => ShowMonth(dateTime.AddYears(1));

    public void MonthPrev() => ShowMonth(dateTime.AddMonths(-1));

    public void MonthNext() => ShowMonth(dateTime.AddMonths(1));

    /// <summary>Chooses the next working day after today.</summary>
    public void SetDefaultDay()
    {
        var day = Runtime.Clock.Now.AddDays(1);
        while (day.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday)
            day = day.AddDays(1);

        // At the end of a month it lies in the next one; its number alone would choose a day long past.
        ShowMonth(day);
        SetDay(Digits(day.Day));
    }

    /// <summary>Chooses, in the month on show, the day that ends a text such as 2024-05-17.</summary>
    public void SetDay(string date) => OnDateItemClick(SelectedDay = date.Split('-')[^1]);

    public void OnReceiveMessage(CalendarMessage message) => OnDateItemClick(message.date);

    public void OnDateItemClick(string day)
    {
        if (!int.TryParse(day, out var number) || CellOf(number) is not { } cell)
            return;
        SelectedDate = new DateTime(dateTime.Year, dateTime.Month, number);
        preDay?.Color = Color.Black;
        preDay = cell;
        SelectedFullDay = string.Format("{0}-{1}-{2:00}", yearNumText.Text, monthNumText.Text, number);
        onResult?.Invoke(SelectedFullDay);
        PlaceMarker();
    }

    protected override void OnCreate()
    {
        ShowMonth(Runtime.Clock.Now);
        btnClose.Clicked.Subscribe(_ => Hide()).AddTo(this);
        Runtime.Messages.Receive<CalendarMessage>().Subscribe(OnReceiveMessage).AddTo(this);
    }

    private void ShowMonth(DateTime month)
    {
        dateTime = month;
        var first = new DateTime(month.Year, month.Month, 1);
        foreach (var (index, cell) in dateItems.Index())
        {
            var date = first.AddDays(index - GetDays((int)first.DayOfWeek));
            cell.SetActive(date.Month == month.Month);
            if (date.Month == month.Month)
                Fill(cell, date);
        }
        yearNumText.Text = Digits(month.Year);
        monthNumText.Text = month.ToString("MM", CultureInfo.InvariantCulture);
        PlaceMarker();
    }

    private void Fill(Label cell, DateTime date)
    {
        cell.Text = cell.Node.Name = Digits(date.Day);
        cell.Bold = date == Runtime.Clock.Now.Date;
        if (cell.Bold)
            today = date.Day;
        else
        {
            cell.Color = date.DayOfWeek switch
            {
                DayOfWeek.Sunday => SundayColor,
                DayOfWeek.Saturday => SaturdayColor,
                _ => Color.Black,
            };
        }
    }

    private void PlaceMarker()
    {
        var isOnShow = (SelectedDate.Year, SelectedDate.Month) == (dateTime.Year, dateTime.Month);
        var cell = isOnShow ? CellOf(SelectedDate.Day) : null;
        trSelected.SetActive(cell is not null);
        if (cell is not null)
            trSelected.AnchoredPosition = cell.Node.AnchoredPosition;
    }

    private Label? CellOf(int day) => dateItems.Find(cell => cell.Node.ActiveSelf && cell.Node.Name == Digits(day));

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A day's cell was pressed.</summary>
    public sealed record CalendarMessage(string date);
}
