using System.Diagnostics.CodeAnalysis;

namespace MorrowGate;

/// <summary>Small operations on texts and numbers.</summary>
public static class ETCExtension
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? value) => string.IsNullOrWhiteSpace(value);

    /// <summary>Whether there is anything in the text but white space.</summary>
    public static bool HasVaue([NotNullWhen(true)] this string? value) => !string.IsNullOrWhiteSpace(value);

    /// <summary>A count in short form: 999, 1K, 12M, 2B.</summary>
    public static string ToSuffixFormat(this int number) =>
        number switch
        {
            >= 1_000_000_000 => $"{number / 1_000_000_000}B",
            >= 1_000_000 => $"{number / 1_000_000}M",
            >= 1000 => $"{number / 1000}K",
            _ => number.ToString("N0", TxtMgr.Culture),
        };
}
