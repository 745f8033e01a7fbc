using System.Net;
using System.Text;
using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>The frame and the building blocks that all web pages share.</summary>
internal sealed class WebPage(HttpContext http, Texts texts)
{
    public const int MaxNameLength = 30;

    // The application calls it when its title bar is tapped.
    private const string ScrollScript = "function setTop() { scrollTo(0, 0); }";

    private static readonly string StyleSheet = Embedded.Read("page.css");

    public static string Escape(string text) => WebUtility.HtmlEncode(text);

    /// <summary>The name that the form of <see cref="AskNameAsync"/> sent; null when it is unfit.</summary>
    public async Task<string?> ReadNameAsync()
    {
        var name = (await Fields.ReadAsync(http.Request)).Optional("name")?.Trim();
        return name is { Length: > 0 and <= MaxNameLength } && !name.Any(char.IsControl) ? name : null;
    }

    /// <summary>A form that posts a name to its own address. Shown in answer to a post, it says what was wrong.</summary>
    public Task AskNameAsync(string title, string guide, bool canCancel)
    {
        var isRetry = HttpMethods.IsPost(http.Request.Method);
        if (isRetry)
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
        return SendAsync(
            title,
            $"""
            <p>{Escape(guide)}</p>
            <form method="post">
            <label for="name">{Escape(texts["page.name"])}</label>
            <input id="name" name="name" maxlength="{MaxNameLength}" autocomplete="off" required autofocus>
            <small class="{(isRetry ? "error" : "")}">{Escape(
                texts[isRetry ? "page.nameMissing" : "page.nameHint"]
            )}</small>
            <button>{Escape(texts["page.continue"])}</button>
            {(canCancel ? $"""<a id="cancel" href="?cancel">{Escape(texts["page.cancel"])}</a>""" : "")}
            </form>
            """
        );
    }

    /// <summary>A last page. The application reads the message from the first preformatted element.</summary>
    /// <param name="message">A word, a record to write as JSON, or null for none.</param>
    public Task ConcludeAsync(string textKey, object? message)
    {
        var (title, body) = texts.Passage(textKey);
        // The serialiser escapes whatever HTML would, so the element's markup and its text are the same.
        var hidden = message is null
            ? ""
            : $"<pre hidden>{message as string ?? JsonSerializer.Serialize(message)}</pre>";
        return SendAsync(title, $"<p>{Escape(body)}</p>{hidden}");
    }

    public Task SendAsync(string title, string markup) =>
        SendHtmlAsync(
            http,
            $"""
            <!doctype html>
            <html lang="{texts.Language}">
            <head>
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{Escape(title)}</title>
            <style>{StyleSheet}</style>
            <script>{ScrollScript}</script>
            </head>
            <body>
            <main>
            <span class="badge">{Escape(texts["page.badge"])}</span>
            <h1>{Escape(title)}</h1>
            {markup}
            </main>
            <footer>{Escape(texts["page.footer"])}</footer>
            </body>
            </html>
            """
        );

    public static Task SendHtmlAsync(HttpContext http, string html)
    {
        http.Response.Headers.CacheControl = "no-store";
        return http.SendAsync(Encoding.UTF8.GetBytes(html), "text/html; charset=utf-8");
    }
}
