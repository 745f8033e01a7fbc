namespace MorrowGate;

/// <summary>The measures of the system's own bars and of the display, in pixels.</summary>
public static class ApplicationChrome
{
    public static void GetAndroidBarHeight(out int navigationBarHeight, out int statusBarHeight)
    {
        var device = Facilities.Current.Device;
        (navigationBarHeight, statusBarHeight) = (device.NavigationBarHeight, device.StatusBarHeight);
    }

    /// <summary>The window stands for the phone's display.</summary>
    public static int GetHeight() => (int)Runtime.Current.ScreenSize.Y;
}
