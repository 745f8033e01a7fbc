using System.Globalization;

namespace MorrowGate;

/// <summary>Who is old enough for an account.</summary>
public static class AgeLimit
{
    private const int MinimumAge = 14;

    /// <param name="birthDate">As yyyy-MM-dd. Giving one is optional, so anything else passes.</param>
    public static bool Refuses(string birthDate, DateTime today)
    {
        if (
            !DateTime.TryParseExact(
                birthDate,
                "yyyy-MM-dd",
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var birth
            )
        )
            return false;
        var isBirthdayAhead = (birth.Month, birth.Day).CompareTo((today.Month, today.Day)) > 0;
        return today.Year - birth.Year - (isBirthdayAhead ? 1 : 0) < MinimumAge;
    }
}
