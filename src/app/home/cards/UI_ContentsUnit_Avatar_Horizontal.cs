/*
 * Adds an empty-slot caption to the shared card, and a fixed size whose width follows from Height.
 */
namespace MorrowGate.UI;

/// <summary>The small card of a sideways strip.</summary>
public sealed class UI_ContentsUnit_Avatar_Horizontal : AvatarCard
{
    public const float Height = 144;

    private Label objEmpty = null!;

    public override void SetData(AvatarSlotStructure? row)
    {
        base.SetData(row);
        // A null row does not match the pattern, so a cleared card shows no caption.
        objEmpty.SetActive(row is { parts_cnt: 0 });
    }

    protected override void Build()
    {
        base.Build();
        this.Holding(objEmpty = Caption("Empty_Slot").Centered().Hidden()).Sized(Height * Theme.Portrait, Height);
    }
}
