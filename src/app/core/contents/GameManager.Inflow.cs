namespace MorrowGate;

// The inflow route: where the user came from, as told by the link that opened the application.
public partial class GameManager
{
    private const string InflowPreference = "_qx_from_";

    public string InflowRoute { get; set; } = "";

    /// <summary>The last deep link received.</summary>
    public string? deeplinkURL { get; private set; }

    public void OnDynamicLink(Uri? url, string matchStrength)
    {
        if (url is null)
            return;
        Debug.LogErrorFormat("Received dynamic link {0}, [{1}]", url.OriginalString, matchStrength);
        Debug.LogErrorFormat("==> Received dynamic link {0}, [{1}]", url.PathAndQuery, url.Query);
        if (QueryValue(url.Query, "qx_from", keepsEquals: false) is not { } route)
            return;
        Debug.LogErrorFormat("==> qx_from:{0}", route);
        StoreInflowRoute(route);
    }

    public void onDeepLinkActivated(string deepLinkUrl)
    {
        Debug.LogError("onDeepLinkActivated:" + deepLinkUrl);
        deeplinkURL = deepLinkUrl;
        var prefix = AppSettings.Current.DynamicLinkPrefix;
        var rest = prefix.Length == 0 ? deepLinkUrl : deepLinkUrl.Replace(prefix, "");
        if (QueryValue(Uri.UnescapeDataString(rest), "bk_from", keepsEquals: true) is { } route)
            StoreInflowRoute(route);
    }

    private void StoreInflowRoute(string route)
    {
        InflowRoute = route;
        Utilities.WritePrefs(InflowPreference, route);
    }

    /// <summary>The value of a key, the last one if it is repeated. A second "=" ends it unless <paramref name="keepsEquals"/>.</summary>
    private static string? QueryValue(string query, string key, bool keepsEquals) =>
        query
            .Split(['?', '&'], StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => piece.Split('=', keepsEquals ? 2 : 3))
            .Where(parts => Uri.UnescapeDataString(parts[0]) == key)
            .Select(parts => Uri.UnescapeDataString(parts.ElementAtOrDefault(1) ?? ""))
            .LastOrDefault();
}
