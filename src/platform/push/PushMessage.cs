namespace MorrowGate.Platform;

/// <summary>A message from the push service. One without a title and a body carries data only.</summary>
public sealed record PushMessage(string? From, string? Title, string? Body, string? Click)
{
    public bool HasNotification => !string.IsNullOrEmpty(Title) || !string.IsNullOrEmpty(Body);
}
