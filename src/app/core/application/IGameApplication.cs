namespace MorrowGate;

/// <summary>The application object as the holder of what the operators configure.</summary>
public interface IGameApplication
{
    /// <summary>The remote application configuration; null until the start-up has downloaded it.</summary>
    AppConfig? Config { get; set; }

    /// <summary>Promotions, advertising switches and prices; all off until the start-up has downloaded it.</summary>
    ContentsConfig ContentsConfig { get; }

    bool IsShowAdsNative { get; }

    bool IsShowAdsReward { get; }

    /// <summary>Where the user came from; it goes with every analytics event.</summary>
    string InflowRoute { get; }

    /// <summary>Fetches <see cref="ContentsConfig"/>. Any failure is logged and leaves the defaults.</summary>
    Task DownloadContentsConfigTask();

    /// <summary>Switches off the promotions that the user declined today, and says whether any is left.</summary>
    bool HasPromotions();

    /// <summary>Remembers that the user does not want to see a promotion again today.</summary>
    void DeclinePromotionToday(int key);

    /// <summary>Lifts pages and popups above the system's navigation bar, or lets them down again.</summary>
    void ApplyBottomOffset(bool isActive);
}
