namespace MorrowGate;

/// <summary>Answers the start-up's request for a social network's deferred link. There never is one.</summary>
public sealed class SocialLinkAgent : SingletonBase<SocialLinkAgent>
{
    public bool IsInitFinished { get; set; }

    public void FetchDeferredAppLinkData(Action<bool>? onComplete)
    {
        IsInitFinished = true;
        onComplete?.Invoke(true);
    }
}
