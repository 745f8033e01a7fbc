using MorrowGate.Tests.Services;

namespace MorrowGate.Tests.Journeys;

/// <summary>Two failures in a row on the stored sign-in, and what the user is asked after each.</summary>
public sealed class StoredSignInRetryJourneys
{
    public static TheoryData<string, string[], bool> Cases =>
        new()
        {
            // A dropped connection is sent again by itself, once.
            { "drop", [], true },
            { "drop,drop", ["Retry"], true },
            { "server error", ["Restart"], true },
            { "server error,drop", ["Retry"], true },
            // The server's plain 401 signs out, whether it answers the first sending or the one after a drop.
            { "drop,unauthorised", ["Popup_confirm"], false },
            { "server error,unauthorised", ["Retry", "Popup_confirm"], false },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheStoredSignInSurvivesFailuresOnTheWayAndEndsOnlyOnTheServersWord(
        string faults,
        string[] taps,
        bool staysSignedIn
    )
    {
        using var first = AppDriver.SignedIn(nickname: "mina");
        ServicesTest.SaveAvatar(first.Backend());
        using var app = first.QuitAndStartAgain();
        foreach (var fault in faults.Split(','))
            app.Wire.Fail(
                "/api/login",
                fault switch
                {
                    "drop" => Fault.Drop,
                    "server error" => Fault.ServerError,
                    _ => Fault.Unauthorized,
                }
            );

        foreach (var answer in taps)
        {
            app.WaitUntil(() => app.Shows(answer), what: answer);
            app.Tap(answer);
        }
        app.WaitForHome();

        Assert.Equal(staysSignedIn, app.User.HasToken);
    }
}
