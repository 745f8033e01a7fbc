/*
 * Keeps the device subscribed to its topics and remembers in the preferences what has been done.
 * SubscribeNotice starts a job that waits for the token and then runs TaskSubscribeNotice beside a
 * watchdog. If the task takes too long, the watchdog stops it, renews the token, forgets the marks
 * and runs the task itself. The topic code from the configuration decides whether earlier
 * subscriptions still count.
 */
namespace MorrowGate;

// The notice and event topics of the current server and language.
public sealed partial class PushAnalyticsAgent
{
    private const string TopicCodePreference = "zr_notice_code";
    private const float WatchdogSeconds = 10;

    private Routine? crtSubscribeNotice;
    private Routine? crtTimeCheck;

    private static IPreferences Preferences => Facilities.Current.Preferences;
    private static string Prefix => AppSettings.Current.ProductName + "_push";
    private static string PreviousKey => Prefix + "_previous";
    private static string[] Topics =>
        [
            $"{Prefix}_notice_{Transaction.TARGE}_{TxtMgr.CurrentLanguage}",
            $"{Prefix}_event_{Transaction.TARGE}_{TxtMgr.CurrentLanguage}",
        ];

    /// <summary>Sets the topics up in the background, once the service is ready.</summary>
    public static void SubscribeNotice()
    {
        var agent = Running;
        // Both routines are stopped, because the watchdog of an earlier call could otherwise stop
        // the new job.
        agent.crtSubscribeNotice?.Stop();
        agent.crtTimeCheck?.Stop();
        agent.crtSubscribeNotice = agent.StartRoutine(
            agent.JobSubscribeNotice(GameManager.Instance.ContentsConfig.config.topic_code),
            Lifetime.Application
        );
    }

    public void DeleteKeys()
    {
        foreach (var key in (string[])[TopicCodePreference, PreviousKey, .. Topics])
            Preferences.Delete(key);
    }

    private IEnumerator JobSubscribeNotice(int code)
    {
        while (!IsReady)
            yield return Wait.Seconds(1);
        // Started only after the token has arrived, so the wait for it does not use up the ten
        // seconds.
        crtTimeCheck = StartRoutine(JobTimeCheck(code));
        yield return TaskSubscribeNotice(code);
        crtTimeCheck.Stop();
    }

    // A subscription that hangs usually has a stale token, so it gets a new one and one more try.
    private IEnumerator JobTimeCheck(int code)
    {
        yield return Wait.Seconds(WatchdogSeconds);
        crtSubscribeNotice?.Stop();
        var isRenewed = false;
        yield return DeleteTokenAsync(done => isRenewed = done);
        if (!isRenewed)
            yield break;
        // Must come before the second try: with the code still stored, the task would end at its
        // first check.
        DeleteKeys();
        yield return TaskSubscribeNotice(code);
    }

    private IEnumerator TaskSubscribeNotice(int code)
    {
        // With 3 stored and code 4, the token is renewed and everything is set up again. With 4
        // stored and code 4, or when the renewal fails, the task ends here.
        if (code > 0 && Preferences.Has(TopicCodePreference))
        {
            var isRenewed = false;
            if (Utilities.LoadPrefsInt(TopicCodePreference) < code)
                yield return DeleteTokenAsync(done => isRenewed = done);
            if (!isRenewed)
                yield break;
            DeleteKeys();
        }
        // Written after DeleteKeys, which would otherwise remove it again.
        if (code > 0)
            Utilities.WritePrefs(TopicCodePreference, code);

        if (IsDue(PreviousKey))
        {
            // The live server's older topic names have no suffix; those of other servers end in
            // the target's name.
            var suffix = Transaction.TARGE == Transaction.eTarget.Live ? "" : $"{Transaction.TARGE}";
            yield return UnSubscribe("notice" + suffix);
            yield return UnSubscribe("event" + suffix);
            Utilities.WritePrefs(PreviousKey, 1);
        }
        foreach (var topic in Topics.Where(IsDue))
        {
            var subscribed = Subscribe(topic);
            yield return subscribed;
            // Marked only on success, so a topic that failed still has no mark.
            if (subscribed.Value)
                Utilities.WritePrefs(topic, 1);
        }

        // Code 0 ignores the marks, so each run subscribes to all topics again.
        bool IsDue(string key) => code == 0 || !Preferences.Has(key);
    }
}
