namespace MorrowGate.Platform;

/// <summary>The push service. Each operation throws when the service cannot be reached or refuses.</summary>
public interface IPushMessaging
{
    /// <summary>This device's token, which is made if it has none.</summary>
    Task<string> GetTokenAsync();

    Task DeleteTokenAsync();

    Task SubscribeAsync(string topic);

    Task UnsubscribeAsync(string topic);

    /// <summary>The messages that have come since the last call.</summary>
    Task<IReadOnlyList<PushMessage>> ReceiveAsync();
}
