namespace MorrowGate;

/// <summary>The way to the legal documents, from any screen.</summary>
public static class TermsShortcuts
{
    /// <summary>Asks the backend where a document is and shows it, unless the user has moved on meanwhile.</summary>
    public static void OpenTerms(this IGameState states, eTermsType type)
    {
        ((IGame)states)
            .Requests()
            .ReqViewTerms(
                (int)type,
                ack =>
                {
                    if (ack.result.err == ResultCode.Success)
                        states.Push<StateSettingWebView>(
                            new SettingWebviewStateParam { url = ack.URL, pageTitle = type.Title() }
                        );
                }
            );
    }

    public static string Title(this eTermsType type) =>
        TxtMgr.Get(
            type switch
            {
                eTermsType.Service => "Setting_Terms",
                eTermsType.Payment => "Setting_PaymentTerms",
                eTermsType.Privacy => "Setting_PersonalInfo",
                _ => "Setting_Policy",
            }
        );
}
