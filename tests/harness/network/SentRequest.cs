using System.Text.RegularExpressions;
using System.Web;

namespace MorrowGate.Tests;

/// <summary>A request as it left the application.</summary>
public sealed record SentRequest(HttpMethod Method, Uri Address, string? Authorization, string Body)
{
    public string Accept { get; init; } = "";

    /// <summary>The body's media type; null without a body.</summary>
    public string? ContentType { get; init; }

    public bool Matches(string pathPart) => Address.AbsolutePath.Contains(pathPart, StringComparison.Ordinal);

    /// <summary>A form field, however the form was encoded; null when there is none of that name.</summary>
    public string? this[string field] =>
        Regex.Match(Body, $"""name="?{Regex.Escape(field)}"?\r\n(?:.+\r\n)*?\r\n(?s:(.*?))\r\n--""")
            is { Success: true } part
            ? part.Groups[1].Value
            : HttpUtility.ParseQueryString(Body)[field];
}
