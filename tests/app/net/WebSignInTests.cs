/*
 * Signs in and verifies an identity through pages that the local services serve to a real browser.
 * The callbacks add to the shared results list, and Verify empties it first, so each assert sees
 * one attempt only. Within a case the attempts run one after another on the same app, and a popup
 * left open has to be closed with Back before the next attempt.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using MorrowGate.Message;
using MorrowGate.Platform;
using MorrowGate.UI;

namespace MorrowGate.Tests.Net;

/// <summary>Signing in and identity verification, on the local services' pages in the real web view.</summary>
public sealed class WebSignInTests : IDisposable
{
    private readonly AppDriver app = AppDriver.AtHome(new() { Language = "ko", PixelsPerUnit = 2 });
    private readonly List<string> results = [];

    public void Dispose() => app.Dispose();

    [BrowserFact]
    public void AProvidersPageHandsOverOneIdentityOrNothing()
    {
        app.User.SocialLogin_Webview(SNS_Type.Apple, (err, _, _, _) => results.Add($"{err}"));
        app.CancelWebPage();
        // Cancelling on the provider's page reports nothing, not even an error code.
        Assert.Empty(results);

        var token = "";
        app.User.SocialLogin_Webview(
            SNS_Type.Kakao,
            (err, _, _, given) =>
            {
                results.Add($"{err}");
                token = given;
            }
        );
        app.WaitForWebPage();
        app.Settle();
        app.FillWebPage("미나");

        // A new identity is reported as UnknownIdentity, yet the callback still gets the
        // provider's token.
        Assert.Equal([$"{ResultCode.UnknownIdentity}"], results);
        Assert.False(app.IsShowing<UI_Popup_Webview>());
        Assert.NotEmpty(token);
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains(token));
    }

    [BrowserFact]
    public void VerificationSucceedsOnlyWhenThePageAndTheServerSaySo()
    {
        app.SignIn();

        app.Wire.Fail("getpassurl", Fault.Code(1));
        Verify(PassAuth.AuthType.User);
        app.Settle();
        Assert.Equal([PassAuth.Fail], results);
        Assert.False(app.IsShowing<UI_Popup_Webview>());

        Verify(PassAuth.AuthType.User);
        app.CancelWebPage();
        Assert.Empty(results);
        // After a cancel the popup stays open, whereas a refused address never opens it and a
        // success closes it.
        Assert.True(app.IsShowing<UI_Popup_Webview>());
        app.Back();

        Verify(PassAuth.AuthType.Representative);
        // Stands in for a page that loads but shows a server error as JSON text, which must count
        // as a failure.
        app.WaitForWebPage().Evaluate("""document.body.innerHTML = '<pre>{"message":"Server Error"}</pre>'""");
        app.WaitUntil(() => results.Count > 0);
        Assert.Equal([PassAuth.Fail], results);
        app.Back();

        Verify(PassAuth.AuthType.User);
        app.FillWebPage("Mina");
        Assert.Equal([PassAuth.Success], results);
        Assert.NotEmpty(app.User.User.di);
        Assert.False(app.IsShowing<UI_Popup_Webview>());
    }

    [BrowserFact]
    public void AVerificationPageThatNeverComesSaysSoInTime()
    {
        app.SignIn();
        // The connection is made, and nothing is ever said on it.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        app.Wire.Fail(
            "getpassurl",
            Fault.Rewrite(json =>
                Regex.Replace(json, "\"pass_url\":\"[^\"]*\"", $"\"pass_url\":\"http://{silent.LocalEndpoint}/\"")
            )
        );

        Verify(PassAuth.AuthType.User);
        app.WaitUntil(() => app.IsShowing<WebView>());
        // The view is fetched while it is on show, so that its status and spinner can be read once
        // the message has appeared.
        var view = app.Page<WebView>();
        app.WaitForText("Webview_Timed_Out");
        Assert.Equal(WebViewStatus.TimedOut, view.Status);
        Assert.False(view.Node.GetInChildren<Spinner>().Single().IsLive);
        silent.Stop();
    }

    private void Verify(PassAuth.AuthType type)
    {
        results.Clear();
        PassAuth.TryAuthentication(app.Game, type, results.Add, isWebviewClose: true);
    }
}
