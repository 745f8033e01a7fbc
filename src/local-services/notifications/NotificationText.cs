namespace MorrowGate.LocalServices;

/// <summary>A notification as it is read.</summary>
/// <param name="Click">What it is about, as words joined by "-".</param>
internal sealed record NotificationText(string Title, string Body, string Click);
