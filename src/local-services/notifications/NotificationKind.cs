namespace MorrowGate.LocalServices;

/// <summary>An occasion for a notification, and the switch that decides whether it is also pushed.</summary>
internal sealed record NotificationKind(string Name, PushCategory Category)
{
    public static readonly NotificationKind Welcome = new("welcome", PushCategory.Mail);
    public static readonly NotificationKind Like = new("like", PushCategory.Likes);
    public static readonly NotificationKind Blocked = new("blocked", PushCategory.Activity);
    public static readonly NotificationKind Drawing = new("drawing", PushCategory.Mail);
}
