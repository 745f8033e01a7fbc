/*
 * Works as one coroutine: OnLoad loads the avatar data, reads the table's lines and passes each
 * avatar that ExportTable finds to LoadAvatar, which builds it, waits a frame and has Save write
 * it as a PNG. The current avatar is held in a field that Save reads. Faults go through Report to
 * the log and the on-screen monitor, and a file error caught by Attempt lets the run go on to the
 * next avatar.
 */
namespace MorrowGate.GameState.Test;

/// <summary>
/// The batch export: writes a picture of every avatar in a table file to the data folder. Its avatars report their
/// changes to it as the editor's do; nothing undoes them.
/// </summary>
public sealed class StateImageExport : DeveloperState, IUndoHistoryOwner
{
    private const int Width = 900;
    private const int Height = 1200;
    private const int StyleKey = 1;
    private const string Folder = "export_images";

    private readonly CareTaker undoCareTaker = new();
    private Avatar2D? avatar;
    private int written;

    public override EGameState GameState => EGameState.ImageExport;

    CareTaker IUndoHistoryOwner.UndoHistory => undoCareTaker;

    public override IEnumerator OnLoad(IGame iGame)
    {
        Set(iGame);
        yield return JobLoadAvatarData();
        iUser.User = new UserPrefs();

        // Stays empty when the table cannot be read; the loop then has nothing to do and the
        // closing report counts 0.
        string[] lines = [];
        Attempt(() => lines = File.ReadAllLines(Utilities.PathForDocumentsFile(DeveloperSettings.Current.ExportTable)));
        foreach (var (character_key, parts) in ExportTable.Read(lines, Report))
            yield return LoadAvatar(character_key, [.. parts]);
        Report(TxtMgr.Get("Dev_Export_Done", written, Utilities.PathForDocumentsFile(Folder)));
    }

    public IEnumerator LoadAvatar(int character_key, PartsInfo[]? parts)
    {
        avatar?.Dismiss();
        avatar = AvatarStage.Build(iGame, character_key, StyleKey, parts, undoSink: this);
        iGame.MainCamera.Enabled = true;
        yield return null;
        Save(character_key);
    }

    public void Save(int character_key)
    {
        // Needs the avatar that LoadAvatar has set. The capture stands outside Attempt, so an
        // exception from it is not turned into a report.
        using var picture = iFunction.CaptureAvatarImgage(
            Width,
            Height,
            isWatermark: false,
            avatar!.HasTransparentBackground
        );
        Attempt(() =>
        {
            Directory.CreateDirectory(Utilities.PathForDocumentsFile(Folder));
            Utilities.WriteByteToFile(picture.EncodePng(), Path.Combine(Folder, $"avatar_{character_key}.png"));
            // Reached only after the write has returned, so a failed file is not counted.
            written++;
        });
    }

    /// <summary>
    /// Reports I/O and access failures; any other exception passes on to the caller.
    /// </summary>
    private static void Attempt(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Report(failure.Message);
        }
    }

    private static void Report(string line)
    {
        Debug.LogError(line);
        InScene<ExportMonitor>().Add(line);
    }
}
