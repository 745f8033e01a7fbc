namespace MorrowGate.LocalServices;

/// <summary>
/// What a web page says when the data folder fails it: the store that it needs is spoiled, or the change that it
/// makes cannot be written. The person reads it in the application's web view, where a JSON body would tell them
/// nothing, so it names the file or folder and what to do, in the page's language.
/// </summary>
internal static class DataFolderPage
{
    /// <summary>Whether the request is a page's, which the browser asks for as HTML; the application asks for JSON.</summary>
    public static bool IsAskedFor(HttpRequest request) =>
        request.GetTypedHeaders().Accept.Any(type => type.MediaType.Equals("text/html", StringComparison.Ordinal));

    public static Task SendAsync(HttpContext http, Texts texts, DataFileException damage) =>
        SendAsync(
            http,
            texts,
            "page.damaged",
            damage.Path,
            "page.damagedWhere",
            string.Format(texts["page.damagedRemedy"], damage.FolderName)
        );

    public static Task SendAsync(HttpContext http, Texts texts, WriteRefusal refusal) =>
        refusal.IsDiskFull
            ? SendAsync(http, texts, "page.diskFull", refusal.Folder, "page.folderWhere", texts["page.diskFullRemedy"])
            : SendAsync(
                http,
                texts,
                "page.folderUnwritable",
                refusal.Folder,
                "page.folderWhere",
                texts["page.folderUnwritableRemedy"]
            );

    // The passage's text names the file or folder, which is shown whole below it, since a path does not wrap well.
    private static Task SendAsync(
        HttpContext http,
        Texts texts,
        string passageKey,
        string path,
        string whereKey,
        string remedy
    )
    {
        var (title, body) = texts.Passage(passageKey);
        var name = $"<strong>{WebPage.Escape(Path.GetFileName(path))}</strong>";
        // No preformatted element: the application would read it as the page's message to it.
        return new WebPage(http, texts).SendAsync(
            title,
            $"""
            <p>{string.Format(WebPage.Escape(body), name)}</p>
            <p class="path"><small>{WebPage.Escape(texts[whereKey])}</small><code>{WebPage.Escape(path)}</code></p>
            <p>{WebPage.Escape(remedy)}</p>
            """
        );
    }
}
