/*
 * Returns a new array for each addition, so the caller must keep the result.
 */
namespace MorrowGate;

/// <summary>Treats an array like a list, without ever changing it.</summary>
public static class ArrayExtensions
{
    public static T[] Add<T>(this T[] source, T dest) => [.. source, dest];

    /// <summary>
    /// Inserting 9 at 1 into [1, 2, 3] gives [1, 9, 2, 3]; an index equal to the length appends.
    /// </summary>
    public static T[] Insert<T>(this T[] source, int index, T dest) => [.. source[..index], dest, .. source[index..]];

    public static bool Contain<T>(this T[] source, T dest) => Array.IndexOf(source, dest) >= 0;

    public static T? Find<T>(this T[] source, Predicate<T>? predicate) =>
        predicate is null ? default : Array.Find(source, predicate);
}
