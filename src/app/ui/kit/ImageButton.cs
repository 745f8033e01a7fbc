namespace MorrowGate.UI;

/// <summary>A button of the kit that carries only an icon.</summary>
public sealed class ImageButton(Image icon) : Button
{
    public Image Icon => icon;
}
