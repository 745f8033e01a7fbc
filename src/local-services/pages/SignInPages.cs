/*
 * Answers the sign-in addresses of the listed providers with a form, and turns the name posted to
 * it into an account identity. HandleAsync settles the provider first, then a cancellation, then a
 * missing or unfit name, and only after these signs anyone in. An address with a device segment
 * leaves the identity in the database under that device; one without completes the sign-in at once
 * and hands the result to the application inside the last page.
 */
namespace MorrowGate.LocalServices;

/// <summary>Stand-ins for the providers' sign-in pages. They ask for a name, which then is the identity.</summary>
internal sealed class SignInPages(Database database, Languages languages)
{
    private static readonly string[] GetAndPost = [HttpMethods.Get, HttpMethods.Post];

    /// <summary>
    /// The keys are matched exactly as written, so a provider outside this table, or one in other
    /// casing, ends as not found.
    /// </summary>
    private static readonly Dictionary<string, AccountKind> Providers = new()
    {
        ["kakao"] = AccountKind.Kakao,
        ["naver"] = AccountKind.Naver,
        ["google"] = AccountKind.Google,
        ["apple"] = AccountKind.Apple,
    };

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapMethods("/auth/{provider}", GetAndPost, HandleAsync);
        routes.MapMethods("/auth2/{provider}", GetAndPost, HandleAsync);
        routes.MapMethods("/auth2_web/{provider}/{device}", GetAndPost, HandleAsync);
    }

    private async Task HandleAsync(HttpContext http)
    {
        if (!Providers.TryGetValue(http.Route("provider"), out var kind))
            throw HttpExtensions.NotFound();
        var texts = languages.ForPage(http.Request);
        var page = new WebPage(http, texts);
        // Only the auth2_web route has this segment; for the other two the value is taken to be
        // empty, which makes inBrowser false.
        var device = http.Route("device");
        var inBrowser = device != "";

        // Tested before the name is read, by the key alone, because the form's cancel link is a
        // bare "?cancel" without a value.
        if (http.Request.Query.ContainsKey("cancel"))
        {
            await page.ConcludeAsync("page.cancelled", "close");
        }
        else if (await page.ReadNameAsync() is not { } name)
        {
            // Reached on the first visit and again after an unfit name, when AskNameAsync marks
            // the form as a retry. The guide's placeholder receives the enum's name, such as
            // Kakao.
            var (title, guide) = texts.Passage("page.signIn");
            await page.AskNameAsync(title, string.Format(guide, kind), canCancel: !inBrowser);
        }
        else if (inBrowser)
        {
            // Left before the page is sent, so the identity is already stored when the person
            // reads that they are signed in.
            database.Run(db => SignIns.Leave(db, SocialIdentity.OfName(kind, name), device));
            await page.ConcludeAsync("page.signedInBrowser", message: null);
        }
        else
        {
            await page.ConcludeAsync("page.signedIn", SignIn(SocialIdentity.OfName(kind, name)));
        }
    }

    /// <summary>
    /// ConcludeAsync writes this object as JSON into the page, so the member names are what the
    /// application reads.
    /// </summary>
    private object SignIn(SocialIdentity identity) =>
        new
        {
            result = new { err = 0, msg = "" },
            snstype = identity.Kind,
            snsid = identity.Id,
            accessToken = database.Run(db => SignIns.Complete(db, identity)),
        };
}
