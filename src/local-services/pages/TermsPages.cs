/*
 * Serves four legal documents in the languages that the texts offer, each as a framed web page and
 * as plain text, besides a blank page. Both forms go through Find, which rejects an unknown
 * language or name and otherwise returns the document's passages, the first being its title and
 * lead and the rest its clauses.
 */
using System.Text;

namespace MorrowGate.LocalServices;

/// <summary>The legal texts, as web pages and as plain files, and the blank page.</summary>
internal static class TermsPages
{
    /// <summary>In the order of the protocol's <c>terms_type</c>.</summary>
    private static readonly string[] Names = ["terms", "payment-terms", "privacy", "policy"];

    public static int Count => Names.Length;

    /// <summary>
    /// The index must lie from 0 to Count - 1, or the array access throws. For 1 and the language
    /// en the result is "terms/en/payment-terms", which fits the page route in Map but has no
    /// leading slash.
    /// </summary>
    public static string PathOf(int termsType, Texts texts) => $"terms/{texts.Language}/{Names[termsType]}";

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/terms/{language}/{name}", SendPageAsync);
        // The names contain hyphens but no underscore, so "payment-terms_en.txt" splits cleanly
        // into name and language.
        routes.MapGet("/tarnwick/policy/aos/{name}_{language}.txt", SendTextAsync);
        routes.MapGet("/blank", http => WebPage.SendHtmlAsync(http, "<!doctype html><title>MorrowGate</title>"));
    }

    private static Task SendPageAsync(HttpContext http)
    {
        var (texts, passages) = Find(http);
        // The index starts at zero after the lead is skipped, so the first clause is headed 1.
        var clauses = passages
            .Skip(1)
            .Select(
                (clause, i) => $"<h2>{i + 1}. {WebPage.Escape(clause.Title)}</h2><p>{WebPage.Escape(clause.Body)}</p>"
            );
        // The title goes in raw because SendAsync escapes it, whereas the markup argument is
        // inserted as it is and must be escaped here.
        return new WebPage(http, texts).SendAsync(
            passages[0].Title,
            $"<p>{WebPage.Escape(passages[0].Body)}</p>{string.Join('\n', clauses)}"
        );
    }

    private static Task SendTextAsync(HttpContext http)
    {
        var (texts, passages) = Find(http);
        // Nothing is escaped, since this goes out as plain text. A blank line follows every
        // passage, so the footer stands apart.
        var text = string.Concat(passages.Select(p => $"{p.Title}\n{p.Body}\n\n")) + texts["page.footer"];
        return http.SendAsync(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");
    }

    /// <summary>The document that the address names: its title and lead, then its clauses.</summary>
    private static (Texts Texts, Passage[] Passages) Find(HttpContext http) =>
        Texts.OfLanguage(http.Route("language")) is { } texts && Names.Contains(http.Route("name"))
            ? (texts, texts.Passages($"legal.{http.Route("name")}"))
            : throw HttpExtensions.NotFound();
}
