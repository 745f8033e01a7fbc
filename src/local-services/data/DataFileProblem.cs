namespace MorrowGate.LocalServices;

/// <summary>What is wrong with a file of the data folder.</summary>
public enum DataFileProblem
{
    /// <summary>Cut short, overwritten or of another kind.</summary>
    Unreadable,

    /// <summary>A folder stands in its place.</summary>
    Folder,

    /// <summary>It is a folder of the services, and a file stands in its place.</summary>
    NotAFolder,

    /// <summary>It is a folder of the services, or the store, that cannot be written: read-only, or another user's.</summary>
    Unwritable,

    /// <summary>The store or the keys are gone, or empty, from a folder that was used before.</summary>
    Missing,

    /// <summary>The store was written by a later build, whose tables this one does not know.</summary>
    Later,
}
