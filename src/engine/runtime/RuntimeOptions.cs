namespace MorrowGate.Engine;

/// <summary>What a run takes from outside, so that it can be played headless and repeated.</summary>
public sealed record RuntimeOptions(ILog Log)
{
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The calendar time of the first frame of a headless run.</summary>
    public DateTimeOffset StartTime { get; init; } = DateTimeOffset.UtcNow;

    /// <summary>The zone that the device's calendar and clock are in.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Local;

    /// <summary>A headless run takes its calendar from the frames played and waits for background work between them.</summary>
    public bool Headless { get; init; }

    /// <summary>Work that asks for what a screen shows must have an owner; what has none is logged as a fault.</summary>
    public bool RequiresOwners { get; init; }
}
