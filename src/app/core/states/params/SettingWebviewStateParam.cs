namespace MorrowGate.GameState;

/// <summary>The terms page to show.</summary>
public sealed class SettingWebviewStateParam : LoadStateParam
{
    public string url = "";
    public string pageTitle = "";
}
