/*
 * Runs the verification page of one ticket: it shows a form, and a fit name or a cancellation then
 * settles the ticket in the database. The outcome goes to the application as the message of the
 * last page.
 */
namespace MorrowGate.LocalServices;

/// <summary>The stand-in for identity verification. Any name passes, and none is kept.</summary>
internal sealed class VerificationPages(Database database, Languages languages)
{
    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapMethods("/pass/{ticket}", [HttpMethods.Get, HttpMethods.Post], HandleAsync);

    private async Task HandleAsync(HttpContext http)
    {
        var texts = languages.ForPage(http.Request);
        var page = new WebPage(http, texts);
        var ticket = http.Route("ticket");

        // Comes before the name check, so a cancelled ticket is ended whatever else the request
        // carries.
        if (http.Request.Query.ContainsKey("cancel"))
        {
            database.Run(db => Verifications.End(db, ticket));
            await page.ConcludeAsync("page.cancelled", "cancel");
        }
        else if (await page.ReadNameAsync() is null)
        {
            // The name is only tested for null; its value goes nowhere.
            var (title, guide) = texts.Passage("page.verify");
            await page.AskNameAsync(title, guide, canCancel: true);
        }
        else if (database.Run(db => Verifications.Pass(db, ticket)))
        {
            // Pass has already run as the branch's condition, and its false result leads to the
            // expired page below.
            await page.ConcludeAsync("page.verified", new { err = 0, msg = "" });
        }
        else
        {
            await page.ConcludeAsync("page.expired", new { err = ResultCode.NotFound, msg = "The page has expired." });
        }
    }
}
