/*
 * Serves two JSON documents that configure the application. Application tells it where the server,
 * the assets and the pictures are, built from the address taken from the request. Contents passes
 * on the shop's slot key, the drawing costs and the promotion, if there is one. Map registers
 * both, and each answer is built anew for its request.
 */
namespace MorrowGate.LocalServices;

/// <summary>The two documents that the application downloads at its start. They lead it to these services.</summary>
internal sealed class ConfigurationDocuments(ServiceSettings settings, BuiltContent content)
{
    private const int AssetVersion = 1;

    private static readonly string Version = typeof(ConfigurationDocuments).Assembly.GetName().Version!.ToString(3);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(
            $"/tarnwick/config/android/config_v{Version}.json",
            http => http.SendJsonAsync(Application(http.Address()))
        );
        routes.MapGet("/tarnwick/contents_config/contents_config_dev.json", http => http.SendJsonAsync(Contents()));
    }

    /// <summary>
    /// The address has to end in a slash, since the asset and image routes are appended to it
    /// directly. The server's own address goes out without that slash.
    /// </summary>
    private static object Application(string address) =>
        new
        {
            server_info = new { server = "use_local_server", local_server_address = address.TrimEnd('/') },
            version_check = new
            {
                asset_version = AssetVersion,
                force_update = false,
                aos_version = Version,
                ispm = false,
                show_fps = false,
                use_guest_login = true,
                editor_code = 1,
            },
            cdn_check = new
            {
                use_s3 = false,
                asset_cdn_url = address + StorageFiles.AssetRoute,
                cdn_img_url = address + ImageStore.Route,
                cdn_mov_url = address + ImageStore.Route,
            },
        };

    /// <summary>
    /// The slot key is that of the catalogue's heading, 146, whose offers item/sublist answers.
    /// </summary>
    private object Contents() =>
        new
        {
            promotions = new { data = Promotions() },
            config = new
            {
                isShowAds = true,
                isShowAdsAllReward = true,
                isShowAdsFirstReward = true,
                isShowAdsSecondReward = true,
                slot_item_key = StandingGoods.SlotProduct.Key,
                // With 0 the topics are set up at every start, so they follow a change of language.
                topic_code = 0,
                ai_image_cost = settings.DrawingCost,
                ai_image_cost_retry = settings.RedrawingCost,
            },
        };

    /// <summary>
    /// Yields nothing when the promotion is switched off or has no English picture. That picture
    /// also serves where the Korean or Japanese one is missing, so no language is left without.
    /// </summary>
    private IEnumerable<object> Promotions()
    {
        if (!settings.ShowPromotion || content.Picture("promotion", "en") is not { } english)
            yield break;
        yield return new
        {
            key = 1,
            is_show = true,
            img_url_ko = content.Picture("promotion", "ko") ?? english,
            img_url_ja = content.Picture("promotion", "ja") ?? english,
            img_url_en = english,
            action_type = Shortcut.Shop,
            link_url_ko = "",
            link_url_ja = "",
            link_url_en = "",
            action_key = 0,
        };
    }
}
