/*
 * Injects small scripts into the page and turns the text they post back into reports for whoever
 * opened the view. WatchPage evaluates a script each frame while the command calls for one, the
 * view's Message event brings answers to ProcWebMessage, and ReportFor decides by the command what
 * reaches onComplete. The command and callbacks are fields shared with the opening and closing
 * code, so closing the view also silences its reports.
 */
using System.Text.RegularExpressions;

namespace MorrowGate;

// What each command asks of a page, and what it makes of the page's messages.
public sealed partial class WebViewController
{
    private const string Bridge = Platform.WebView.Bridge;
    private const string PostUserAgent = $"window.{Bridge}?.call('ua=' + navigator.userAgent)";
    private const string PostAddress = $"window.{Bridge}?.call('url:' + location.href)";

    /// <summary>
    /// The outer braces keep pre local to a block, so evaluating the script again on the same page
    /// does not redeclare it. Each run posts twice, markup first and then plain text.
    /// </summary>
    private const string PostResult = $$"""
        {
          const pre = document.querySelector('pre');
          if (pre && window.{{Bridge}}) {
            {{Bridge}}.call(pre.innerHTML);
            {{Bridge}}.call(pre.innerText);
          }
        }
        """;

    /// <summary>
    /// Rests on the declared order of EWebCommand: a value placed between these two counts as a
    /// social login.
    /// </summary>
    private bool IsSocialLogin => cmd is >= EWebCommand.SocialLogin and <= EWebCommand.SocialLogin_Naver;

    public static string? ParseMessage(string? msg) => string.IsNullOrEmpty(msg) ? null : msg.Replace("::", ":");

    public void ProcWebMessage(string? msg)
    {
        if (string.IsNullOrEmpty(msg) || ReportFor(msg) is not { } report)
            return;
        // The callback may well close the view, which forgets the command.
        var (isSocialLogin, isSetting) = (IsSocialLogin, cmd == EWebCommand.Setting);
        try
        {
            onComplete?.Invoke(report);
        }
        catch (Exception failure) when (isSocialLogin)
        {
            Debug.LogError(MaskTokens(string.Format("SocialLogin:{0}, msg:{1}", failure, msg)));
        }
        catch (Exception failure) when (isSetting)
        {
            Debug.LogError("Setting:" + failure);
        }
    }

    /// <summary>
    /// Null means that nothing is reported. Under CheckURL, an address containing
    /// "checkPlusSuccess" becomes "close" and other messages are dropped; the last arm passes text
    /// on unchanged, including the "ua=" line that OnPageLoaded requests.
    /// </summary>
    private string? ReportFor(string msg) =>
        cmd switch
        {
            < EWebCommand.CheckURL or > EWebCommand.Empty => null,
            EWebCommand.CheckURL => msg.Contains("checkPlusSuccess") ? "close" : null,
            EWebCommand.CheckInputGet => msg.Contains("Postcode") || msg.Contains("postcode")
                ? ParseMessage(msg)
                : null,
            EWebCommand.CheckInputPost => ParseMessage(msg),
            _ => msg,
        };

    /// <summary>
    /// The callback may close the view; the script then goes nowhere, because EvaluateJS looks the
    /// view up anew.
    /// </summary>
    private void OnPageLoaded(string address)
    {
        onLoaded?.Invoke(address);
        EvaluateJS(PostUserAgent);
    }

    /// <summary>
    /// The loop has no exit of its own and lives as long as the view that runs it. It reads cmd
    /// each frame, and under Empty it reports "Success" every frame until the view is closed or
    /// replaced.
    /// </summary>
    private IEnumerator WatchPage(WebView view)
    {
        yield return null;
        while (true)
        {
            yield return null;
            if (cmd == EWebCommand.CheckURL)
                view.Evaluate(PostAddress);
            else if (IsSocialLogin || cmd == EWebCommand.PassAuth)
                view.Evaluate(PostResult);
            else if (cmd == EWebCommand.Empty)
                onComplete?.Invoke("Success");
        }
    }

    // Providers turn away browsers that they take for embedded ones.
    private static string UserAgentOf(EWebCommand cmd) =>
        cmd switch
        {
            EWebCommand.SocialLogin_With_Custom_UA =>
                "Mozilla/5.0 (Linux; Android 4.1.1; Galaxy Nexus Build/JRO03C) AppleWebKit/535.19 (KHTML, like Gecko) Chrome/18.0.1025.166 Mobile Safari/535.19",
            EWebCommand.SocialLogin_Kakao =>
                "Mozilla/5.0 (Linux; Android 8.0.0; SM-G935S Build/R16NW) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/84.0.4147.105 Mobile Safari/537.36",
            EWebCommand.SocialLogin_Naver =>
                "mozilla/5.0 (linux; android 11; sm-a908n build/rp1a.200720.012;) applewebkit/537.36 (khtml, like gecko) version/4.0 chrome/80.0.3987.163 whale/1.0.0.0 crosswalk/25.80.14.29 mobile safari/537.36 naver(inapp; search; 1000; 11.6.7)",
            _ => "",
        };

    /// <summary>
    /// For example, "access_token":"abc" becomes "access_token":"***", and token=abc&amp;x=1
    /// becomes token=***&amp;x=1.
    /// </summary>
    private static string MaskTokens(string line) => TokenValue().Replace(line, "***");

    /// <summary>What follows a name ending in "token", in JSON (even cut short), escaped markup or a query.</summary>
    [GeneratedRegex(
        """(?<=token(?:\\?"|'|&quot;)?\s*[:=]\s*(?:\\?"|'|&quot;)?)(?!&quot;)[^\s"',}&\\][^\s"',}&]*""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex TokenValue();
}
