using System.Globalization;

namespace MorrowGate;

// The figures of the debug overlay. Memory is the managed heap's, in megabytes.
public static partial class Utilities
{
    public static string GetFPS() =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.} FPS", 1 / Runtime.Current.Clock.DeltaTime);

    public static double GetReservedMemory(out string text) => Megabytes("RM: ", ReservedBytes, out text);

    public static double GetAllocMemory(out string text) => Megabytes("AM: ", AllocatedBytes, out text);

    public static double GetUnusedReservedMemory(out string text) =>
        Megabytes("URM: ", ReservedBytes - AllocatedBytes, out text);

    private static long AllocatedBytes => GC.GetTotalMemory(forceFullCollection: false);

    // The committed figure dates from the last collection, so the heap may have outgrown it.
    private static long ReservedBytes => Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, AllocatedBytes);

    private static double Megabytes(string label, long bytes, out string text)
    {
        var megabytes = Math.Max(bytes, 0) / 1024.0 / 1024.0;
        text = label + megabytes.ToString("N2", CultureInfo.InvariantCulture) + "MB";
        return megabytes;
    }
}
