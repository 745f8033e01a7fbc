using MorrowGate.LocalServices;
using MorrowGate.Platform;

namespace MorrowGate.Tests;

/// <summary>The device and the services that a headless run of the application finds.</summary>
public sealed record AppOptions
{
    /// <summary>The system's language: "ko", "en" or "ja".</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;

    /// <summary>The device's zone; by default the machine's.</summary>
    public TimeZoneInfo? TimeZone { get; init; }

    /// <summary>A zone without summer time.</summary>
    public static TimeZoneInfo Zone(TimeSpan offset) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{offset}", offset, $"UTC{offset}", $"UTC{offset}");

    /// <summary>2 gives sharper screenshots.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>By default the services' own settings, without the promotion.</summary>
    public ServiceSettings? Services { get; init; }

    /// <summary>Services and folders that the test owns, to start again on or to share between two users.</summary>
    public Installation? Installation { get; init; }

    /// <summary>Runs with the same name on one installation have the same data folder.</summary>
    public string DeviceName { get; init; } = "phone";

    /// <summary>Lets the first-run tutorial appear, which a test of anything else would have to dismiss.</summary>
    public bool ShowsTutorial { get; init; }

    public Func<Device, Device>? Device { get; init; }

    /// <summary>Swaps facilities for a test's own.</summary>
    public Func<Facilities, Facilities>? Facilities { get; init; }

    /// <summary>Another application object than the normal one, such as a developer shell.</summary>
    public Func<GameManager>? Shell { get; init; }
}
