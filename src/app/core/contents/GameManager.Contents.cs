using System.Text.Json;

namespace MorrowGate;

// The contents configuration and the promotions in it.
public partial class GameManager : IGameApplication
{
    private const string PromotionPreference = "_QX_PROMOTION_CHECK_";

    private SaveDataList saveDataList = new();

    public ContentsConfig ContentsConfig { get; set; } = new();

    public bool IsShowAdsNative => false;

    public bool IsShowAdsReward =>
        ContentsConfig.config
            is { isShowAds: true }
                and ({ isShowAdsAllReward: true } or { isShowAdsFirstReward: true } or { isShowAdsSecondReward: true });

    public async Task DownloadContentsConfigTask()
    {
        var suffix = Transaction.TARGE switch
        {
            Transaction.eTarget.Live => "",
            Transaction.eTarget.Local => "_dev",
            var target => "_" + target.ToString().ToLowerInvariant(),
        };
        var url = $"{AppSettings.Current.DownloadUrl}tarnwick/contents_config/contents_config{suffix}.json";
        var download = Download.Get(url, AssetInfo.TIME_OUT_DOWNLOAD_INFO);
        await StartRoutine(JobStore());

        IEnumerator JobStore()
        {
            yield return download;
            if (download.Error is not null)
                Debug.LogError($"DownloadContentsConfigTask Error: {download.Error}, Url = {url}");
            ContentsConfig = download.Error is null ? ReadContentsConfig(download.Text) : new();
        }
    }

    public bool HasPromotions()
    {
        ReadPromotionMarkers();
        var today = Runtime.Clock.Now.Day;
        foreach (var promotion in ContentsConfig.promotions.data.Where(promotion => promotion.is_show))
        {
            saveDataList.datas.RemoveAll(marker => marker.key == promotion.key && marker.day != today);
            promotion.is_show = !saveDataList.datas.Exists(marker => marker.key == promotion.key);
        }
        Utilities.WritePrefs(PromotionPreference, saveDataList);
        return ContentsConfig.promotions.data.Any(promotion => promotion.is_show);
    }

    public void DeclinePromotionToday(int key)
    {
        ReadPromotionMarkers();
        saveDataList.datas.Add(new SaveData { key = key, day = Runtime.Clock.Now.Day });
        Utilities.WritePrefs(PromotionPreference, saveDataList);
    }

    private static ContentsConfig ReadContentsConfig(string json)
    {
        try
        {
            return ContentsConfig.Parse(json);
        }
        catch (JsonException exception)
        {
            Debug.LogError("Exception in contents config file. -> " + exception);
            return new();
        }
    }

    private void ReadPromotionMarkers()
    {
        try
        {
            // Signing out deletes the preference, but the markers of this run still count.
            if (Utilities.LoadPrefs<SaveDataList>(PromotionPreference) is { datas: { } markers })
                saveDataList = new() { datas = [.. markers.OfType<SaveData>()] };
        }
        catch (JsonException exception)
        {
            Debug.LogError("Promotion Error: " + exception);
        }
    }

    /// <summary>The stored form of the promotions declined for a day.</summary>
    public sealed class SaveDataList
    {
        public List<SaveData> datas = [];
    }

    /// <summary>A promotion, and the day of the month on which it is not to be shown.</summary>
    public sealed class SaveData
    {
        public int key;
        public int day;
    }
}
