namespace MorrowGate.LocalServices;

/// <summary>
/// What a web page says when the store that it needs is spoiled. The person reads it in the application's web view,
/// where a JSON body would tell them nothing, so it names the file and what to do, in the page's language.
/// </summary>
internal static class DamagePage
{
    /// <summary>Whether the request is a page's, which the browser asks for as HTML; the application asks for JSON.</summary>
    public static bool IsAskedFor(HttpRequest request) =>
        request.GetTypedHeaders().Accept.Any(type => type.MediaType.Equals("text/html", StringComparison.Ordinal));

    public static Task SendAsync(HttpContext http, Texts texts, DataFileException damage)
    {
        var (title, body) = texts.Passage("page.damaged");
        var name = $"<strong>{WebPage.Escape(Path.GetFileName(damage.Path))}</strong>";
        // No preformatted element: the application would read it as the page's message to it.
        return new WebPage(http, texts).SendAsync(
            title,
            $"""
            <p>{string.Format(WebPage.Escape(body), name)}</p>
            <p class="path"><small>{WebPage.Escape(texts["page.damagedWhere"])}</small><code>{WebPage.Escape(
                damage.Path
            )}</code></p>
            <p>{string.Format(WebPage.Escape(texts["page.damagedRemedy"]), WebPage.Escape(damage.FolderName))}</p>
            """
        );
    }
}
