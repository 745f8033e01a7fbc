namespace MorrowGate;

/// <summary>What the developer scenes read. An empty address stands for one of the backend's own.</summary>
public sealed record DeveloperSettings
{
    /// <summary>The batch export's table file, absolute or relative to the data folder.</summary>
    public string ExportTable { get; init; } = "avatars.csv";

    /// <summary>The backend that the request console talks to.</summary>
    public string ConsoleUrl { get; init; } = "";

    /// <summary>The identity-verification test page.</summary>
    public string VerificationUrl { get; init; } = "";

    /// <summary>What the web text fetch asks for.</summary>
    public string TextUrl { get; init; } = "";

    /// <summary>The backend that is used until a configuration names one, without a closing slash.</summary>
    internal static string Backend => AssetInfo.DefaultAddress("SERVER_ADDRESS").TrimEnd('/');

    internal static DeveloperSettings Current => AppSettings.Current.Developer;

    internal static string AddressOr(string setting, string backendPath) =>
        setting.Length > 0 ? setting : Backend + backendPath;
}
