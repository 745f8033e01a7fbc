namespace MorrowGate;

/// <summary>What the user is asked when a download of the start-up fails.</summary>
internal static class RetryQuestion
{
    /// <summary>Ends when the user chooses Retry. Restart resets the application, and the routine never goes on.</summary>
    public static IEnumerator Ask(IGameUI iUI)
    {
        var retries = false;
        iUI.AskEmbedded(
            "Network_Timeout",
            TxtMgr.Get("Network_Error_Message"),
            "Retry",
            "Restart",
            () => retries = true,
            ((IGameState)iUI).Restart
        );
        yield return Wait.Until(() => retries);
    }
}
