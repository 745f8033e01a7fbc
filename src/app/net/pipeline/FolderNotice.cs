namespace MorrowGate;

// The local services could not write a change: the disk under their folder is full, or the folder is read-only.
// Nothing of it was kept, and the same request keeps it once the user has made room or made the folder writable. So
// the user is told what to do and asked to try again, whichever client met it; the application is not at fault, so
// nobody is sent a report.
public static class FolderNotice
{
    /// <summary>The title's key and the text that tell of the folder that an error answer names; null when it names none.</summary>
    public static (string TitleKey, string Text)? For(Http_Ack_Error? error) =>
        error switch
        {
            { full_disk_folder.Length: > 0 } => (
                "Data_Folder_Unsaved_Title",
                $"{TxtMgr.Get("Data_Folder_Full")}\n\n{error.full_disk_folder}"
            ),
            { unwritable_folder.Length: > 0 } => (
                "Data_Folder_Unsaved_Title",
                $"{TxtMgr.Get("Data_Folder_Unwritable", Path.GetFileName(error.unwritable_folder))}\n\n{error.unwritable_folder}"
            ),
            _ => null,
        };
}
