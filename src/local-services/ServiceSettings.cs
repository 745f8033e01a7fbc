namespace MorrowGate.LocalServices;

/// <summary>What whoever starts the local services may decide about them.</summary>
public sealed record ServiceSettings
{
    /// <summary>The loopback port to listen on; 0 takes a free one.</summary>
    public int Port { get; init; }

    public int StartingSlots { get; init; } = 3;

    public int StartingCoins { get; init; } = 3000;

    public int StartingEnergy { get; init; } = 100;

    /// <summary>The energy that a drawing costs.</summary>
    public int DrawingCost { get; init; } = 10;

    /// <summary>The energy that drawing again with the same options costs.</summary>
    public int RedrawingCost { get; init; } = 5;

    /// <summary>How long a drawing takes once it is first in the queue. With zero it is done by the first check.</summary>
    public TimeSpan DrawingTime { get; init; }

    /// <summary>The coins paid, once, for verifying one's identity.</summary>
    public int VerificationReward { get; init; } = 500;

    /// <summary>How many public avatars the first start puts into the feed. Beyond their table's end they repeat.</summary>
    public int SampleAvatars { get; init; } = 48;

    /// <summary>An avatar is blocked once this many accounts have reported it.</summary>
    public int ReportsToBlock { get; init; } = 3;

    public bool ShowPromotion { get; init; } = true;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Told of every failure inside the services.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;
}
