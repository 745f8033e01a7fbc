/*
 * Finds the working tree by climbing from the running tests' folder to the nearest one holding
 * MorrowGate.slnx, and throws when no parent is left.
 */
namespace MorrowGate.Tests;

/// <summary>The working tree that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "MorrowGate.slnx"))
            ? folder
            : FindRoot(
                Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("Not inside the repository.")
            );
}
