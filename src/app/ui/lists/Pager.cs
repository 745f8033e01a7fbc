namespace MorrowGate.UI;

/// <summary>Fetches a long list page by page as the user nears its end. A page that failed is asked for again.</summary>
/// <param name="pageSize">A shorter page is the last one.</param>
/// <param name="request">Asks for a page, counted from 1, and hands back its items, or null when it failed.</param>
/// <param name="show">Gets each page's items, and whether they are the first and so replace what is shown.</param>
public sealed class Pager<T>(
    int pageSize,
    Action<int, Action<IReadOnlyList<T>?>> request,
    Action<IReadOnlyList<T>, bool> show
)
{
    private const double RetryPause = 1;

    private Component? owner;
    private int pagesShown;
    private int latestRequest;
    private double? failedAt;

    public bool IsLoading { get; private set; }

    /// <summary>Set it while showing a page when the server itself says which page is the last.</summary>
    public bool IsLastPage { get; set; }

    /// <summary>Loads on whenever the list reaches its last row. Answers that come after the list is gone are dropped.</summary>
    public Pager<T> Follow(InfinityScrollView list)
    {
        var scroll = list.RecyclingScrollRect;
        owner = list;
        scroll.onEndItem += LoadNext;
        scroll
            .Moved.AsUnitObservable()
            .Merge(scroll.WheelBlocked)
            .Where(_ => scroll.HasLastItem && list.Runtime.Clock.Time - failedAt > RetryPause)
            .Subscribe(_ => LoadNext())
            .AddTo(list);
        return this;
    }

    /// <summary>Starts over with the first page, dropping any answer still on its way. A routine can yield the result.</summary>
    public Wait LoadFirst()
    {
        Load(1);
        return Wait.While(() => IsLoading);
    }

    /// <summary>The list was emptied for other contents, so even a failed first page is not followed by a later one.</summary>
    public void Forget() => (pagesShown, IsLastPage) = (0, false);

    public void LoadNext()
    {
        if (!IsLoading && !IsLastPage && (pagesShown > 0 || failedAt is not null))
            Load(pagesShown + 1);
    }

    private void Load(int page)
    {
        var thisRequest = ++latestRequest;
        (IsLoading, failedAt) = (true, null);
        request(
            page,
            items =>
            {
                if (thisRequest != latestRequest)
                    return;
                IsLoading = false;
                if (items is null)
                    failedAt = Runtime.Current.Clock.Time;
                else if (owner is not { IsDestroyed: true })
                {
                    (pagesShown, IsLastPage) = (page, items.Count < pageSize);
                    show(items, page == 1);
                }
            }
        );
    }
}
