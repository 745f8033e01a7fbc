/*
 * Tests the date picker with its three wheels and the month calendar by turning, dragging and
 * clicking them as a user would. Both widgets append the date they hand over to the shared list
 * chosen, as yyyy-MM-dd text. Dates depend on the stage's simulated clock, which has to be moved
 * before the widget is opened, so tests that need a certain day step the clock first.
 */
using MorrowGate.Engine;
using MorrowGate.UI;

namespace MorrowGate.Tests.Widgets;

public sealed class DateTests : IDisposable
{
    private readonly ShellStage stage = new();
    private readonly List<string> chosen = [];

    private DateTime Today => stage.Runtime.Clock.Now.Date;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_wheels_follow_the_length_of_the_month_and_hand_over_a_padded_date()
    {
        var (year, month, day) = OpenPicker();
        Assert.Equal((100, $"{Today.Year - 99}"), (year.Entries.Count, year.Entries[^1].Text));

        // Day 31 is chosen while the month still has one, so turning to February 1996, a leap
        // year, has to pull the wheel back to 29.
        Turn(year, 1996);
        Turn(day, 31);
        Turn(month, 2);
        Assert.Equal((29, "29"), (day.Entries.Count, day.CenteredText));
        stage.Tap("Btn_Select");

        Turn(month, 3);
        Assert.Equal(31, day.Entries.Count);
        // A drag of 1.9 row heights settles on a whole row, two away: 29 becomes 27.
        stage.Drag(day, new(0, -Theme.Target * 1.9f));
        stage.Pass(1);
        stage.Tap("Btn_Select");

        Assert.Equal(["1996-02-29", "1996-03-27"], chosen);
    }

    [Fact]
    public void Today_can_be_confirmed_and_tomorrow_cannot()
    {
        // The clock goes to noon on 30 June of next year, so the step is positive whatever the
        // starting date. A float holds so many seconds only roughly, and noon keeps the rounding
        // far from a change of day.
        stage.Runtime.Step(
            (float)(new DateTime(Today.Year + 1, 6, 30, 12, 0, 0) - stage.Runtime.Clock.Now).TotalSeconds
        );
        var (_, month, day) = OpenPicker();

        // Any day of July lies ahead of 30 June, so this selection must add nothing to chosen.
        Turn(month, 7);
        stage.Tap("Btn_Select");
        Turn(month, 6);
        Turn(day, 30);
        stage.Tap("Btn_Select");

        Assert.Equal([$"{Today.Year}-06-30"], chosen);
    }

    [Fact]
    public void The_calendar_marks_a_pressed_day_and_ignores_one_that_the_month_lacks()
    {
        var calendar = OpenCalendarOn(new DateTime(2099, 2, 10));
        stage.ClickText("7");
        // February 2099 has 28 days, so 30 is ignored, as is text that is no number.
        calendar.OnDateItemClick("30");
        calendar.OnDateItemClick("x");

        Assert.Equal(["2099-02-07"], chosen);
        var saturday = stage.FindText("7");
        var marker = stage.All<Image>(calendar).Single(image => image.Color == Theme.AccentTint);
        Assert.Equal((new Color(0, 0, 1), saturday.Node.WorldPosition), (saturday.Color, marker.Node.WorldPosition));

        calendar.MonthNext();
        Assert.False(marker.IsLive);
    }

    [Fact]
    public void The_default_day_is_the_next_working_day_even_in_the_next_month()
    {
        // 30 January 2099 is a Friday, so the next working day is Monday, 2 February.
        OpenCalendarOn(new DateTime(2099, 1, 30)).SetDefaultDay();
        Assert.Equal(["2099-02-02"], chosen);
    }

    /// <summary>
    /// The wheels are told apart by the order in which the stage finds them: year, month, day.
    /// </summary>
    private (DateWheel Year, DateWheel Month, DateWheel Day) OpenPicker()
    {
        var picker = Kit.Piece<DateTimeScroller>();
        picker.onSelectDate = chosen.Add;
        picker.Node.SetParent(stage.Game.PageRectTransform);
        stage.Step(2);
        var wheels = stage.All<DateWheel>();
        return (wheels[0], wheels[1], wheels[2]);
    }

    /// <summary>
    /// Scrolls one notch for each row between the centred entry and the wanted one, then waits for
    /// the wheel to settle. The number has to be among the entries, since its index sets the
    /// distance.
    /// </summary>
    private void Turn(DateWheel wheel, int number)
    {
        var texts = wheel.Entries.Select(entry => entry.Text).ToList();
        var rows = texts.IndexOf($"{number}") - texts.IndexOf(wheel.CenteredText);
        for (var notch = 0; notch < Math.Abs(rows); notch++)
            stage.Wheel(wheel.Node.WorldRect.Center, -Math.Sign(rows));
        stage.Pass(1);
    }

    private CalendarController OpenCalendarOn(DateTime day)
    {
        stage.Runtime.Step((float)(day.AddHours(12) - stage.Runtime.Clock.Now).TotalSeconds);
        var calendar = Kit.Piece<CalendarController>().Pinned(Alignment.Center);
        calendar.Node.SetParent(stage.Game.PageRectTransform);
        calendar.ShowCalendar(chosen.Add);
        stage.Step();
        return calendar;
    }
}
