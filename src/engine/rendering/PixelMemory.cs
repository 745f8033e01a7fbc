using System.Runtime.InteropServices;

namespace MorrowGate.Engine;

/// <summary>
/// Pictures come and go in large blocks, on many threads. Left to itself, the GNU allocator learns to keep such blocks,
/// in a separate heap for each thread, and the process never shrinks again. Giving every block back is no cure: fresh
/// pages cost more than the drawing on them. So it keeps a little, in few heaps.
/// </summary>
internal static class PixelMemory
{
    private const int MostKeptFree = -1;
    private const int LargestKeptBlock = -3;
    private const int MostHeaps = -8;

    public static void LimitWhatIsKept() =>
        TellAllocator(() =>
        {
            _ = mallopt(MostKeptFree, 16 << 20);
            _ = mallopt(LargestKeptBlock, 6 << 20);
            _ = mallopt(MostHeaps, 2);
        });

    /// <summary>Also returns the holes between blocks in use. It takes some milliseconds, so it is for moments of rest.</summary>
    public static void GiveBackWhatIsFree() => TellAllocator(() => _ = malloc_trim(0));

    private static void TellAllocator(Action calls)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            calls();
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which does not hoard.
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint keep);
}
