namespace MorrowGate.LocalServices;

/// <summary>The disk that holds the data folder has no room for what the services must write to start.</summary>
public sealed class DataFolderFullException(string folder, Exception cause)
    : Exception($"The disk that holds {folder} is full ({cause.Message}). Free some space on it.", cause)
{
    public string Folder => folder;
}
