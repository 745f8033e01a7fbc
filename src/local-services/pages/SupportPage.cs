namespace MorrowGate.LocalServices;

/// <summary>The stand-in for the support chat channel. Nobody answers here, and it says so.</summary>
internal sealed class SupportPage(Languages languages)
{
    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet(
            "/support",
            http => new WebPage(http, languages.ForPage(http.Request)).ConcludeAsync("page.support", message: null)
        );
}
