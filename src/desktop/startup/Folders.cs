using static System.Environment;

namespace MorrowGate.Desktop;

/// <summary>Where the program writes.</summary>
/// <param name="Data">Preferences, caches, logs and the local services' database.</param>
/// <param name="Pictures">The folder in which the gallery makes its album.</param>
internal sealed record Folders(string Data, string Pictures)
{
    /// <summary>Everything under the chosen folder or, without one, the user's own data and pictures folders.</summary>
    public static Folders For(string? chosen) =>
        chosen is not null
            ? new(chosen, Path.Combine(chosen, "pictures"))
            : new(Path.Combine(Own(SpecialFolder.LocalApplicationData), "MorrowGate"), Own(SpecialFolder.MyPictures));

    private static string Own(SpecialFolder folder) =>
        GetFolderPath(folder, SpecialFolderOption.DoNotVerify) is { Length: > 0 } path
            ? path
            : throw new StartupException("this user has no home folder; name a data folder with --data");
}
