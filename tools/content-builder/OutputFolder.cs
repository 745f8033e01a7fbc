namespace MorrowGate.ContentBuilder;

/// <summary>Writes built files.</summary>
public static class OutputFolder
{
    /// <summary>Makes the folder hold exactly these files. Unchanged ones keep their time, so nothing copies them again.</summary>
    public static void Mirror(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        var wanted = files.ToDictionary(file => Path.GetFullPath(Path.Combine(folder, file.Key)), file => file.Value);
        foreach (
            var stale in ContentSet.FilesIn(Path.GetFullPath(folder), "*").Where(file => !wanted.ContainsKey(file))
        )
            File.Delete(stale);
        foreach (
            var (path, bytes) in wanted.Where(file =>
                !File.Exists(file.Key) || !File.ReadAllBytes(file.Key).SequenceEqual(file.Value)
            )
        )
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
