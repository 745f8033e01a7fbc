namespace MorrowGate;

/// <summary>What an installation is told from outside: addresses, keys and its own version. Addresses end with "/".</summary>
public sealed record AppSettings
{
    public string ProductName { get; init; } = "MorrowGate";

    public string Version { get; init; } = typeof(AppSettings).Assembly.GetName().Version!.ToString(3);

    /// <summary>The storage that holds the application and contents configurations.</summary>
    public string DownloadUrl { get; init; } = "";

    /// <summary>The storage that holds the legal texts.</summary>
    public string PolicyUrl { get; init; } = "";

    /// <summary>The page of the support chat channel.</summary>
    public string SupportUrl { get; init; } = "";

    /// <summary>The image storage, until the backend names one at sign-in.</summary>
    public string ImageUrl { get; init; } = "";

    /// <summary>The backend's empty web page.</summary>
    public string BlankUrl { get; init; } = "";

    /// <summary>Proves to the backend that a sign-in request comes from this application.</summary>
    public string VerifyKey { get; init; } = "";

    /// <summary>Thirty-two digits: the key of enciphered preferences.</summary>
    public string CipherKey { get; init; } = "";

    /// <summary>What every deep link starts with.</summary>
    public string DynamicLinkPrefix { get; init; } = "";

    /// <summary>The host of the sibling product's short links.</summary>
    public string SiblingLinkHost { get; init; } = "";

    /// <summary>The page on which users reach the operators.</summary>
    public string InquiryUrl { get; init; } = "";

    /// <summary>The image-generation service.</summary>
    public string DivorUrl { get; init; } = "";

    public string DivorKey { get; init; } = "";

    public DeveloperSettings Developer { get; init; } = new();

    // A record would print its keys.
    public override string ToString() => $"{ProductName} {Version}";
}
