using System.Runtime.InteropServices;

namespace MorrowGate.Engine;

/// <summary>
/// Pictures come and go in large blocks, on many threads. Left to itself, the GNU allocator learns to keep such blocks,
/// in a separate heap for each thread, and the process never shrinks again.
/// </summary>
internal static class PixelMemory
{
    private const int MappingThreshold = -3;
    private const int MostHeaps = -8;

    public static void ReturnFreedBlocksToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MappingThreshold, 128 << 10);
            _ = mallopt(MostHeaps, 2);
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which does not hoard.
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
