using System.Globalization;

namespace MorrowGate;

/// <summary>A dotted version, compared number by number, so that 1.3.0 is newer than 1.2.10 and 1.2 equals 1.2.0.</summary>
public sealed class VersionNumber
{
    private readonly int[] numbers;

    /// <summary>A text that is not all dotted digits counts as 0.</summary>
    public VersionNumber(string? text)
    {
        numbers =
        [
            .. (text ?? "")
                .Trim()
                .Split('.')
                .Select(part => int.TryParse(part, NumberStyles.None, null, out var number) ? number : -1),
        ];
        if (numbers.Contains(-1))
            numbers = [0];
    }

    public bool IsNewerThan(VersionNumber other) =>
        Enumerable
            .Range(0, numbers.Length)
            .Select(index => numbers[index].CompareTo(other.numbers.ElementAtOrDefault(index)))
            .FirstOrDefault(order => order != 0) > 0;

    public override string ToString() => string.Join('.', numbers);
}
