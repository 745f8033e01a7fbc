namespace MorrowGate;

// A store of the local services whose pages are spoiled fails every request that needs them, however often it is sent.
// So no retry is offered: the user is told once which file it is and what to do, and the application ends with their
// answer, since the file can be moved or put back only while nothing uses it.
public sealed partial class HttpConnector
{
    private Routine? damageNotice;

    private void GiveUpOnDamage(Http_Ack_Error error)
    {
        Outstanding--;
        damageNotice ??= StartRoutine(JobTellOfDamage(error.damaged_file), Lifetime.Application);
    }

    private IEnumerator JobTellOfDamage(string path)
    {
        var isAnswered = false;
        iUI.BeginQuestion();
        while (!isAnswered && iUI.ShowUI<UI_Popup_Common_Embedded>() is { } popup)
        {
            popup
                .Set(
                    TxtMgr.Get("Data_File_Damaged_Title"),
                    $"{TxtMgr.Get("Data_File_Damaged", Path.GetFileName(path))}\n\n{path}",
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
}
