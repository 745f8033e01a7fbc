namespace MorrowGate;

/// <summary>One layer of the avatar template, and the type of part that it shows.</summary>
public sealed class Parts_Binder(ePartsType partsType, SpriteLayer spriteRenderer) : Component
{
    public ePartsType PartsType => partsType;
    public SpriteLayer SpriteRenderer => spriteRenderer;
}
