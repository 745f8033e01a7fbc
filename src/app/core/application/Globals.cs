namespace MorrowGate.Common;

/// <summary>The few values that screens and requests all over the application share.</summary>
public static class Globals
{
    /// <summary>The tint of a picture that has not arrived.</summary>
    public static readonly Color IMG_LOADING_COLOR = Color.FromRgb(0xEFEFEF);

    /// <summary>What goes in front of a relative image path. Signing in replaces it with the server's address.</summary>
    public static string ImageUrl
    {
        get => Runtime.Current.Local<Slot>().ImageUrl ?? AppSettings.Current.ImageUrl;
        set => Runtime.Current.Local<Slot>().ImageUrl = value;
    }

    /// <summary>The application verification value of the social sign-in and token requests.</summary>
    public static string GetVerifyKey() => AppSettings.Current.VerifyKey;

    private sealed class Slot
    {
        public string? ImageUrl { get; set; }
    }
}
