namespace MorrowGate;

// A store of the local services whose pages are spoiled fails every request that needs them, however often it is sent,
// whichever client sends it. So no retry is offered: the user is told once which file it is and what to do, and the
// application ends with their answer, since the file can be moved or put back only while nothing uses it.
public sealed class DamageNotice : SingletonBase<DamageNotice>
{
    private Routine? notice;

    /// <summary>Whether the user has been told: every other question about a failure is then left unasked.</summary>
    public static bool IsGiven => TryGet(out var damage) && damage.notice is not null;

    /// <summary>The file that an error answer names as damaged; null when it names none.</summary>
    public static string? DamagedFileIn(Http_Ack_Error? error) =>
        error is { damaged_file.Length: > 0 } ? error.damaged_file : null;

    /// <summary>Tells of the damaged file, unless the user has been told already.</summary>
    public static void Tell(IGameUI iUI, string path)
    {
        var damage = Running;
        damage.notice ??= damage.StartRoutine(damage.JobTell(iUI, path), Lifetime.Application);
    }

    /// <summary>For a new start of the application in this run: it may meet the damage again.</summary>
    public static void Forget()
    {
        if (!TryGet(out var damage))
            return;
        damage.StopAllRoutines();
        damage.notice = null;
    }

    // The popup is a shared one, and another message may take it over: then it is shown again afterwards.
    private IEnumerator JobTell(IGameUI iUI, string path)
    {
        var isAnswered = false;
        iUI.BeginQuestion();
        while (!isAnswered && iUI.ShowUI<UI_Popup_Common_Embedded>() is { } popup)
        {
            popup
                .Set(
                    TxtMgr.Get("Data_File_Damaged_Title"),
                    $"{TxtMgr.Get("Data_File_Damaged", Path.GetFileName(path), FolderNameOf(path))}\n\n{path}",
                    ePopupBtnType.Confirm
                )
                .ForApplication()
                .SetButtonText(TxtMgr.Get("Start_Close"))
                .onResult = _ =>
            {
                isAnswered = true;
                Runtime.Current.Quit();
            };
            yield return Wait.While(() => !isAnswered && popup.IsLive);
        }
    }

    // To start afresh, the whole folder goes aside: the keys beside a store made anew would refuse it as a lost one.
    private static string FolderNameOf(string path) => Path.GetFileName(Path.GetDirectoryName(path)) ?? "";
}
