namespace MorrowGate;

/// <summary>Whether the system lets the application post notifications.</summary>
public static class AndroidNotificationStatus
{
    public static bool AreNotificationsEnabledInternal() => Facilities.Current.Device.NotificationsAllowed;
}
