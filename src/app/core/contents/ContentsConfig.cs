using System.Text.Json;

namespace MorrowGate;

/// <summary>What the operators change without a release: promotions, advertising switches and prices.</summary>
public sealed class ContentsConfig
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public PromotionList promotions = new();
    public Config config = new();

    /// <summary>Reads the document; a part that it leaves out has its defaults.</summary>
    /// <exception cref="JsonException">It is not such a document.</exception>
    public static ContentsConfig Parse(string json)
    {
        var contents = JsonSerializer.Deserialize<ContentsConfig>(json, Format) ?? new();
        contents.config ??= new();
        contents.promotions ??= new();
        contents.promotions.data = [.. contents.promotions.data?.OfType<Promotion>() ?? []];
        return contents;
    }

    /// <summary>No promotions, every switch off and every number 0.</summary>
    public ContentsConfig ToDefault()
    {
        promotions = new();
        config = new();
        return this;
    }

    public sealed class PromotionList
    {
        public Promotion[] data = [];
    }

    /// <summary>One picture of the home screen's promotion popup, and where a tap on it leads.</summary>
    public sealed class Promotion
    {
        public int key;
        public bool is_show;
        public string? img_url_ko;
        public string? img_url_ja;
        public string? img_url_en;

        /// <summary>The number of a shortcut; negative for none.</summary>
        public int action_type;
        public string? link_url_ko;
        public string? link_url_ja;
        public string? link_url_en;
        public int action_key;
    }

    public sealed class Config
    {
        /// <summary>The master switch of every advertisement.</summary>
        public bool isShowAds;
        public bool isShowAdsAllReward;
        public bool isShowAdsFirstReward;
        public bool isShowAdsSecondReward;
        public bool isShowAdsFirstNative;
        public bool isShowAdsSecondNative;
        public bool isTestAdsFirst;
        public bool isTestAdsSecond;

        /// <summary>The shop item that adds an avatar slot.</summary>
        public int slot_item_key;

        /// <summary>Raising it makes every device subscribe to the notice topics anew.</summary>
        public int topic_code;
        public int ai_image_cost;
        public int ai_image_cost_retry;
    }
}
