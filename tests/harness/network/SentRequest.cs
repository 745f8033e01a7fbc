using System.Text.RegularExpressions;
using System.Web;

namespace MorrowGate.Tests;

/// <summary>A request as it left the application.</summary>
public sealed record SentRequest(HttpMethod Method, Uri Address, string? Authorization, string Body)
{
    public string Accept { get; init; } = "";

    /// <summary>The body's media type; null without a body.</summary>
    public string? ContentType { get; init; }

    /// <summary>The "Idempotency-Key" header, the same for every attempt at one request; null without one.</summary>
    public string? IdempotencyKey { get; init; }

    /// <summary>
    /// Whether an earlier attempt under the same key was passed on to the services, which have then carried the request
    /// out and answer this attempt as they answered that one.
    /// </summary>
    public bool IsRepeat { get; init; }

    /// <summary>Whether it asks the backend to change something, rather than only to tell.</summary>
    public bool ChangesSomething =>
        Address.AbsolutePath.StartsWith("/api/", StringComparison.Ordinal)
        && Changes.Contains(Address.AbsolutePath["/api/".Length..]);

    // Those that write to the backend's tables, down to the notification list marking what it has shown as seen.
    private static readonly HashSet<string> Changes =
    [
        .. """
            register register4 guestlogin login2 snsgettoken logout signout getpassurl getglpassurl rewardcoin
            item/updateparent send-mail qx/characteadd qx/charactepartsupdate imgstore qx/characteimageupdate
            qx/charactenameupdate qx/character/showyn qx/charactedel qx/characte/likeclick qx/reportadd getnoti
            setnotisetting onnotisetting offnotisetting notisubscribe notiunsubscribe qx/devicetoken qx/removedevicetoken
            item/buy item/buy/list ads/watch divor/use divor/promptsave mailbox/receive
            """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries),
    ];

    public bool Matches(string pathPart) => Address.AbsolutePath.Contains(pathPart, StringComparison.Ordinal);

    /// <summary>A form field, however the form was encoded; null when there is none of that name.</summary>
    public string? this[string field] =>
        Regex.Match(Body, $"""name="?{Regex.Escape(field)}"?\r\n(?:.+\r\n)*?\r\n(?s:(.*?))\r\n--""")
            is { Success: true } part
            ? part.Groups[1].Value
            : HttpUtility.ParseQueryString(Body)[field];
}
