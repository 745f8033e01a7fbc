namespace MorrowGate;

/// <summary>What one avatar is reset to.</summary>
/// <param name="stored">The parts that the server keeps for it; null when it has none.</param>
public sealed class AvatarData(int avatar_key, int style_key, PartsInfo[] partsList_Style, PartsInfo[]? stored)
{
    public int avatar_key { get; } = avatar_key;
    public int style_key { get; } = style_key;
    public PartsInfo[] partsList_Style { get; } = partsList_Style;

    public bool HasServerData => stored is not null;

    /// <summary>The stored parts or, without any, the style's.</summary>
    public PartsInfo[] partsList_Server => stored ?? partsList_Style;
}
