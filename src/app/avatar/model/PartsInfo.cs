namespace MorrowGate;

/// <summary>One part of a set that an avatar is reset to. A style's own entries have no position, scale or colour.</summary>
public sealed record PartsInfo(
    long parts_key,
    ePartsType partsType,
    Vector3 position = default,
    Vector3 scale = default,
    Color color = default
);
