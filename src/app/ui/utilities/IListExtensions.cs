/*
 * Makes a new list that shares its elements with the source.
 */
namespace MorrowGate;

/// <summary>Copies indexed lists.</summary>
public static class IListExtensions
{
    public static List<T> ToList<T>(IList<T> source) => [.. source];
}
