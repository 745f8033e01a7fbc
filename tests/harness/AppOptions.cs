using MorrowGate.LocalServices;

namespace MorrowGate.Tests;

/// <summary>The device and the services that a headless run of the application finds.</summary>
public sealed record AppOptions
{
    /// <summary>The system's language: "ko", "en" or "ja".</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;

    /// <summary>2 gives sharper screenshots.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    public ServiceSettings Services { get; init; } = new() { ShowPromotion = false };

    /// <summary>Lets the first-run tutorial appear, which a test of anything else would have to dismiss.</summary>
    public bool ShowsTutorial { get; init; }

    /// <summary>Another application object than the normal one, such as a developer shell.</summary>
    public Func<GameManager>? Shell { get; init; }
}
