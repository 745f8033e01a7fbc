using System.Globalization;

namespace MorrowGate.UI;

/// <summary>The birth-date picker: a sheet with wheels for year, month and day that refuses a date in the future.</summary>
public sealed partial class DateTimeScroller : Component
{
    private const int Years = 100;
    private const int Months = 12;
    private const string InvalidDate = "유효하지 않은 일자입니다.";

    private DateWheel scrollSnapYear = null!;
    private DateWheel scrollSnapMonth = null!;
    private DateWheel scrollSnapDay = null!;
    private Button btnConfirm = null!;
    private Button btnBackdrop = null!;
    private Node objConfirm_Disable = null!;
    private Label txtTitle = null!;
    private Label txtConfirmBtn1 = null!;
    private Label txtConfirmBtn2 = null!;
    private IGameUI? iGameUi;

    /// <summary>Receives the date as yyyy-MM-dd. The picker stays open: its owner hides it.</summary>
    public Action<string>? onSelectDate { get; set; }

    private DateTime? CenteredDate =>
        DateTime.TryParseExact(
            $"{scrollSnapYear.CenteredText}-{scrollSnapMonth.CenteredText}-{scrollSnapDay.CenteredText}",
            "yyyy-M-d",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : null;

    /// <summary>Lets the picker show a toast when a date is refused.</summary>
    public void Init(IGameUI ui) => iGameUi = ui;

    /// <summary>Whether the wheels show a real date that is today or earlier.</summary>
    public bool IsAvaliableDate()
    {
        if (CenteredDate > Runtime.Clock.Now)
            Debug.LogError(InvalidDate);
        return CenteredDate <= Runtime.Clock.Now;
    }

    /// <summary>Gives the day wheel the days of the month that the other two show.</summary>
    public void SetupDay()
    {
        if (!int.TryParse(scrollSnapYear.CenteredText, out var year))
            Debug.LogError("Invalid year format!");
        else if (!int.TryParse(scrollSnapMonth.CenteredText, out var month))
            Debug.LogError("Invalid month format!");
        else
            SetDayCount(DateTime.DaysInMonth(year, month));
    }

    protected override void OnStart()
    {
        for (var back = 0; back < Years; back++)
            scrollSnapYear.AddToBack(Runtime.Clock.Now.Year - back);
        for (var month = 1; month <= Months; month++)
            scrollSnapMonth.AddToBack(month);
        SetupDay();

        scrollSnapYear.Centered.Merge(scrollSnapMonth.Centered).Subscribe(_ => SetupDay()).AddTo(this);
        Observable
            .Merge(scrollSnapYear.Centered, scrollSnapMonth.Centered, scrollSnapDay.Centered)
            .Subscribe(_ => OfferConfirm(IsAvaliableDate()))
            .AddTo(this);
        btnConfirm.Clicked.Subscribe(_ => Confirm()).AddTo(this);
        btnBackdrop.Clicked.Subscribe(_ => SetActive(false)).AddTo(this);

        txtTitle.Text = TxtMgr.Get("DtateTimeScroller_Title");
        txtConfirmBtn1.Text = txtConfirmBtn2.Text = TxtMgr.Get("Btn_Select");
    }

    // The back key closes the sheet, not the page under it; a popup over the sheet comes first.
    protected override void OnFrame()
    {
        if (Node.GetInParents<IGameUI>()?.IsAnyPopupActive() != true && Runtime.Input.TakeBack())
            SetActive(false);
    }

    private void SetDayCount(int days)
    {
        while (scrollSnapDay.Entries.Count > days)
            scrollSnapDay.RemoveFromBack();
        while (scrollSnapDay.Entries.Count < days)
            scrollSnapDay.AddToBack(scrollSnapDay.Entries.Count + 1);
    }

    private void OfferConfirm(bool offered)
    {
        btnConfirm.SetActive(offered);
        objConfirm_Disable.SetActive(!offered);
    }

    private void Confirm()
    {
        if (IsAvaliableDate())
            onSelectDate?.Invoke(CenteredDate!.Value.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        else
        {
            Debug.LogError(InvalidDate);
            iGameUi?.ShowToastMessage(InvalidDate);
        }
    }
}
