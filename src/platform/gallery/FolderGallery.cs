using System.Text;

namespace MorrowGate.Platform;

/// <summary>Albums as folders under the user's pictures folder. A folder that cannot be written counts as a denied permission.</summary>
public sealed class FolderGallery(string picturesFolder) : IGallery
{
    // At four bytes a letter, a name with its copy number still fits the 255 bytes that file systems allow.
    private const int LongestName = 56;

    private readonly Lock saving = new();

    public bool CanOpenSettings => false;

    public bool RequestPermission(string album) =>
        Attempt(() =>
        {
            var probe = Path.Combine(Directory.CreateDirectory(FolderOf(album)).FullName, ".probe");
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        });

    public bool Save(byte[] png, string album, string name) =>
        Attempt(() =>
        {
            var stem = Path.Combine(FolderOf(album), Plain(name));
            using var oneAtATime = saving.EnterScope();
            // No later picture has the same name, so nothing else would ever replace them.
            WholeFile.RemoveDrafts(FolderOf(album));
            var free = Enumerable
                .Range(1, int.MaxValue)
                .Select(copy => copy == 1 ? $"{stem}.png" : $"{stem} ({copy}).png")
                .First(path => !File.Exists(path));
            WholeFile.Write(free, png, overwrite: false);
        });

    public void OpenSettings() => throw new NotSupportedException("A folder has no settings screen.");

    // Names may hold what a user or a server wrote, and must stay names on every system.
    private static string Plain(string name)
    {
        var letters = name.TrimStart('.').EnumerateRunes().Take(LongestName);
        var plain = string.Concat(letters.Select(letter => IsForbidden(letter) ? new Rune('_') : letter));
        return plain.Length > 0 ? plain : "_";
    }

    private static bool IsForbidden(Rune letter) => Rune.IsControl(letter) || "/\\:*?\"<>|".Contains($"{letter}");

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            return false;
        }
    }

    private string FolderOf(string album) => Path.Combine(picturesFolder, Plain(album));
}
