namespace MorrowGate;

/// <summary>
/// Tells the user, whichever screen wrote it, that a preference could not be stored and so may be gone at the next
/// start: once for all the changes that fail while the notice waits or shows, and again for one that fails after the
/// user has answered it. It outlives a restart: a language that is applied by one and cannot be stored is told of in
/// that language, once the restart has reached a screen.
/// </summary>
public sealed class PreferencesNotice : SingletonBase<PreferencesNotice>
{
    private IPreferences? watched;
    private Routine? notice;

    /// <summary>Listens to the preferences of the run; again after a start only when they have been swapped.</summary>
    public static void Watch(IPreferences preferences)
    {
        var running = Running;
        if (running.watched == preferences)
            return;
        running.watched?.NotStored -= running.Tell;
        running.watched = preferences;
        preferences.NotStored += running.Tell;
    }

    private void Tell() => notice ??= StartRoutine(JobTell(), Lifetime.Application);

    // The popup is a shared one, and another message or a restart may take it away: it is shown again afterwards.
    private IEnumerator JobTell()
    {
        var isAnswered = false;
        while (!isAnswered)
        {
            yield return Wait.Until(MayShow);
            if (GameManager.Instance.ShowUI<UI_Popup_Common_A>() is not { } popup)
            {
                yield return null;
                continue;
            }
            popup
                .Set(
                    TxtMgr.Get("Preferences_Not_Stored_Title"),
                    $"{TxtMgr.Get("Preferences_Not_Stored")}\n\n{Facilities.Current.Device.DataFolder}",
                    ePopupBtnType.Confirm
                )
                .ForApplication()
                .onResult = _ => isAnswered = true;
            yield return Wait.While(() => !isAnswered && popup.IsLive);
        }
        notice = null;
    }

    // Not while the start-up, a restart or a change of screen runs, which would take the popup away unread.
    private static bool MayShow() =>
        GameManager.IsAlive
        && GameManager.Instance is { IsChanging: false, CurrentState: { } state }
        && state is not GameState.StartupState;
}
