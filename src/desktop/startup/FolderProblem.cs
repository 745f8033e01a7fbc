namespace MorrowGate.Desktop;

/// <summary>What keeps the program from the data folder that it was given.</summary>
internal enum FolderProblem
{
    /// <summary>It is read-only, belongs to somebody else, or cannot be made.</summary>
    Unwritable,

    /// <summary>Another copy of the program keeps it.</summary>
    InUse,

    /// <summary>The disk that holds it is full.</summary>
    Full,

    /// <summary>A file stands where it should be.</summary>
    NotAFolder,
}
