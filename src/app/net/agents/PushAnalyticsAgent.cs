namespace MorrowGate;

/// <summary>The one agent of the analytics, push-messaging and dynamic-link service.</summary>
public sealed partial class PushAnalyticsAgent : SingletonBase<PushAnalyticsAgent>
{
    private const float ReceivePause = 4;
    private const float UnreachablePause = 60;

    /// <summary>Hears whether there is a new notice, on the main thread.</summary>
    public Action<bool>? onNewNotice;

    private string? signedInUser;

    /// <summary>The first messaging token has arrived.</summary>
    public static bool IsReady => Running.Token.Length > 0;

    public bool IsInitialized { get; private set; }

    /// <summary>The device's messaging token; empty until it has arrived.</summary>
    public string Token { get; private set; } = "";

    /// <summary>The screen that a push message asked for. No message of this application does.</summary>
    public EGameState ReserveState { get; set; }

    public Queue<int> ReserveStateContent { get; } = new();

    /// <summary>Starts the service, once a run, and hands over the link that the program was started with.</summary>
    public static void Initialize(Action<Uri?, string> onDynamicLink)
    {
        var agent = Running;
        if (agent.IsInitialized)
            return;
        agent.IsInitialized = true;
        if (Facilities.Current.Device.Link is { } link)
            onDynamicLink(link, "PerfectMatch");
        agent.StartRoutine(agent.JobReceive());
    }

    public static void SetAnalyticsCollectionEnabled() => Facilities.Current.Analytics.CollectionEnabled = true;

    public void LogEvent(string evtName, params (string Name, object Value)[] evts) =>
        Facilities.Current.Analytics.LogEvent(evtName, evts);

    public void OnNewNotice(bool isNew) => onNewNotice?.Invoke(isNew);

    /// <summary>Hears the words of a notification's click text. No kind of notification reserves a screen yet.</summary>
    /// <returns>Whether the first word names a known kind.</returns>
    public bool SetNotificationState(string[] words) =>
        words
            is [
                "notice"
                or "support"
                or "supportreply"
                or "worldtalk"
                or "worldtalkreply"
                or "worlddetailcomment"
                or "worldadd"
                or "worldaccept"
                or "wordrequest"
                or "chaptercomment"
                or "chaptercommentreply"
                or "newbook",
                ..,
            ];

    /// <summary>A routine yields the result; its value says whether it worked.</summary>
    public Pending<bool> Subscribe(string topic) => Attempt(push => push.SubscribeAsync(topic));

    public Pending<bool> UnSubscribe(string topic) => Attempt(push => push.UnsubscribeAsync(topic));

    /// <summary>Gives up the messaging token and gets a new one.</summary>
    public IEnumerator DeleteTokenAsync(Action<bool> onDone)
    {
        yield return Attempt(push => push.DeleteTokenAsync());
        var renewed = FetchToken();
        yield return renewed;
        onDone(renewed.Error is null);
    }

    public void DeleteTokenAsyncWrapper(Action<bool> onDone) => StartRoutine(DeleteTokenAsync(onDone));

    /// <summary>No kind of notification reserves a screen, so nobody signed in or out has one waiting.</summary>
    public EGameState GetNotificationState(IGame game) =>
        ReserveState = game.GetWorld<IWorldUser>().HasToken ? ReserveState : EGameState.None;

    /// <summary>Signs in with the device's Google account, where it has one. The callback is not called when that is cancelled or fails.</summary>
    public void GoggleSignIn(Action<string, string> onComplete)
    {
        if (Facilities.Current.AccountSignIn is not { } accounts)
            return;
        Runtime.Await(
            accounts.SignInAsync,
            outcome =>
            {
                if (outcome.Value is not var (userId, idToken))
                    return;
                Debug.LogError("Signed in " + (signedInUser = userId));
                onComplete(userId, idToken);
            }
        );
    }

    public void GoogleSignOut()
    {
        Facilities.Current.AccountSignIn?.SignOut();
        if (signedInUser is not null)
            Debug.LogError("Signed out " + signedInUser);
        signedInUser = null;
    }

    public void GoogleDeleteUser()
    {
        if (signedInUser is not null)
            Facilities.Current.AccountSignIn?.DeleteUser();
        GoogleSignOut();
    }

    private IEnumerator JobReceive()
    {
        var push = Facilities.Current.Push;
        while (true)
        {
            var token = FetchToken();
            yield return token;
            yield return Wait.Seconds(token.Error is null ? ReceivePause : UnreachablePause);
            var received = Runtime.Await(push.ReceiveAsync);
            yield return received;
            foreach (var message in received.Value?.Where(message => message.HasNotification) ?? [])
                Runtime.Guard(message, OnNotification);
        }
    }

    private void OnNotification(PushMessage message)
    {
        OnNewNotice(true);
        SetNotificationState(message.Click?.Split('-') ?? []);
    }

    private Pending<string> FetchToken() =>
        Runtime.Await(Facilities.Current.Push.GetTokenAsync, fetched => Token = fetched.Value ?? Token);

    private Pending<bool> Attempt(Func<IPushMessaging, Task> operation)
    {
        var push = Facilities.Current.Push;
        return Runtime.Await(async () =>
        {
            await operation(push);
            return true;
        });
    }
}
