namespace MorrowGate.LocalServices;

/// <summary>
/// A file of the data folder that the services cannot start or go on with, and would lose data by replacing.
/// </summary>
public sealed class DataFileException(string path, DataFileProblem problem, string? detail = null)
    : Exception(Describe(path, problem, detail))
{
    /// <summary>The full path of the file, or of the folder.</summary>
    public string Path => path;

    public DataFileProblem Problem => problem;

    /// <summary>What the system or the store said, where it said something.</summary>
    public string? Detail => detail;

    /// <summary>The data folder that holds it.</summary>
    public string Folder => System.IO.Path.GetDirectoryName(path) ?? "";

    /// <summary>
    /// The last part of <see cref="Folder"/>. To start afresh, that whole folder goes aside: its other files would
    /// refuse a store or keys made anew beside them, as they refuse a lost one.
    /// </summary>
    public string FolderName => System.IO.Path.GetFileName(Folder);

    private static string Describe(string path, DataFileProblem problem, string? detail) =>
        problem switch
        {
            DataFileProblem.Unreadable =>
                $"{path} cannot be read ({detail}). Put back a copy that you kept, or move the folder {System.IO.Path.GetDirectoryName(path)} aside to start afresh.",
            DataFileProblem.Folder =>
                $"{path} is a folder where a file belongs. Move the folder {System.IO.Path.GetDirectoryName(path)} aside to start afresh.",
            DataFileProblem.NotAFolder =>
                $"{path} is a file where a folder belongs. Move it aside, and the folder is made anew.",
            DataFileProblem.Later =>
                $"{path} was written by a later build of the program ({detail}), which this one cannot read. Start that "
                    + $"build, or move the folder {System.IO.Path.GetDirectoryName(path)} aside to start afresh.",
            DataFileProblem.Unwritable =>
                $"{path} cannot be written ({detail}): it may be read-only or another user's. Make it writable.",
            _ => $"{path} is missing or empty, although its folder holds what earlier starts kept. "
                + $"Put the file back, or move the folder {System.IO.Path.GetDirectoryName(path)} aside to start afresh.",
        };
}
