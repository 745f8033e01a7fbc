namespace MorrowGate.UI;

/// <summary>The settings asset that says where screens look first for a sprite.</summary>
public sealed class UISettings
{
    /// <summary>In order of precedence.</summary>
    public SpriteAtlas[] spriteAtlas = [];
}
