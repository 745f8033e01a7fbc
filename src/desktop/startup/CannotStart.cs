/*
 * Turns a startup failure into a log line and a screen in the user's language. Show logs the
 * message, Words maps the exception to a text key, a place and the values for the sentence, and
 * MorrowGateApp displays them. The caller must still run the frame loop for the window to appear
 * and stay.
 */
using MorrowGate.LocalServices;
using MorrowGate.Platform;

namespace MorrowGate.Desktop;

/// <summary>
/// Tells the user, in the window and in the log, why the application cannot run: a window that only flashed would
/// leave them with a line on a terminal that they may never see.
/// </summary>
internal static class CannotStart
{
    /// <summary>
    /// Serves both refusals made before the application starts and a failed Backend.Ready, so the
    /// failure may be of any exception type.
    /// </summary>
    public static void Show(Runtime runtime, Device device, Exception failure, ILog log)
    {
        // Logged before the screen is built, so the reason is on record even if showing it fails.
        log.Write($"MorrowGate cannot start: {failure.Message}");
        // The order of the cases in Words matters: a folder or settings problem is matched before
        // the inner exception, and the specific data file problems before the general ones. A
        // wrapper with neither problem is replaced by its cause: when port 8080 is taken,
        // Backend's StartupException leads to the PortInUseException inside it, giving
        // Start_Port_In_Use, an empty place and the value 8080. An unrecognised exception ends at
        // Start_Services_Failed with its own message, so a wrapped one loses the wrapper's
        // introductory words.
        var (reasonKey, place, values) = Words(failure, device.DataFolder);
        // The address is empty because no host is known to have answered, where a normal start
        // passes one built from DownloadUrl.
        MorrowGateApp.ShowCannotStart(runtime, Facilities.ForDesktop(device, "", log), reasonKey, place, values);
    }

    // A file is named in the sentence, and shown whole beside it, since a path does not wrap well.
    private static (string ReasonKey, string Place, object[] Values) Words(Exception failure, string dataFolder) =>
        failure switch
        {
            StartupException { Folder: FolderProblem.Unwritable } => ("Start_Folder_Unwritable", dataFolder, []),
            StartupException { Folder: FolderProblem.InUse } => ("Start_Folder_In_Use", dataFolder, []),
            StartupException { Folder: FolderProblem.Full } => ("Start_Disk_Full", dataFolder, []),
            StartupException { Folder: FolderProblem.NotAFolder } => ("Start_Data_Folder_Is_File", dataFolder, []),
            StartupException { Settings: { Fault: SettingsFault.Unreadable } file } => (
                "Start_Settings_Unreadable",
                file.Source,
                [Path.GetFileName(file.Source)]
            ),
            StartupException { Settings: { } setting } => (
                setting.Fault switch
                {
                    SettingsFault.Unknown => "Start_Setting_Unknown",
                    SettingsFault.NotWebAddress => "Start_Setting_Not_Web_Address",
                    _ => "Start_Setting_Bad_Value",
                },
                setting.Source,
                [setting.Key, setting.Value]
            ),
            StartupException { InnerException: { } cause } => Words(cause, dataFolder),
            DataFileException { Problem: DataFileProblem.Unwritable } place => (
                File.Exists(place.Path) ? "Start_Services_File_Unwritable" : "Start_Services_Folder_Unwritable",
                place.Path,
                [Path.GetFileName(place.Path)]
            ),
            DataFileException { Problem: DataFileProblem.NotAFolder } file => (
                "Start_Folder_Is_File",
                file.Path,
                [Path.GetFileName(file.Path)]
            ),
            DataFileException { Problem: DataFileProblem.Unreadable } file => (
                "Start_File_Unreadable",
                file.Path,
                [Path.GetFileName(file.Path), file.FolderName]
            ),
            PortInUseException taken => ("Start_Port_In_Use", "", [taken.Port]),
            DataFileException { Problem: DataFileProblem.Later } file => (
                "Start_Store_From_Later_Build",
                file.Path,
                [Path.GetFileName(file.Path), file.FolderName]
            ),
            DataFileException { Problem: DataFileProblem.Folder } file => (
                "Start_File_Is_Folder",
                file.Path,
                [Path.GetFileName(file.Path), file.FolderName]
            ),
            DataFileException file when Path.GetFileName(file.Path) == ServiceSecrets.FileName => (
                "Start_Keys_Missing",
                file.Folder,
                [ServiceSecrets.FileName]
            ),
            DataFileException file => ("Start_Store_Missing", file.Folder, [Path.GetFileName(file.Path)]),
            _ => ("Start_Services_Failed", "", [failure.Message]),
        };
}
