/*
 * Checks that joining is refused until the fourteenth birthday.
 */
namespace MorrowGate.Tests.Account;

public sealed class AgeLimitTests
{
    /// <summary>
    /// Born on 29 February 2012, one is refused on 28 February 2026 and admitted on 1 March; an
    /// empty birth date is not refused.
    /// </summary>
    [Theory]
    [InlineData("2012-03-01", "2026-03-01", false)]
    [InlineData("2012-03-02", "2026-03-01", true)]
    [InlineData("2012-04-01", "2026-03-31", true)]
    [InlineData("2011-12-31", "2026-01-01", false)]
    [InlineData("2012-02-29", "2026-02-28", true)]
    [InlineData("2012-02-29", "2026-03-01", false)]
    [InlineData("", "2026-03-01", false)]
    public void TheFourteenthBirthdayIsTheFirstDayToJoin(string birth, DateTime today, bool isRefused) =>
        Assert.Equal(isRefused, AgeLimit.Refuses(birth, today));
}
