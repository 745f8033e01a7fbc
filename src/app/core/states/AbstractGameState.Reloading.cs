namespace MorrowGate.GameState;

// Loading a screen again when what it shows has gone stale: one reload at a time, at once where the screen may show.
public abstract partial class AbstractGameState
{
    private Routine? reload;

    /// <summary>Set when the data went stale while the state could not show it: the next resume loads it again.</summary>
    protected bool needReload;
    protected bool isReloading;

    /// <summary>
    /// Runs the loading routine again, with the first parameter, behind the loading overlay, and waits for it. It takes
    /// the place of a reload under way, as <see cref="StartReload"/> does.
    /// </summary>
    public virtual IEnumerator Reload()
    {
        StartReload();
        yield return Wait.Until(() => reload is not { IsDone: false });
    }

    /// <summary>
    /// What the screen shows has gone stale. A screen that may show now, in front or being brought back, loads again at
    /// once; a covered one when it is resumed, whenever the change comes. True when the reload has begun.
    /// </summary>
    protected bool MarkStale()
    {
        needReload = true;
        if (!Lifetime.MayShow("a reload"))
            return false;
        StartReload();
        return true;
    }

    /// <summary>Loads the screen again now. A reload under way stops: its answers may be older than the change.</summary>
    protected void StartReload()
    {
        reload?.Stop();
        reload = iGame.SurrogateMono.StartRoutine(JobReload());
    }

    private IEnumerator JobReload()
    {
        needReload = false;
        if (cachedStateParam is null)
        {
            Debug.LogError($"{GetType().Name} cannot reload: {nameof(cachedStateParam)} is null.");
            yield break;
        }
        iUI.ShowLoadingUI(isBlockTouch: true);
        isReloading = true;
        StateParam = cachedStateParam;
        try
        {
            yield return OnLoad(iGame);
        }
        finally
        {
            isReloading = false;
            iUI.HideLoadingUI();
        }
    }
}
